namespace Pilferox.Engine.Trees;

public enum TreeStatus
{
    Failure,
    Success,
    Running,
}

/// <summary>A part of a behaviour tree. A run of it is one start, an update each tick, and one end.</summary>
public abstract class TreeNode
{
    BehaviourTree? tree;
    bool isRunning;

    /// <summary>The object that the tree is on.</summary>
    protected SceneObject SceneObject =>
        tree?.SceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is not in a tree yet.");

    protected Transform Transform => SceneObject.Transform;

    private protected virtual IEnumerable<TreeNode> Children => [];

    internal void Join(BehaviourTree owner)
    {
        tree = owner;
        foreach (var child in Children)
            child.Join(owner);
    }

    internal TreeStatus Tick()
    {
        if (!isRunning)
        {
            isRunning = true;
            OnStart();
        }
        var status = OnUpdate();
        if (status != TreeStatus.Running)
            End();
        return status;
    }

    /// <summary>Ends the run, if there is one, whether or not it has finished.</summary>
    internal void End()
    {
        if (!isRunning)
            return;

        isRunning = false;
        OnEnd();
    }

    protected static TreeStatus SuccessIf(bool condition) => condition ? TreeStatus.Success : TreeStatus.Failure;

    protected virtual void OnStart() { }

    protected abstract TreeStatus OnUpdate();

    /// <summary>Also when the run is aborted.</summary>
    protected virtual void OnEnd() { }
}

/// <summary>A leaf that does something.</summary>
public abstract class TreeAction : TreeNode;

/// <summary>A leaf that answers a question.</summary>
public abstract class TreeCondition : TreeNode;
