/*
 * Plays through the proving ground with simulated input and checks what comes of it on the screen
 * and in the world. The steps share one running scene, so each begins where the last left the
 * player. The list comes last because it restarts the game and resizes the window.
 */
using Pilferox.Playtest.Proving;

namespace Pilferox.Playtest;

public sealed class ProvingGround : Scenario
{
    public override string Summary => "The engine alone: walking, walls, triggers, agents, labels, buttons and lists.";

    public override RunOptions Options => new() { Scenes = [Ground.Scene] };

    public override void Run(Play play)
    {
        play.Shot("start");
        WalkAndJump(play);
        SlideAlongTheWall(play);
        StepOnThePad(play);
        SendTheRover(play);
        PickFromTheList(play);
    }

    static void WalkAndJump(Play play)
    {
        var figure = Play.Walker;
        // Both points are projected with the camera as it is now. The camera follows the figure,
        // so a screen position noted before the walk would hide the movement.
        Vector3 SeenFrom(Vector3 start) => Camera.Live!.ToScreen(figure.Position) - Camera.Live.ToScreen(start);

        var start = figure.Position;
        play.Hold(0.5f, Key.D);
        play.Check(SeenFrom(start) is { X: > 100, Y: > -1 and < 1 }, "D walks right on the screen");
        play.Shot("walked-right");

        start = figure.Position;
        play.Hold(0.5f, Key.Up);
        play.Check(SeenFrom(start) is { X: > -1 and < 1, Y: > 30 }, "the up arrow walks up the screen");

        start = figure.Position;
        var stick = play.Find<Joystick>().Rect.ScreenBounds;
        play.Drag(stick.Center, stick.At(Anchor.Left), seconds: 0.5f);
        play.Check(SeenFrom(start).X < -50, "the stick walks left");

        play.Press(Key.Space);
        // A jump speed of 9 against a gravity of 25 peaks at 81 / 50 = 1.62 after 0.36 seconds, so
        // 1.2 is reached well within the limit. The second wait lands the figure before the next
        // step.
        play.WaitUntil(() => figure.Position.Y > 1.2f, seconds: 1);
        play.Shot("jump");
        play.WaitUntil(() => figure.Position.Y < 0.01f, seconds: 2);
    }

    static void SlideAlongTheWall(Play play)
    {
        var (figure, wall) = (Play.Walker, play.Find<Collider>("Wall").Bounds);
        play.WalkToward(new Vector3(wall.Min.X + 1, 0, wall.Min.Z - 1));
        var start = figure.Position;

        // The camera looks at the wall askew.
        play.Hold(1.5f, Key.W);
        play.CheckBetween(0.45, 0.55, wall.Min.Z - figure.Position.Z);
        // With the view turned by 25 degrees, 1.5 seconds at speed 6 give about 9 * sin 25 = 3.8
        // sideways. A figure that stuck to the wall would fall short of 2.
        play.CheckBetween(2, 5, figure.Position.X - start.X);
        play.Shot("along-the-wall");
    }

    static void StepOnThePad(Play play)
    {
        var pad = play.Find<Pad>();
        play.Check(!pad.Outline.Enabled);

        play.WalkTo(pad);
        play.Check(pad.Outline.Enabled);
        play.Shot("on-the-pad");

        play.WalkTo(Ground.Viewpoint);
        play.Check(!pad.Outline.Enabled);
        // Visits counts from the start of the scene, so an earlier step that crossed the pad would
        // break this.
        play.CheckEqual(1, pad.Visits);
    }

    static void SendTheRover(Play play)
    {
        var (rover, crate) = (play.Find<NavAgent>().Transform, play.Find<Collider>("Crate").Bounds);
        // The point is raised by 1 to lie within the crate's height of 0 to 1.5, not on its lower
        // face.
        void CheckClearOfCrate() => play.Check(!crate.Contains(rover.Position + Vector3.Up));

        play.Click("Send");
        play.FrameEnded += CheckClearOfCrate;
        play.WaitUntil(() => rover.Position.X > crate.Center.X);
        play.Shot("round-the-crate");
        play.WaitUntil(() => rover.Position.DistanceTo(Ground.Flag) < 0.2f);
    }

    static void PickFromTheList(Play play)
    {
        var row = play.Find<Button>("Row 17");
        // The row must start out of reach, or the click would not show that the list scrolls to
        // it.
        play.Check(!row.IsReachable);

        play.Click(row);
        play.CheckEqual("Picked 17", play.Find<Label>("Choice").Text);
        play.Shot("list");

        play.Restart();
        play.Resize(900, 700);
        play.CheckEqual("Picked 17", play.Find<Label>("Choice").Text);
        play.Shot("restarted-narrow");
    }
}
