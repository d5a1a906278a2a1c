/*
 * Derives the current slot, the line to colour and the end of the board from countRemoveAds, which
 * falls by one per completed video. ClickButtonWatchVideo shows the video, and
 * OnCompleteRewardVideo pays for it and moves the arrow on.
 */
namespace Pilferox;

// The board of ten videos: each pays, and the last ends the breaks for the run.
public sealed partial class AdsBonusRewardPanel
{
    static readonly Color WatchedLine = new(0, 1, 0);

    public required SceneObject boardRemoveAds;
    public required Button btnClose;
    public required Button btnWatchVideo;
    public required Label txtCountAds;

    /// <summary>The videos left to watch.</summary>
    public int countRemoveAds = 10;

    /// <summary>The lines from each slot to the next.</summary>
    public required List<Image> listLines;
    public required List<SlotBonusReward> listSlotRemoveAds;

    /// <summary>
    /// With ten slots, 10 left gives slot 0 and 7 left gives slot 3. At 0 left it would point past
    /// the last slot, hence the check before paying.
    /// </summary>
    int NextVideo => listSlotRemoveAds.Count - countRemoveAds;

    public void ClickRemoveAds()
    {
        The.Audio.PlayClick();
        ShowVideoBoard(true);
        CheckAndArrow(listSlotRemoveAds, NextVideo);
    }

    public void ClickButtonWatchVideo() => The.Ads.Show(AdsType.Rewarded, OnCompleteRewardVideo, "ads_remove_ads");

    public void CloseBoardRemoveAds()
    {
        The.Audio.PlayClick();
        ShowVideoBoard(false);
    }

    void OnCompleteRewardVideo()
    {
        if (countRemoveAds <= 0)
            return;

        // Paid before the count drops, since NextVideo moves on with it.
        The.Profile.ChangeGold(listSlotRemoveAds[NextVideo].award);
        txtCountAds.Text = $"{--countRemoveAds}";
        if (countRemoveAds > 0)
        {
            // Counted from the end: with nine lines, the first video leaves 9 and colours the
            // first line.
            listLines[^countRemoveAds].Color = WatchedLine;
            CheckAndArrow(listSlotRemoveAds, NextVideo);
            return;
        }

        CloseBoardRemoveAds();
        // StartCycle reads this flag and schedules no further break.
        isSkipInter = true;
        OfferVideoBoard(false);
    }

    void OfferVideoBoard(bool isOffered)
    {
        btnRemoveAds.Interactable = isOffered;
    }

    void ShowVideoBoard(bool isShown)
    {
        boardGetReward.SetActive(!isShown);
        boardRemoveAds.SetActive(isShown);
        btnClose.SetActive(isShown);
    }
}
