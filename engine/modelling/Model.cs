namespace Pilferox.Engine.Modelling;

/// <summary>
/// Shapes merged into one mesh for each part that moves. Keep a model in a static field: its meshes are made on first
/// use and shared by every object built from it. All positions are in the model's space, whatever part they are on.
/// </summary>
public sealed class Model
{
    readonly List<ModelPart> parts = [];
    Clip? idle;
    float slack = 1;

    public Model() { }

    /// <summary>A model of a single part, "body".</summary>
    public Model(Shape body) => Part("body", body);

    public Bounds Bounds =>
        parts
            .Where(part => part.Mesh is not null)
            .Select(part => part.Mesh!.Value.Bounds.Transformed(Matrix4x4.CreateTranslation(part.Pivot)))
            .Aggregate(Bounds.Empty, (all, each) => all.Including(each));

    public Vector3 PivotOf(string part) => parts.Single(each => each.Name == part).Pivot;

    /// <summary>Adds a part that turns about <paramref name="pivot"/> and rides on the part named <paramref name="on"/>.</summary>
    public Model Part(string name, Shape shape, Vector3 pivot = default, string? on = null)
    {
        parts.Add(new ModelPart(name, pivot, on, new Lazy<Mesh>(() => shape.At(-pivot).Coarsened(slack).ToMesh())));
        return this;
    }

    /// <summary>Adds a right-hand part, its name ending in "R", and its mirror image, ending in "L".</summary>
    public Model Pair(string name, Shape right, Vector3 pivot, string? on = null) =>
        Part(name + "R", right, pivot, on).Part(name + "L", right.Flipped(), pivot with { X = -pivot.X }, on);

    /// <summary>Adds an empty part: a joint, or a place to hang things on.</summary>
    public Model Socket(string name, Vector3 at, string? on = null)
    {
        parts.Add(new ModelPart(name, at, on, null));
        return this;
    }

    /// <summary>Gives the model a motion that it repeats for ever, purely for show.</summary>
    public Model Idle(float seconds, params Motion[] motions)
    {
        idle = new Clip(seconds, motions);
        return this;
    }

    /// <summary>Coarsens every part, for a large model that stands in crowds. Call it before the first use.</summary>
    public Model Coarsened(float slack)
    {
        this.slack = slack;
        return this;
    }

    /// <summary>A draft object with a descendant for each part, named after it.</summary>
    public SceneObject Build(Material? material = null)
    {
        var root = new SceneObject("Model");
        Dictionary<string, (SceneObject Object, Vector3 Pivot)> built = [];
        foreach (var (name, pivot, on, mesh) in parts)
        {
            var parent = on is null ? (Object: root, Pivot: Vector3.Zero) : built[on];
            var part = parent.Object.Child(name).At(pivot - parent.Pivot);
            if (mesh is not null)
                part.Add(new MeshRenderer(mesh.Value) { Material = material });
            built.Add(name, (part, pivot));
        }

        if (parts.Exists(part => part.Mesh?.Value.EyesShut is not null))
            root.Add(new Blinking());
        if (idle is not null)
            root.Add(new Animator([AnimationState.Loop(idle)]) { IsDecoration = true });
        return root;
    }

    sealed record ModelPart(string Name, Vector3 Pivot, string? On, Lazy<Mesh>? Mesh);
}
