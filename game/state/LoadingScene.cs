namespace Pilferox;

/// <summary>Brings the outside services up within a time budget, and then loads the game scene.</summary>
public sealed class LoadingScene : Behaviour
{
    const int GameSceneIndex = 1;
    const float TimeBudget = 12;
    const float SecondsPerText = 0.5f;

    public required Image imgFill;
    public required Label loadingTxt;
    public required List<string> loadings;

    /// <summary>Stays inactive until the routine lets it fetch.</summary>
    public required SceneObject remoteConfigManager;

    public required NetworkErrorPanel2 networkErrorPanel2;
    public float timeProgress = 2;

    /// <summary>The seconds since the screen started.</summary>
    float time_count;

    /// <summary>The seconds since the text last changed.</summary>
    float timer;

    /// <summary>Which of the texts comes next.</summary>
    int c;

    bool IsOutOfTime => time_count > TimeBudget;

    protected override void OnStart() => Load().Forget();

    protected override void OnUpdate()
    {
        time_count += Time.Delta;
        timer += Time.Delta;
        if (timer > SecondsPerText)
        {
            timer = 0;
            loadingTxt.Text = loadings[c];
            c = (c + 1) % loadings.Count;
        }

        if (Device.IsOnline)
            networkErrorPanel2.SetHide();
        else
            networkErrorPanel2.SetShow();
    }

    async Task Load()
    {
        Device.TargetFrameRate = GameManager.FrameRate;
        Device.VerticalSync = false;
        imgFill.Fill = 0;
        loadingTxt.Text = loadings[0];
        await Wait.Seconds(1);

        remoteConfigManager.SetActive(true);
        await Wait.Until(() =>
            (RemoteConfigManager.Exists && RemoteConfigManager.Instance.isFetchSuccess) || IsOutOfTime
        );
        await Wait.Frame;

        Log.LowestLevel = LogLevel.Error;
        TrackingManager.TrackUserProperty("is_developer", "false");
        The.Game.GetRemoteConfig();

        var _tweener = Tween.Value(0, 1, timeProgress, fill => imgFill.Fill = fill);
        await Wait.Seconds(2);
        await Wait.Until(() => The.Ads.IsLoaded(AdsType.AppOpen) || IsOutOfTime);
        await Wait.Seconds(0.2f);

        // The pictures of the panels are made ahead, since play would stall on each that is shown before it is ready.
        await Wait.Until(() => SpritePreparation.Remaining == 0 || IsOutOfTime);

        The.Ads.InitAdsInGame(hasShowBanner: false);
        _tweener.Kill();
        Scenes.Load(GameSceneIndex);
    }
}
