/*
 * These tests check which enter and exit calls colliders receive as they meet, part, vanish or
 * change in the middle of a step. Watch puts a collider into the scene with a Witness on the same
 * object, which logs each enter as a plus and each exit as a minus, and keeps the set of colliders
 * it is touching. Tests change the scene, run a few frames and compare the logs. Just layer 0
 * touches itself, so any other layer ends a contact.
 */
using static Pilferox.Tests.Props;

namespace Pilferox.Tests;

public sealed class ContactTests : IDisposable
{
    const int Ghosts = 3;

    /// <summary>
    /// Attributes take constants alone, so the theory names an ending and looks up its action here.
    /// </summary>
    static readonly Dictionary<string, Action<Collider>> Endings = new()
    {
        ["moved"] = collider => collider.Transform.Position = new Vector3(512, 0, 0),
        ["switched off"] = collider => collider.Enabled = false,
        ["deactivated"] = collider => collider.SetActive(false),
        ["destroyed"] = collider => collider.SceneObject.Destroy(),
        ["shrunk"] = collider => collider.Transform.LocalScale = Vector3.Zero,
        ["on another layer"] = collider => collider.SceneObject.Layer = Ghosts,
    };

    readonly MainLoop loop = new(new RunOptions { Layers = LayerTable.Nothing.Touching(0, 0) });

    public void Dispose() => loop.Dispose();

    /// <summary>
    /// The zone hears the exit in each case. The visitor hears it too unless its own object is
    /// inactive or gone, since its witness then no longer runs.
    /// </summary>
    [Theory]
    [InlineData("moved", "+-")]
    [InlineData("switched off", "+-")]
    [InlineData("shrunk", "+-")]
    [InlineData("on another layer", "+-")]
    [InlineData("deactivated", "+")]
    [InlineData("destroyed", "+")]
    public void A_contact_that_ends_gives_an_exit_to_whoever_still_runs(string ending, string visitorHears)
    {
        var zone = Watch(new BoxCollider { IsTrigger = true, Size = new Vector3(100) });
        var visitor = Watch(new CapsuleCollider());
        loop.RunFrames(5);

        Endings[ending](visitor.Collider);
        loop.RunFrames(5);

        Assert.Equal(("+-", visitorHears), (zone.Heard, visitor.Heard));
    }

    [Fact]
    public void A_collider_that_is_back_before_the_next_step_leaves_and_enters_afresh()
    {
        var zone = Watch(new SphereCollider { IsTrigger = true });
        var pooled = Watch(new SphereCollider { IsTrigger = true });
        loop.RunFrames(2);

        // Off and on again between two steps leaves the same overlap as before, yet the zone must
        // hear an exit and a new enter.
        pooled.SetActive(false);
        pooled.SetActive(true);
        loop.RunFrames(2);

        Assert.Equal("+-+", zone.Heard);
    }

    [Fact]
    public void A_pickup_that_vanishes_when_touched_is_taken_by_only_one_of_two()
    {
        var (one, other) = (Watch(new SphereCollider()), Watch(new SphereCollider()));
        var pickup = Watch(new BoxCollider { IsTrigger = true });
        // The pickup destroys itself inside its first enter call, while its contact with the
        // second collider is still to come. That contact must not be reported, but the first
        // collider still gets its exit.
        pickup.Entered = pickup.SceneObject.DestroyNow;

        loop.RunFrames(5);

        Assert.Equal(("+", "+-", ""), (pickup.Heard, one.Heard, other.Heard));
    }

    [Fact]
    public void Contacts_follow_turned_and_scaled_parents_and_tell_corners_from_bounds()
    {
        var parent = Scenes.Add(new SceneObject("Parent").Turned(yaw: 45));
        var beam = Watch(new BoxCollider { IsTrigger = true, Size = new Vector3(1, 1, 4) });
        // Without keeping its world placement, the beam takes on the parent's turn and points
        // along the diagonal between x and z.
        beam.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        var ahead = Watch(new BoxCollider(), new Vector3(4, 0, 4));
        var beside = Watch(new BoxCollider(), new Vector3(-2, 0, 2));
        var lying = Watch(new CapsuleCollider { Height = 8 }, new Vector3(0, 0, -4.5f));
        lying.SceneObject.Turned(roll: 90);
        loop.RunFrames(2);
        Assert.Equal("", beam.Heard);

        // The beam's half length grows from 2 to 6, so its ends reach about 4.24 along both axes
        // and meet the box ahead. The box beside lies within the beam's upright bounds but well
        // off its side. The capsule is met because it lies along x; standing, it would be about 3
        // away from the beam's axis.
        parent.Scaled(new Vector3(1, 1, 3));
        loop.RunFrames(2);

        Assert.Equal(("+", "", "+"), (ahead.Heard, beside.Heard, lying.Heard));
    }

    [Fact]
    public void Enters_and_exits_balance_whatever_the_handlers_do()
    {
        var dice = new Dice(4);
        var crowd = Enumerable
            .Range(0, 60)
            .Select(_ => Watch(new SphereCollider { IsTrigger = true, Radius = 2 }))
            .ToList();
        // From here on handlers switch and move colliders, perhaps their own, while contacts are
        // still being reported.
        crowd.ForEach(each => each.Entered = Meddle);
        for (var frame = 0; frame < 300; frame++)
        {
            Meddle();
            loop.RunFrames();
        }
        // The meddling has to end first, so that the last frames can bring the reports into line
        // with the final positions.
        crowd.ForEach(each => each.Entered = null);
        loop.RunFrames(3);

        foreach (var each in crowd)
        {
            // Two spheres of radius 2 touch up to a distance of 4, which gives the expected set
            // without asking the physics.
            var near = crowd
                .Where(other => other != each && other.Collider.Enabled && each.Collider.Enabled)
                .Where(other => other.Transform.Position.DistanceTo(each.Transform.Position) <= 4);
            Assert.True(each.Inside.SetEquals(near.Select(other => other.Collider)));
        }

        void Meddle()
        {
            dice.Pick(crowd).Collider.Enabled = dice.Value() < 0.8f;
            dice.Pick(crowd).Transform.Position = dice.Spot(12);
        }
    }

    static Witness Watch(Collider collider, Vector3 position = default) =>
        Place(collider, position).SceneObject.Add(new Witness(collider));

    /// <summary>
    /// The asserts in the handlers fail on a second enter without an exit between, and on an exit
    /// without an enter.
    /// </summary>
    sealed class Witness(Collider collider) : Behaviour
    {
        public Collider Collider => collider;
        public string Heard { get; private set; } = "";
        public HashSet<Collider> Inside { get; } = [];
        public Action? Entered { get; set; }

        protected override void OnContactEnter(Collider other)
        {
            Heard += "+";
            Assert.True(Inside.Add(other));
            // The handler comes last, so the contact is already on record if it destroys or moves
            // something.
            Entered?.Invoke();
        }

        protected override void OnContactExit(Collider other)
        {
            Heard += "-";
            Assert.True(Inside.Remove(other));
        }
    }
}
