/*
 * Creates the player's profile in Init, then advances the processes on each update and saves the
 * profile at intervals, on pause and on quit. OnStart subscribes to paid ad events, and each event
 * is reported to two attribution services. The loading scene calls GetRemoteConfig after its wait
 * for the remote values, even when that wait ended because time ran out.
 */
using Pilferox.LeaderBoard;
using Pilferox.Scripts;
using Quorvane.Core.Runtime.Process;

namespace Pilferox;

/// <summary>
/// The root of the application: it holds the designer data and the profile, and saves at pause and quit.
/// </summary>
[Singleton("GameManager", true)]
public sealed class GameManager : SerializedSingleton<GameManager>
{
    public const int FrameRate = 60;

    /// <summary>A kill or a power cut gives no warning, so play is saved this often besides each pause.</summary>
    public const float SecondsBetweenSaves = 30;

    public required GameConfig gameConfig;
    public required SpriteCollection spriteCollection;
    public required MaterialCollection materialCollection;
    public required ObjectPool objectPool;
    public required FlagDataCollection FlagDataCollection;
    public required SettingData settingData;
    public required VibrationData vibrationData;

    public required RawQZQuibbletData rawQZQuibbletData;
    public required RawUpgradeStrengthData rawUpgradeStrengthData;
    public required RawUpgradeData rawUpgradeData;
    public required RawTreasureData rawTreasureData;
    public required RawPetData rawPetData;
    public required RawWeaponData rawWeaponData;
    public required RawVehicleData rawVehicleData;
    public required RawOutfitData rawOutfitData;
    public required RawNameAiCollectionData rawNameAiData;
    public required RawRewardInterData rawRewardInterData;
    public required RawRewardRemoveData rawRewardRemoveData;

    public required RawQuibbletData rawQuibbletData;
    public required RawQuibbletData rawQuibbletLuckyData;
    public required RawQuibbletRateByLuckData rawQuibbletRateByLuckData;
    public required LegendQuibbletData legendQuibbletData;
    public required RawBotQuibbletData rawBotQuibbletData;
    public required RawAIOutfitData rawAIOutfit;
    public required RawAIVehicleData rawAIVehicle;
    public required RawAIPetData rawAIPetData;

    public required IRevenueAttribution revenueAttribution;
    public required IImpressionAttribution impressionAttribution;

    public ProcessManager ProcessManager { get; } = new();
    /// <summary>
    /// Null until Init has run, and the save methods use it without a check.
    /// </summary>
    public PlayerProfiles PlayerProfile { get; private set; } = null!;

    /// <summary>Real seconds, so that a slowed or held world still gets saved; a pause stops them.</summary>
    float playedSinceSave;

    /// <summary>
    /// Puts a new object in place of the current profile without saving it, so a reference taken
    /// earlier still points at the old one.
    /// </summary>
    public void InitPlayerProfile() => PlayerProfile = new PlayerProfiles();

    public void GetRemoteConfig()
    {
        // While the flag is off, gameConfig keeps the values that it already has.
        if (RemoteConfigManager.Instance.remoteConfigData.isGetRemoteConfig)
            gameConfig.GetRemoteConfig();
    }

    public void ShowInterstitialAds(string placement)
    {
        // The start level itself counts: with inter_start_level at 3, level 2 is refused and level
        // 3 goes through.
        if (PlayerProfile.Level >= gameConfig.inter_start_level)
            The.Ads.ShowInterstitialAds(placement);
    }

    protected override void Init()
    {
        InitPlayerProfile();
        Device.TargetFrameRate = FrameRate;
        Log.Enabled = false;
    }

    protected override void OnStart()
    {
        Device.TargetFrameRate = FrameRate;
        The.Events.AddListener<AdsRevPaidEvent>(RevPaid);
    }

    protected override void OnUpdate()
    {
        ProcessManager.UpdateProcesses(Time.Delta);
        SaveNowAndThen();
    }

    protected override void OnPause(bool paused)
    {
        // Pausing and resuming both arrive here. Only the pause saves, while the processes are
        // told of both.
        if (paused)
            SaveNow();
        ProcessManager.PauseProcesses(paused);
    }

    protected override void OnQuit() => PlayerProfile.Save();

    void SaveNowAndThen()
    {
        playedSinceSave += Time.RealDelta;
        // At a steady 60 frames a second this is reached after about 1800 updates.
        if (playedSinceSave >= SecondsBetweenSaves)
            SaveNow();
    }

    void SaveNow()
    {
        // Reset here rather than in the timer, so that a save at a pause also restarts the
        // interval: after a pause at second 20, the next timed save is 30 seconds of play away,
        // not 10.
        playedSinceSave = 0;
        PlayerProfile.Save();
    }

    void RevPaid(AdsRevPaidEvent e)
    {
        TrackAdRevenue(e);
        TrackAdImpression(e);
    }

    /// <summary>
    /// Revenue is passed on as it came, for this one impression, unlike the figure in
    /// TrackAdImpression.
    /// </summary>
    void TrackAdRevenue(AdsRevPaidEvent e) =>
        revenueAttribution.ReportAdRevenue(
            new AdRevenueRecord
            {
                AdPlatform = "AdMediation",
                Currency = "USD",
                Revenue = e.info.Revenue,
                AdUnitId = e.adUnitId,
                NetworkName = "AdMediation",
                PlacementId = e.adsType.ToString(),
            }
        );

    /// <summary>
    /// Ecpm is the price of a thousand impressions, so the revenue of this one is multiplied: 0.002
    /// dollars is reported as 2.
    /// </summary>
    void TrackAdImpression(AdsRevPaidEvent e) =>
        impressionAttribution.ReportAdImpression(
            new AdImpressionRecord
            {
                AdNetworkPlatform = "Admediation",
                MediationPlatform = "Admediation",
                AdId = e.adUnitId,
                AdType = (int)e.adsType,
                Ecpm = e.info.Revenue * 1000,
                Currency = "USD",
                IsRendered = true,
            }
        );
}
