namespace Pilferox.Content;

/// <summary>The managers of the first scene that stand between the game and the world outside, and the tick manager.</summary>
public static class ServiceObjects
{
    /// <param name="remoteConfig">Among the objects, and inactive: the loading screen wakes it.</param>
    public static SceneObject[] Build(OutsideServices services, out SceneObject remoteConfig)
    {
        remoteConfig = RemoteConfig(services).Inactive();
        return
        [
            new SceneObject("UpdateManager").With(new TickManager()),
            new SceneObject("TrackingManager").With(new TrackingManager { service = services.Analytics }),
            Ads(services),
            remoteConfig,
            Review(services),
            Attribution(services),
        ];
    }

    static SceneObject Ads(OutsideServices services)
    {
        var ads = new SceneObject("AdManager").With(
            new AdManager
            {
                service = services.Ads,
                adsNetworkConfig = new() { adsModule = AdsModuleType.Mediation, extras = [services.Settings.AdKey] },
                AndroidUnitId = services.Settings.AdUnitIds,
                IOSUnitId = services.Settings.IosAdUnitIds,
                adsConfig = new()
                {
                    // Short, so that the next video is ready as soon as the player can ask for it.
                    checkLoadAdsInterval = 0.5f,
                    shouldShowBanner = true,
                    bannerPosition = AdAnchor.BottomCenter,
                    // Without an app-open ad to wait for, the loading screen would sit out its whole budget.
                    shouldShowAppOpen = true,
                    appOpenAdsInterval = 30,
                    shouldShowMREC = true,
                    mrecPosition = MRECPos.CenterRigh,
                    shouldShowInter = true,
                    interAdsIntervalTime = 30,
                    interAfterRewardTime = 30,
                    isShowInterWhenNoReward = true,
                },
            }
        );
        return services.Ads is PlaceholderAds placeholder ? ads.Holding(PlaceholderAdScreen.Build(placeholder)) : ads;
    }

    /// <summary>The game reads no remote value, so there are no keys to list.</summary>
    static SceneObject RemoteConfig(OutsideServices services) =>
        new SceneObject("RemoteConfigManager").With(
            new RemoteConfigManager
            {
                service = services.RemoteConfig,
                remoteConfigData = new() { isGetRemoteConfig = true },
            }
        );

    static SceneObject Review(OutsideServices services) =>
        new SceneObject("AppReviewManager").With(
            new AppReviewManager
            {
                _reviewManager = services.Review,
                storePage = services.Settings.StorePage,
                openInBrowser = services.OpenInBrowser,
            }
        );

    static SceneObject Attribution(OutsideServices services) =>
        new SceneObject("Attribution").With(
            new AttributionStartup
            {
                service = services.ImpressionAttribution,
                AppKey = services.Settings.AttributionKey,
            }
        );
}
