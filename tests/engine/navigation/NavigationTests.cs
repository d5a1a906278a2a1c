/*
 * These tests lay out obstacles, survey the ground with a NavSurface and send agents across it,
 * checking route, timing and final position. A destination is only noted when set; the path is
 * found while the loop runs, so tests step the loop before they read distances. Expected positions
 * follow from the obstacles' faces plus the agents' half-unit clearance. Two tests also measure
 * allocations on the current thread.
 */
using static Pilferox.Tests.Props;

namespace Pilferox.Tests;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// The two vectors are opposite corners: the yard runs from 10 to 30 both ways.
    /// </summary>
    static readonly Bounds Yard = new(new Vector3(10, 0, 10), new Vector3(30, 0, 30));

    readonly MainLoop loop = new();

    public void Dispose() => loop.Dispose();

    [Fact]
    public void An_agent_takes_the_short_way_round_a_wall_gathering_pace_and_turning_smoothly()
    {
        // The wall spans x from -4 to 12. Round its near end the way is about 22 long, round the
        // far end over 32.
        Block(Spot(4, 10), new Vector3(16, 3, 1));
        var agent = AgentAt(Spot(0, 0));
        Survey();

        agent.SetDestination(Spot(0, 20));
        Assert.True(agent.IsPathPending);
        loop.RunFrames();
        Assert.False(agent.IsPathPending);
        Assert.InRange(agent.RemainingDistance, 21.6f, 22.2f);
        Assert.InRange(agent.Velocity.Length(), 0.1f, 1);

        var frames = 0;
        for (; agent.HasPath && frames < 600; frames++)
        {
            var facing = agent.Transform.Forward;
            loop.RunFrames();
            Assert.InRange(facing.AngleTo(agent.Transform.Forward), 0, 9.1f);
        }
        AssertNear(Spot(0, 20), agent.Transform.Position, 0.2f);
        // 22 units at speed 8 take 2.75 s, which leaves about a third of a second for gathering
        // pace.
        Assert.InRange(frames * TestLoop.FrameTime, 2.7f, 3.1f);
        // The last stretch leads from about (-4.5, 10.5) to (0, 20), a heading near 25 degrees.
        Assert.InRange(agent.Transform.Forward.Yaw, 15, 35);
        Assert.Equal(0, agent.RemainingDistance);
    }

    [Fact]
    public void Only_tall_fixed_solids_are_in_the_way_and_low_ones_are_walked_on()
    {
        // Each wall reaches ten units to either side and is excused for a different reason: its
        // flag, being a trigger, its layer, being inactive, or hanging high enough to walk under.
        // If one of them counted, the way would be far longer than 20.
        var wall = new Vector3(20, 3, 1);
        Block(Spot(0, 2), wall).IsObstacle = false;
        Block(Spot(0, 4), wall).IsTrigger = true;
        Block(Spot(0, 6), wall).SceneObject.Layer = 5;
        Block(Spot(0, 8), wall).SetActive(false);
        Block(Spot(0, 10, height: 2.5f), wall);
        Place(new CharacterController(), Spot(0, 12));
        Block(Spot(0, 20), new Vector3(8, 0.3f, 8));
        var agent = AgentAt(Spot(0, 0));
        Survey();

        agent.SetDestination(Spot(0, 20));
        loop.RunFrames();
        Assert.InRange(agent.RemainingDistance, 19.9f, 20);

        Arrive(agent);
        AssertNear(Spot(0, 20, height: 0.3f), agent.Transform.Position, 0.11f);
    }

    [Fact]
    public void What_cannot_be_reached_becomes_the_nearest_point_that_can()
    {
        // Four walls of length 11, five units out, overlap at the corners and close off a room.
        // Their outer faces lie at 5.5, so an agent gets no closer than 6.
        for (var yaw = 0; yaw < 360; yaw += 90)
            Block(Spot(Maths.Sin(yaw) * 5, Maths.Cos(yaw) * 5), new Vector3(11, 3, 1), yaw);
        var (outsider, sentry) = (AgentAt(Spot(-20, 0)), AgentAt(Spot(20, 20)));
        sentry.Area = "yard";
        Survey();

        outsider.SetDestination(Spot(2, 0));
        // The yard ends at x = 30, and the agent keeps half a unit from that edge as it does from
        // a wall.
        sentry.SetDestination(Spot(900, 15));
        Arrive(outsider, sentry);

        AssertNear(Spot(6, 0), outsider.Transform.Position, 0.2f);
        AssertNear(Spot(29.5f, 15), sentry.Transform.Position, 0.2f);
        // The nearest free point is 0.8 away, within reach of 1 but not of 0.7. Height counts as
        // well: from 3 up, the ground is out of reach of 2.
        Assert.True(NavMesh.Sample(Spot(5.2f, 0), 1, out var nearest));
        AssertNear(Spot(6, 0), nearest);
        Assert.False(NavMesh.Sample(Spot(5.2f, 0), 0.7f, out _));
        Assert.False(NavMesh.Sample(Spot(20, 0, height: 3), 2, out _));
    }

    [Fact]
    public void An_agent_that_is_stopped_thrown_and_dropped_in_a_wall_carries_on()
    {
        Block(Spot(20, 0), new Vector3(4, 3, 30));
        var agent = AgentAt(Spot(0, 0));
        Survey();
        agent.SetDestination(Spot(0, 30));
        loop.RunSeconds(1);

        agent.IsStopped = true;
        loop.RunSeconds(1);
        // One second at speed 8 uses up less than 8 of the 30. Without the stop, the next second
        // would take about 8 more.
        Assert.InRange(agent.RemainingDistance, 21, 24);

        (agent.DrivesTransform, agent.IsStopped) = (false, false);
        agent.Transform.Position = Spot(21, 0, height: 4);
        loop.RunSeconds(1);
        Assert.Equal(Spot(21, 0, height: 4), agent.Transform.Position);

        // The agent resumes from wherever its transform was put. The wall covers x from 18 to 22,
        // so 22.5 is the closest free place, and the old destination still holds.
        agent.DrivesTransform = true;
        loop.RunFrames();
        AssertNear(Spot(22.5f, 0), agent.Transform.Position, 0.05f);
        Arrive(agent);
        AssertNear(Spot(0, 30), agent.Transform.Position, 0.2f);
    }

    [Fact]
    public void A_crowd_gets_through_one_door_to_one_spot_and_then_eases_apart()
    {
        // The walls leave a door 1.2 wide, from -0.6 to 0.6, too narrow for two agents side by
        // side.
        Block(Spot(-50.6f, 5), new Vector3(100, 3, 1));
        Block(Spot(50.6f, 5), new Vector3(100, 3, 1));
        // Integer division puts the agents in pairs on the same spot, so they also have to part at
        // the start.
        var crowd = Enumerable.Range(0, 8).Select(i => AgentAt(Spot(i / 2, 0))).ToArray();
        crowd[0].Speed = 0.4f;
        Survey();

        Array.ForEach(crowd, agent => agent.SetDestination(Spot(0, 10)));
        Arrive(crowd);
        loop.RunSeconds(2);

        // The single match is the agent itself, so nobody else stands within 0.9.
        foreach (var agent in crowd)
            Assert.Single(crowd, other => other.Transform.Position.DistanceTo(agent.Transform.Position) < 0.9f);
    }

    /// <summary>
    /// The second case takes long frames, in which an agent covers up to 5 units at once; the third
    /// packs the same number of obstacles into a smaller field.
    /// </summary>
    [Theory]
    [InlineData(1, 80, TestLoop.FrameTime)]
    [InlineData(2, 80, 0.25f)]
    [InlineData(3, 45, 0.05f)]
    public void Among_three_hundred_obstacles_agents_always_arrive_and_touch_none(
        int seed,
        float reach,
        float frameTime
    )
    {
        var dice = new Dice(seed);
        Clutter(dice, 300, reach);
        var agents = Enumerable.Range(0, 40).Select(_ => AgentAt(dice.Spot(reach))).ToArray();
        Survey();

        for (var round = 0; round < 5; round++)
        {
            foreach (var agent in agents)
            {
                agent.Speed = dice.Range(4f, 20f);
                agent.SetDestination(dice.Spot(reach));
            }
            // A step of no length finds the paths, so that RemainingDistance is known before the
            // deadlines are worked out.
            loop.Step(0);
            // An agent with 80 units to go at speed 10 gets 8 × 1.15 + 1.5 = 10.7 s. The deadline
            // also keeps the loop below from running for ever.
            var deadlines = Array.ConvertAll(
                agents,
                agent => Time.Now + agent.RemainingDistance / agent.Speed * 1.15 + 1.5
            );

            while (agents.Any(agent => agent.HasPath))
            {
                var before = Array.ConvertAll(agents, agent => agent.Transform.Position);
                loop.Step(frameTime);
                foreach (var (i, agent) in agents.Index())
                {
                    var position = agent.Transform.Position;
                    Assert.False(
                        agent.IsPathPending || agent.HasPath && Time.Now > deadlines[i],
                        $"Stuck at {position}."
                    );
                    // The probe is a little slimmer than the agent and starts 0.6 above its feet,
                    // clear of low things it may walk on.
                    Assert.False(IsSolid(position + Vector3.Up, 0.4f), $"In an obstacle at {position}.");
                    // Top speed is 20, so 25 leaves some slack yet catches an agent that jumps to
                    // another place.
                    Assert.InRange(position.DistanceTo(before[i]), 0, 25 * frameTime);
                }
            }
        }
    }

    [Fact]
    public void Chasers_catch_up_with_a_runner_and_the_chase_allocates_nothing()
    {
        var dice = new Dice(1);
        Clutter(dice, 300, 80);
        var runner = AgentAt(Spot(0, 0));
        var chasers = Enumerable.Range(0, 10).Select(_ => AgentAt(dice.Spot(80))).ToArray();
        Survey();
        runner.Speed = 4;

        // The first ten seconds let buffers grow to their working size; what is allocated after
        // that would recur throughout a game.
        Chase(seconds: 10);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Chase(seconds: 30);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // Ten chasers cannot all stand on the runner's spot, hence the wide tolerance.
        Assert.All(chasers, chaser => AssertNear(runner.Transform.Position, chaser.Transform.Position, 3));

        void Chase(float seconds)
        {
            for (var end = Time.Now + seconds; Time.Now < end; loop.RunFrames())
            {
                if (!runner.HasPath)
                    runner.SetDestination(dice.Spot(80));
                foreach (var chaser in chasers)
                    chaser.SetDestination(runner.Transform.Position);
            }
        }
    }

    [Fact]
    public void A_mesh_prepared_from_a_draft_is_not_built_again_for_the_scene()
    {
        var preparing = NavSurface.Prepare(Map());
        Assert.True(SpinWait.SpinUntil(() => preparing.IsCompleted, TimeSpan.FromMinutes(1)));
        var map = Map();
        // The surface is switched off before it enters the scene, so that the work of enabling it
        // falls between the two measurements.
        map.Require<NavSurface>().Enabled = false;
        Scenes.Add(map);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        map.Require<NavSurface>().Enabled = true;

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 50_000);
        // A post stands at this spot, so the mesh taken over must have been made with the
        // obstacles in it.
        Assert.False(NavMesh.Sample(Spot(3, 7), 0.5f, out _));

        // Each call makes new objects, so the prepared mesh has to be recognised by what the map
        // contains, not by its instance.
        static SceneObject Map() =>
            new SceneObject("Map")
                .With(Surface())
                .Holding(
                    Enumerable
                        .Range(0, 20)
                        .Select(i => new SceneObject("Post").At(Spot(3 * i, 7)).With(new CapsuleCollider()))
                );
    }

    static NavSurface Surface() =>
        new()
        {
            Area = Bounds.Around(Vector3.Zero, new Vector3(200, 0, 160)),
            Height = GroundLevel,
            ObstacleLayers = LayerMask.Of(0),
            SubAreas = { ["yard"] = Yard },
        };

    static void Survey()
    {
        Ground();
        Place(Surface(), Vector3.Zero);
    }

    static NavAgent AgentAt(Vector3 position) => Place(new NavAgent { Speed = 8 }, position);

    /// <summary>
    /// A destination just set is pending and may have no path yet, so HasPath alone would end the
    /// wait too early.
    /// </summary>
    void Arrive(params NavAgent[] agents) =>
        loop.RunUntil(() => agents.All(agent => !agent.IsPathPending && !agent.HasPath), seconds: 40);
}
