/*
 * Proves that the boy or girl choice holds the game still, takes effect and outlives a restart.
 * Run first sends input against the open panel, then picks the girl, walks, and starts the game
 * again. CheckGirl runs in both sessions, so the kept choice must give the same skin, body and
 * avatar as the fresh one. EnterGame is not called here, because it would click the boy's button.
 */
namespace Pilferox.Playtest;

sealed class FirstRun : Scenario
{
    public override string Summary =>
        "The choice of boy or girl appears once, holds the game still, and sets body and avatar.";

    public override void Run(Play play)
    {
        var choice = play.Find<SelectSkinPanel>(seconds: 30);
        play.WaitUntil(() => Time.Scale == 0);
        play.Check(
            choice.IsVisible() && !The.UI.infoPanel.imgAvatar.IsRunning,
            "the choice is up, and there is no avatar yet"
        );
        play.Shot("choice");

        var (time, place) = (Time.Now, The.Player.Transform.Position);
        play.Hold(1, Key.W);
        play.Press(Key.I);
        play.Press(Key.Escape);
        play.CheckEqual((time, place), (Time.Now, The.Player.Transform.Position));
        play.CheckEqual("Boy Girl", string.Join(' ', Button.AllReachable().Select(button => button.SceneObject.Name)));

        play.Click("Girl");
        play.Wait(1.5f);
        CheckGirl(play);
        play.Hold(0.5f, Key.W);
        play.Check(The.Player.Transform.Position.DistanceTo(place) > 1, "the player walks");
        play.Press(Key.O);
        play.Wait(1);
        play.Shot("girl");

        play.Restart();
        choice = play.Find<SelectSkinPanel>(seconds: 30);
        // Subscribed before the wait, so a panel that only flashes up within the two seconds fails
        // as well.
        play.FrameEnded += () => play.Check(!choice.IsVisible(), "the choice is not offered again");
        play.Wait(2);
        CheckGirl(play);
        play.Shot("next-run");
    }

    static void CheckGirl(Play play)
    {
        var info = The.UI.infoPanel;
        play.CheckEqual(1, Time.Scale);
        play.CheckEqual(CharacterType.GirlDefault, The.Profile.outfitProfile.skinEquip);
        play.Check(The.Player._playerSkin is GirlSkin { IsRunning: true }, "the body is the girl's");
        play.Check(info.imgAvatar.IsShown && info.imgAvatar.Sprite == info.girlDefaultAva, "the avatar is the girl");
    }
}
