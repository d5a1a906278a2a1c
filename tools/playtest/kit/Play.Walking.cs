namespace Pilferox.Playtest;

// A walk ends within a distance of its goal, seen from above, or earlier if its "until" holds, and fails at its limit.
public sealed partial class Play
{
    const string WalkerTag = "Player";
    public const float NearEnough = 0.6f;
    const float LongestWalk = 60;
    const int FramesBetweenPlans = 10;
    const int FramesBeforeHop = 120;

    /// <summary>The keys give eight headings, 45 degrees apart. A wider margin than half of that keeps them from chattering.</summary>
    const float CourseMargin = 30;

    /// <summary>The figure that the keys move: the character controller with the player's tag.</summary>
    public static Transform Walker =>
        Scenes.FindAll<CharacterController>().Find(each => each.HasTag(WalkerTag))?.Transform
        ?? throw new PlayFailure("There is no player to walk with.");

    /// <summary>Walks in a straight line, holding the keys that point there on the screen.</summary>
    public void WalkToward(
        Vector3 point,
        float within = NearEnough,
        float seconds = LongestWalk,
        Func<bool>? until = null
    )
    {
        Step = $"walk toward {point:0.0}";
        Walk(() => point, _ => point, within, seconds, until);
    }

    /// <summary>Walks round whatever is in the way, along the navigation mesh.</summary>
    public void WalkTo(Vector3 point, float within = NearEnough, float seconds = LongestWalk, Func<bool>? until = null)
    {
        Step = $"walk to {point:0.0}";
        WalkRound(() => point, within, seconds, until);
    }

    /// <summary>The same, after something that may move.</summary>
    public void WalkTo(
        Behaviour target,
        float within = NearEnough,
        float seconds = LongestWalk,
        Func<bool>? until = null
    )
    {
        Step = $"walk to \"{target.SceneObject}\"";
        WalkRound(() => target.Transform.Position, within, seconds, until);
    }

    void WalkRound(Func<Vector3> goal, float within, float seconds, Func<bool>? until)
    {
        List<Vector3> corners = [];
        var nextPlan = Frame;
        var (lastPlace, lastHeadway) = (Walker.Position, Frame);
        Walk(goal, NextCorner, within, seconds, until);
        KeysUp(Key.Space);

        // The mesh keeps clear of walls, so the last stretch to a goal beside one is walked straight.
        Vector3 NextCorner(Vector3 place)
        {
            HopIfStuck(place);
            if (Frame >= nextPlan)
            {
                corners = NavMesh.FindPath(place, goal());
                nextPlan = Frame + FramesBetweenPlans;
            }
            while (corners.Count > 0 && Gap(place, corners[0]) < NearEnough / 2)
                corners.RemoveAt(0);
            return corners.Count > 0 ? corners[0] : goal();
        }

        // A blow can throw the player among crates, where the mesh knows no way out.
        void HopIfStuck(Vector3 place)
        {
            var isStuck = Frame - lastHeadway > FramesBeforeHop;
            SetKey(Key.Space, isStuck);
            if (isStuck || Gap(place, lastPlace) > NearEnough)
                (lastPlace, lastHeadway) = (place, Frame);
        }
    }

    void Walk(Func<Vector3> goal, Func<Vector3, Vector3> waypoint, float within, float seconds, Func<bool>? until)
    {
        var walker = Walker;
        float? course = null;
        RunUntil(
            () => Gap(walker.Position, goal()) <= within || until?.Invoke() == true,
            seconds,
            () =>
            {
                var camera = Camera.Live ?? throw new PlayFailure("There is no camera to steer by.");
                var heading = (waypoint(walker.Position) - walker.Position).Yaw - camera.Transform.Forward.Yaw;
                if (course is null || MathF.Abs(Maths.AngleDelta(course.Value, heading)) > CourseMargin)
                    course = MathF.Round(heading / 45) * 45;
                Steer(new Vector2(Maths.Sin(course.Value), Maths.Cos(course.Value)));
            },
            () => $"The player is at {walker.Position:0.0}, {Gap(walker.Position, goal()):0.0} away."
        );
        Steer(Vector2.Zero);
        RunFrame();
    }

    void Steer(Vector2 onScreen)
    {
        SetKey(Key.W, onScreen.Y > 0.5f);
        SetKey(Key.S, onScreen.Y < -0.5f);
        SetKey(Key.D, onScreen.X > 0.5f);
        SetKey(Key.A, onScreen.X < -0.5f);
    }

    static float Gap(Vector3 from, Vector3 to) => (to - from).XZ.Length();
}
