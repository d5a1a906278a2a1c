namespace Pilferox.Engine;

/// <summary>A recipe for an object tree. Cloning runs the recipe again.</summary>
public class Template(string name, Func<SceneObject> recipe)
{
    public const string CloneSuffix = "(Clone)";

    public int Id { get; } = SceneObject.NextId();
    public string Name => name;

    /// <summary>Validating once more would do so under the new name, and some behaviours read their values from it.</summary>
    bool IsValidatedByRecipe { get; init; }

    /// <summary>A template for more of an object that a template made, with its present name and switch.</summary>
    public static Template Like(SceneObject model)
    {
        var origin = model.Origin ?? throw new InvalidOperationException($"No template made \"{model}\".");
        var active = model.IsActive;
        return new Template(
            model.Name,
            () =>
            {
                var copy = origin.Build();
                copy.SetActive(active);
                return copy;
            }
        )
        {
            IsValidatedByRecipe = true,
        };
    }

    /// <summary>A draft that is in no scene: for building into a larger recipe, or for reading designer values.</summary>
    public SceneObject Build()
    {
        var draft = recipe().Named(name);
        draft.Origin = this;
        if (!IsValidatedByRecipe)
            draft.Validate();
        return draft;
    }

    /// <summary>A living copy with the recipe's own placement, which is local to the parent if there is one.</summary>
    public SceneObject Clone(Transform? parent = null) => Scenes.Add(Build().Named(name + CloneSuffix), parent);

    /// <summary>A living copy at a position and rotation, which are local to the parent if there is one.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var draft = Build().Named(name + CloneSuffix).At(position);
        draft.Transform.LocalRotation = rotation;
        return Scenes.Add(draft, parent);
    }
}

/// <summary>A template whose top object carries a <typeparamref name="T"/>. The recipe gives that behaviour.</summary>
public sealed class Template<T>(string name, Func<T> recipe) : Template(name, () => recipe().SceneObject)
    where T : Behaviour
{
    public new T Build() => base.Build().Require<T>();

    public new T Clone(Transform? parent = null) => base.Clone(parent).Require<T>();

    public new T Clone(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.Clone(position, rotation, parent).Require<T>();
}
