namespace Pilferox.Engine.Trees;

/// <summary>A value that the nodes of one tree share.</summary>
public sealed class TreeVariable<T>
{
    public T? Value { get; set; }
}

/// <summary>Ticks a tree once a frame, and starts it over when it has finished. Switching it off aborts what runs.</summary>
public sealed class BehaviourTree : Behaviour
{
    readonly Dictionary<string, object> variables = [];

    public TreeNode? Root
    {
        get;
        set
        {
            field?.End();
            field = value;
            value?.Join(this);
        }
    }

    /// <summary>The variable of that name, which is made when it is first asked for.</summary>
    public TreeVariable<T> Variable<T>(string name)
    {
        if (!variables.TryGetValue(name, out var variable))
            variables[name] = variable = new TreeVariable<T>();
        return (TreeVariable<T>)variable;
    }

    protected override void OnUpdate() => Root?.Tick();

    protected override void OnDisable() => Root?.End();
}
