/*
 * These tests move a CharacterController among blocks and check where its feet end up. Each test
 * starts with a walker on open ground, on a layer that is blocked by layer 0 alone. Walk supplies
 * gravity and jumps frame by frame as a game would, while some tests call Move directly to try
 * single large steps.
 */
using static Pilferox.Tests.Props;

namespace Pilferox.Tests;

public sealed class CharacterControllerTests : IDisposable
{
    const int Walkers = 6;

    readonly MainLoop loop = new(new RunOptions { Layers = LayerTable.Nothing.Blocking(Walkers, 0) });
    readonly CharacterController walker;

    public CharacterControllerTests()
    {
        Ground();
        walker = Place(new CharacterController(), Spot(0, 0));
        walker.SceneObject.Layer = Walkers;
    }

    /// <summary>
    /// Setting this puts the walker there at once, without a sweep, so it may land inside a block.
    /// </summary>
    Vector3 Feet
    {
        get => walker.Transform.Position;
        set => walker.Transform.Position = value;
    }

    /// <summary>
    /// The probe reaches 0.28 - 0.14 = 0.14 below the feet.
    /// </summary>
    bool IsGrounded => IsSolid(Feet + Vector3.Up * 0.14f, 0.28f);

    public void Dispose() => loop.Dispose();

    [Fact]
    public void It_slides_along_a_wall_of_several_pieces_without_losing_pace()
    {
        // The pieces join at every second unit into a face at z = 1.5. With a radius of 0.5 the
        // walker is held at z = 1, while x must still gain 5 × 2 = 10.
        for (var x = 0; x < 20; x += 2)
            Block(Spot(x, 2), new Vector3(2, 3, 1));

        Walk(new Vector3(5, 0, 5), seconds: 2);

        AssertNear(Spot(10, 1), Feet);
    }

    /// <summary>
    /// An edge exactly as high as the step is still climbed. Speed 0.1 creeps against it, speed 40
    /// covers 0.67 in a frame.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 8, 0.35f, true)]
    [InlineData(0.35f, 8, 0.35f, true)]
    [InlineData(0.35f, 0.1f, 0.35f, true)]
    [InlineData(0.7f, 8, 0.8f, true)]
    [InlineData(0.4f, 8, 0.35f, false)]
    [InlineData(0.4f, 40, 0.35f, false)]
    public void It_steps_up_low_edges_only(float height, float speed, float stepHeight, bool climbs)
    {
        walker.StepHeight = stepHeight;
        Block(Spot(0, 6), new Vector3(10, height, 10));

        Walk(Vector3.Forward * speed, seconds: 4 / speed);

        // The block begins at z = 1, so a walker that cannot climb stops its radius and a small
        // gap before it.
        AssertNear(climbs ? Spot(0, 4, height) : Spot(0, 0.51f), Feet, 0.03f);
    }

    [Fact]
    public void It_jumps_onto_a_box_and_never_hangs_on_its_edge_out_of_a_ground_probes_reach()
    {
        Block(Spot(0, 3), new Vector3(4, 2, 4));
        // 9.5 against a gravity of 15 rises about 3 and comes down to height 2 after a second, by
        // then above the box.
        Walk(Vector3.Forward * 3, seconds: 1.2f, jump: 9.5f);
        Walk(Vector3.Zero, seconds: 1);
        Assert.Equal(GroundLevel + 2, Feet.Y, 0.01f);

        // The box ends at x = 2. From there outwards the round underside could catch on the edge,
        // too high for the probe to find the ground and too low to be standing on top.
        for (var overhang = 0f; overhang < 0.6f; overhang += 0.02f)
        {
            Feet = Spot(2 + overhang, 3, height: 2.1f);
            Walk(Vector3.Zero, seconds: 2);
            Assert.True(IsGrounded, $"Hangs at {Feet}.");
        }
    }

    [Fact]
    public void It_passes_its_own_kin_and_layers_that_do_not_block_and_stays_put_when_off()
    {
        walker.SceneObject.Child("Rider").At(0.2f, 0, 0).With(new CharacterController());
        Block(Spot(0, 2), new Vector3(3)).SceneObject.Layer = 9;
        walker.Move(Vector3.Forward * 5);
        AssertNear(Spot(0, 5), Feet);

        walker.Enabled = false;
        walker.Move(Vector3.Forward);
        AssertNear(Spot(0, 5), Feet);
    }

    [Theory]
    [InlineData(1, TestLoop.FrameTime)]
    [InlineData(2, 0.25f)]
    [InlineData(3, 0.25f)]
    public void Dropped_anywhere_and_rushed_about_it_never_ends_in_or_beyond_a_wall(int seed, float frameTime)
    {
        var dice = new Dice(seed);
        Clutter(dice, 90, 20);
        // Three walls 70 long at distance 16 form a closed triangle with sides of about 55. They
        // are 0.02 thin, while a dash in a long frame covers 10.
        for (var yaw = 0; yaw < 360; yaw += 120)
            Block(Spot(Maths.Sin(yaw) * 16, Maths.Cos(yaw) * 16), new Vector3(70, 9, 0.02f), yaw);

        for (var drop = 0; drop < 150; drop++)
        {
            Feet = dice.Spot(8);
            // The drop may be inside an obstacle; an empty move has to push the walker out before
            // the first check.
            walker.Move(Vector3.Zero);
            for (var dash = 0; dash < 60; dash++)
            {
                Assert.False(IsSolid(Feet + Vector3.Up * 0.5f, 0.49f), $"In a wall at {Feet}.");
                var before = Feet;
                walker.Move((dice.InsideSphere().Flat.Normalized * 40 - Vector3.Up * 2) * frameTime);

                var way = Feet - before;
                // Long moves are left out, since they may have slid round a corner that the
                // straight line between their ends cuts through.
                Assert.False(
                    way.Length() < 0.9f
                        && Physics.Raycast(before + Vector3.Up, way, way.Length(), LayerMask.Of(0), out _)
                );
                Assert.InRange(Feet.Y, GroundLevel - 0.01f, GroundLevel + 0.4f);
                // This is the distance from the middle towards each wall; for yaw 0 it is simply
                // Z.
                for (var yaw = 0; yaw < 360; yaw += 120)
                    Assert.True(Feet.X * Maths.Sin(yaw) + Feet.Z * Maths.Cos(yaw) < 16, $"Beyond the fence at {Feet}.");
            }
        }
    }

    void Walk(Vector3 velocity, float seconds, float jump = 0)
    {
        var rise = jump;
        for (var frame = 0; frame < MathF.Round(seconds / TestLoop.FrameTime); frame++)
        {
            // Standing resets the fall to a light push down, so speed does not build up on the
            // ground. Without the test for falling, a jump would be cancelled in its first frame,
            // when the probe still finds the ground.
            rise = (IsGrounded && rise < 0 ? -2 : rise) - 15 * TestLoop.FrameTime;
            walker.Move((velocity + Vector3.Up * rise) * TestLoop.FrameTime);
        }
    }
}
