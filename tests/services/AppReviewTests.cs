/*
 * Checks how AppReviewManager asks for a review and when it turns to the store page instead. A
 * fake review service and a fake browser write into one shared list, so the order of the steps can
 * be compared as well as their number.
 */
namespace Pilferox.Tests.Services;

public class AppReviewTests
{
    const string Address = "https://store.example/app?id=";

    readonly List<string> calls = [];

    [Theory]
    [InlineData(true, true, "request launch request launch")]
    [InlineData(true, false, "request launch open request launch open")]
    [InlineData(false, true, "request request open request open")]
    public void A_permit_serves_one_launch_and_an_error_opens_the_store_page_once(
        bool grants,
        bool launches,
        string expected
    )
    {
        using var loop = ServicesRun.Start(
            new()
            {
                Review = new Store(calls, grants, launches),
                Settings = new() { StoreAddress = Address },
                OpenInBrowser = _ => calls.Add("open"),
            }
        );

        // Asks twice to show that a permit is not kept for later: the second round has to request
        // its own. The frames in between let the request finish, since it waits for one.
        for (var i = 0; i < 2; i++)
        {
            AppReviewManager.Instance.RateAndReview();
            loop.RunFrames(3);
        }

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Theory]
    [InlineData(Address, true)]
    [InlineData("", false)]
    [InlineData("http://store.example/", false)]
    [InlineData("file:///usr/bin/", false)]
    [InlineData("/usr/bin/", false)]
    public void Only_an_https_page_is_opened(string address, bool opens)
    {
        using var loop = ServicesRun.Start(
            new()
            {
                Settings = new() { StoreAddress = address, ApplicationId = "game" },
                OpenInBrowser = page => calls.Add(page.AbsoluteUri),
            }
        );

        // No review service is given here, so the page is opened inside this call and no frames
        // need to run before the check.
        AppReviewManager.Instance.RateAndReview();

        // The application id is put straight after the address, giving "app?id=game" at the end.
        Assert.Equal(opens ? [address + "game"] : [], calls);
    }

    sealed class Store(List<string> calls, bool grants, bool launches) : IReviewService
    {
        public async Task<ReviewInfo?> RequestReview()
        {
            calls.Add("request");
            await Wait.Frame;
            // Null stands for a refused permit; LaunchReview is then not called and the store page
            // opens.
            return grants ? new ReviewInfo("ticket") : null;
        }

        public Task<bool> LaunchReview(ReviewInfo info)
        {
            calls.Add("launch");
            return Task.FromResult(launches);
        }
    }
}
