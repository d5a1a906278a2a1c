/*
 * Builds the game scene's interface as one tree under a single root screen, and returns the
 * manager that runs it. The touch field, the stick, the HUD and the info bar are made first, then
 * each panel through a builder of the same shape, and last the flying rewards and the two
 * curtains. The HUD and the info bar must exist before the rewards, which fly to icons on them.
 * The curtains wait hidden, and a fade runs whenever one is switched on.
 */
namespace Pilferox.Content;

/// <summary>The whole interface of the game scene. What lies over what is a matter of each screen's sorting order.</summary>
public static class GameUi
{
    public static UIMainManager Build()
    {
        var root = Widgets.Screen("UI");
        root.Widget("Touch field", new TouchField());
        root.GivingWayGroup("Stick", staysBesideSideWindows: true)
            .CoveringLabels()
            .Stick("Move")
            .Pin(Anchor.BottomLeft, 26, 18)
            .SceneObject.Scaled(0.88f);

        var (hud, info) = (HudScreen.Build(root), HudScreen.InfoBar(root));
        // The builders return different panel types, which fit one array because each is a BaseUI.
        // The loop drops what they return, so a panel that something here has to refer to must be
        // built apart, as the HUD and the info bar are.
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
            Notices.SaveTrouble,
            Notices.NetworkError,
        ];
        foreach (var build in screens)
            build(root);

        var rewards = root.Widget("Rewards", new Canvas { SortingOrder = ScreenOrder.FlyingRewards });

        // They burst out over the player's head, not on it.
        rewards.Pin(Anchor.Center, 0, 110);
        // The coins aim at the icon of the pill around the gold label, reached as the label's
        // parent. Putting another object between the label and its pill would break this lookup.
        var goldCounter = info.txtGold.Transform.Parent!.SceneObject.Require<UiRect>();
        // Made ahead, since the curtain carries this same instance whose methods the fade calls:
        // OnStart a frame after the curtain is switched on, still opaque, and OnComplete once its
        // opacity is 0.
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
        curtain.Picture().Tinted(Palette.Plum).Blocking();
        var middle = curtain.Group("Middle").Pin(Anchor.Center, 0, 50).Sized(0, 0);

        // Scaled up, for a picture of the full size would take a moment to draw.
        middle.Sunburst(Palette.Purple, 700).SceneObject.Scaled(3);
        middle.Sunburst(Palette.Cyan, 520);
        var whirl = middle.Group("Whirl").Animated(TweenAnimation.Spin(-Vector3.Forward, 2.4f));
        // Twelve stars, 30 degrees apart on a circle of radius 175. The size falls from 62 at 0
        // degrees to 24.5 at 150, then starts again from 62 at 180, which makes two tails that
        // chase each other.
        for (var angle = 0; angle < 360; angle += 30)
            whirl
                .Icon(Icons.Star, 62 - angle % 180 / 4f)
                .Pin(Anchor.Center, 175 * Maths.Cos(angle), 175 * Maths.Sin(angle));
        middle.Icon(Icons.Fox, 200).Bobbing(14, seconds: 0.5f);
        curtain.Text("Switching server...", 38).Across(Anchor.Center, 56, y: -210);
        return curtain.SceneObject;
    }
}
