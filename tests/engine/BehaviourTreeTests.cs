/*
 * Runs small behaviour trees frame by frame and checks the order in which their steps start and
 * end. Each test plants a tree on an object in the scene. Its steps write +name and -name to a
 * shared story, which is then compared as one line.
 */
using Pilferox.Engine.Trees;
using static Pilferox.Engine.Trees.Branches;
using static Pilferox.Engine.Trees.TreeStatus;

namespace Pilferox.Tests;

public sealed class BehaviourTreeTests : IDisposable
{
    readonly MainLoop loop = new();
    readonly List<string> story = [];

    public void Dispose() => loop.Dispose();

    [Fact]
    public void A_sequence_stops_at_a_failure_and_a_selector_at_a_success()
    {
        Plant(
            FirstOf(
                InOrder(Step("a", Success), Step("b", Failure, ticks: 2), Step("c", Success)),
                Step("d", Success),
                Step("e", Success)
            )
        );

        loop.RunFrames(2);

        // Step b runs through the first frame and fails in the second, so c is skipped, d succeeds
        // and e is never tried.
        Assert.Equal("+a -a +b -b +d -d", Told());
    }

    [Fact]
    public void A_guard_aborts_a_later_branch_when_it_opens_and_its_own_when_it_shuts()
    {
        var alarm = false;
        var tree = Plant(FirstOf(While(If(() => alarm), Step("flee", Running)), InOrder(Step("graze", Running))));
        loop.RunFrames(2);

        alarm = true;
        loop.RunFrames(2);
        alarm = false;
        loop.RunFrames(2);
        // Switching the tree off also ends the step in progress, hence the last -graze.
        tree.Enabled = false;

        Assert.Equal("+graze -graze +flee -flee +graze -graze", Told());
    }

    [Fact]
    public void Parallel_branches_end_with_the_first_to_finish_and_a_repeat_never_does()
    {
        Plant(Together(Repeat(Step("look", Failure)), Step("walk", Running), Step("timer", Success, ticks: 2)));

        loop.RunFrames(2);

        // In the second frame the timer finishes, and walk, still running, is ended after it.
        Assert.Equal("+look -look +walk +timer +look -look -timer -walk", Told());
    }

    static BehaviourTree Plant(TreeNode root) =>
        Scenes.Add(new SceneObject("Bot").With(new BehaviourTree { Root = root })).Require<BehaviourTree>();

    string Told() => string.Join(' ', story);

    Telling Step(string name, TreeStatus answer, int ticks = 1) => new(story, name, answer, ticks);

    sealed class Telling(List<string> story, string name, TreeStatus answer, int ticks) : TreeAction
    {
        int left;

        protected override void OnStart()
        {
            // Set anew at each start, since a repeated step starts again on the same node.
            left = ticks;
            story.Add($"+{name}");
        }

        protected override TreeStatus OnUpdate() => --left > 0 ? Running : answer;

        protected override void OnEnd() => story.Add($"-{name}");
    }
}
