namespace Pilferox.Content;

/// <summary>The whole interface of the game scene. What lies over what is a matter of each screen's sorting order.</summary>
public static class GameUi
{
    public static UIMainManager Build()
    {
        var root = Widgets.Screen("UI");
        root.Widget("Touch field", new TouchField());
        root.Stick("Move").Pin(Anchor.BottomLeft, 30, 18);

        var (hud, info) = (HudScreen.Build(root), HudScreen.InfoBar(root));
        Func<Behaviour, BaseUI>[] screens =
        [
            WardrobeScreens.Inventory,
            WardrobeScreens.OutfitList,
            WardrobeScreens.FirstChoice,
            CollectionScreen.Build,
            UpgradeScreen.Build,
            StrengthScreen.Build,
            LeaderboardScreen.Build,
            SettingsScreen.Build,
            RatingScreen.Build,
            ChestScreen.Build,
            AdBreakScreen.Build,
            Notices.NoEmptySlot,
            Notices.NotEnoughMoney,
            Notices.Warning,
            Notices.NetworkError,
        ];
        foreach (var build in screens)
            build(root);

        var rewards = root.Widget("Rewards", new Canvas { SortingOrder = ScreenOrder.FlyingRewards });
        var goldCounter = info.txtGold.Transform.Parent!.SceneObject.Require<UiRect>();
        var fadeBack = new FadeOUT();
        return root
            .SceneObject.With(new ParticleImageController())
            .Add(
                new UIMainManager
                {
                    background = root.SceneObject.AddBackground(Theme.Dim),
                    goldEffect = rewards.Widget("Coins", new FlyingIcons(Icons.Coin, goldCounter.Glyph.Rect)),
                    cupEffetc = rewards.Widget("Cups", new FlyingIcons(Icons.Cup, hud.btnLeaderBoard.Glyph.Rect)),
                    animatorIn = Curtain(root, "Fade in").With(new Fading(from: 0, to: 1, seconds: 0.5f)),
                    animatorOut = Curtain(root, "Fade out")
                        .With(
                            fadeBack,
                            new Fading(from: 1, to: 0, seconds: 0.7f)
                            {
                                Began = fadeBack.OnStart,
                                Ended = fadeBack.OnComplete,
                            }
                        ),
                }
            );
    }

    /// <summary>Covers the screen during a trip through the portal.</summary>
    static SceneObject Curtain(Behaviour root, string name)
    {
        var curtain = root.Widget(name, new Canvas { SortingOrder = ScreenOrder.Curtain }).Hidden();
        curtain.Picture().Tinted(Palette.Ink).Blocking();
        var whirl = curtain.Group("Whirl").Pin(Anchor.Center, 0, 40).Sized(0, 0);
        whirl.SceneObject.Add(TweenAnimation.Spin(-Vector3.Forward, 1.6f));
        for (var star = 0; star < 7; star++)
            whirl
                .Icon(Icons.Star, 52 - star * 5)
                .Pin(Anchor.Center, 70 * Maths.Cos(star * 42), 70 * Maths.Sin(star * 42));
        curtain.Text("Travelling...", Theme.TitleSize).Across(Anchor.Center, 50, y: -100);
        return curtain.SceneObject;
    }
}
