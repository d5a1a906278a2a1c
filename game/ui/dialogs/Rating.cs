/*
 * Shows the rating popup unless the saved flag is set. FiveStar and Close both go through Answer,
 * which takes one answer for each showing, and SetInfo arms it again. Only FiveStar leads to the
 * saved flag, so a player who closes the popup can be asked again.
 */
namespace Pilferox;

/// <summary>Asks the player to rate the game, until they have given five stars.</summary>
public sealed class Rating : BaseUI
{
    public const string IS_RATE_5_STAR = "IsRate5Star";

    const int StarsWhenDeclined = 4;
    const float LingerSeconds = 0.5f;

    public required List<SceneObject> star;

    /// <summary>The panel lingers after an answer, and takes no second one meanwhile.</summary>
    bool isAnswered;

    public void SetInfo()
    {
        if (Saved.GetFlag(IS_RATE_5_STAR))
        {
            Log.Info("The player has given five stars already.");
            return;
        }

        isAnswered = false;
        Show();
        The.UI.joystickMove.Reset();
    }

    public void FiveStar()
    {
        if (Answer(star.Count))
            StartRoutine(Review());
    }

    public void Close()
    {
        if (Answer(StarsWhenDeclined))
            Tween.After(LingerSeconds, Hide).BoundTo(SceneObject);
    }

    bool Answer(int stars)
    {
        if (isAnswered)
            return false;

        // With 4 stars, indices 0 to 3 light up and a fifth stays dark.
        foreach (var (index, each) in star.Index())
            each.SetActive(index < stars);
        return isAnswered = true;
    }

    IEnumerable<Wait> Review()
    {
        yield return Wait.Seconds(LingerSeconds);
        // Saved only after the wait, just before the review is asked for.
        Saved.SetFlag(IS_RATE_5_STAR, true);
        The.Hub._appReviewManager.RateAndReview();
        Hide();
    }
}
