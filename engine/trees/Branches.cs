using static Pilferox.Engine.Trees.TreeStatus;

namespace Pilferox.Engine.Trees;

/// <summary>The words that trees are written in.</summary>
public static class Branches
{
    /// <summary>A sequence: runs its children one after another until one fails.</summary>
    public static TreeNode InOrder(params TreeNode[] children) => new Series(children, goOnAfter: Success);

    /// <summary>
    /// A selector: runs its children one after another until one succeeds. A <see cref="While"/> among them whose
    /// condition comes to hold aborts any later child.
    /// </summary>
    public static TreeNode FirstOf(params TreeNode[] children) => new Series(children, goOnAfter: Failure);

    /// <summary>Runs its children in parallel. The first to finish gives the answer, and the others are aborted.</summary>
    public static TreeNode Together(params TreeNode[] children) => new Parallel(children);

    /// <summary>Runs the body only while the condition, asked every tick, succeeds; else aborts it and fails.</summary>
    public static TreeNode While(TreeNode condition, TreeNode body) => new Guard(condition, body);

    /// <summary>Starts its child again on the tick after each run, for ever.</summary>
    public static TreeNode Repeat(TreeNode child) => new Answering(child, onFailure: Running, onSuccess: Running);

    public static TreeNode Not(TreeNode child) => new Answering(child, onFailure: Success, onSuccess: Failure);

    /// <summary>Succeeds however its child finishes.</summary>
    public static TreeNode Try(TreeNode child) => new Answering(child, onFailure: Success, onSuccess: Success);

    public static TreeNode If(Func<bool> condition) => new Leaf(condition);

    public static TreeNode Do(Action step) =>
        new Leaf(() =>
        {
            step();
            return true;
        });

    abstract class Branch(TreeNode[] children) : TreeNode
    {
        protected TreeNode[] Nodes => children;

        private protected override IEnumerable<TreeNode> Children => children;

        protected override void OnEnd()
        {
            foreach (var child in children)
                child.End();
        }
    }

    sealed class Series(TreeNode[] children, TreeStatus goOnAfter) : Branch(children)
    {
        int current;

        protected override void OnStart() => current = 0;

        protected override TreeStatus OnUpdate()
        {
            if (goOnAfter == Failure)
                GiveWayToEarlierGuard();

            for (; current < Nodes.Length; current++)
            {
                if (Nodes[current].Tick() is var status && status != goOnAfter)
                    return status;
            }
            return goOnAfter;
        }

        void GiveWayToEarlierGuard()
        {
            for (var i = 0; i < current; i++)
            {
                if (Nodes[i] is not Guard guard || !guard.Holds())
                    continue;

                Nodes[current].End();
                current = i;
            }
        }
    }

    sealed class Parallel(TreeNode[] children) : Branch(children)
    {
        protected override TreeStatus OnUpdate()
        {
            foreach (var child in Nodes)
            {
                if (child.Tick() is var status and not Running)
                    return status;
            }
            return Running;
        }
    }

    sealed class Guard(TreeNode condition, TreeNode body) : Branch([condition, body])
    {
        public bool Holds() => condition.Tick() == Success;

        protected override TreeStatus OnUpdate() => Holds() ? body.Tick() : Failure;
    }

    sealed class Answering(TreeNode child, TreeStatus onFailure, TreeStatus onSuccess) : Branch([child])
    {
        protected override TreeStatus OnUpdate() =>
            child.Tick() switch
            {
                Failure => onFailure,
                Success => onSuccess,
                _ => Running,
            };
    }

    sealed class Leaf(Func<bool> run) : TreeNode
    {
        protected override TreeStatus OnUpdate() => SuccessIf(run());
    }
}
