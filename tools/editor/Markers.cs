namespace Pilferox.Editor;

/// <summary>Marks a ball of space for whoever lays a map out.</summary>
public sealed class Sphere : Behaviour
{
    public float radius = 1;
    public Color gizmoColor = new(1, 0.92156863f, 0.015686275f, 1);
}

/// <summary>An example of a field that holds a tag.</summary>
public sealed class TagSelectorExample : Behaviour
{
    public string selectedTag = "";
}

/// <summary>A dummy to try weapons on. Hits do nothing to it.</summary>
public sealed class TestEnemy : Behaviour, ITarget
{
    public SceneObject TargetGameObject => SceneObject;
    public bool IsHitAttack { get; set; }
}
