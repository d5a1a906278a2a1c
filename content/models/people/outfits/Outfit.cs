using Pilferox.Engine.Modelling;

namespace Pilferox.Content;

public readonly record struct Complexion(Color Skin, Color Hair, Color Eyes);

/// <summary>The colours of a body. What is not given is bare.</summary>
public readonly record struct Clothes(
    Color Top,
    Color Trim,
    Color Bottom,
    Color Boots,
    Color? Sleeves = null,
    Color? Legs = null,
    Color? Mitts = null
);

/// <summary>The colours of one of the two bodies, and the things that are worn on it.</summary>
public sealed class Outfit(SexType sex, Complexion face, Clothes clothes)
{
    readonly List<(string Joint, Lazy<Mesh> Mesh)> worn = [];

    public SexType Sex => sex;

    /// <summary>A head of the outfit's own, with a lit face, takes the place of the person's.</summary>
    public bool HidesHead { get; init; }

    public Material FaceMaterial { get; } = new() { Swatches = [face.Skin, face.Hair, face.Eyes] };

    public Material BodyMaterial { get; } =
        new()
        {
            Swatches =
            [
                clothes.Top,
                clothes.Sleeves ?? face.Skin,
                clothes.Trim,
                clothes.Bottom,
                clothes.Legs ?? face.Skin,
                clothes.Boots,
                clothes.Mitts ?? face.Skin,
            ],
        };

    /// <summary>Adds a shape, given in the space of the whole person, that moves with a joint of the figure.</summary>
    public Outfit Wearing(string joint, Shape shape)
    {
        worn.Add((joint, Figure.MeshOn(joint, shape)));
        return this;
    }

    public Outfit Winged(Shape right) => Wearing(Figure.WingR, right).Wearing(Figure.WingL, right.Flipped());

    /// <summary>A draft body in the outfit's colours, without its things.</summary>
    public SceneObject BuildBody()
    {
        var body = Figure.Of(sex).Build(BodyMaterial);
        body.RequireNamed(Figure.Head).Require<MeshRenderer>().Material = FaceMaterial;
        return body;
    }

    /// <summary>Hangs the outfit's things on a draft body, and gives them.</summary>
    public List<SceneObject> PutOn(SceneObject body) =>
        worn.ConvertAll(each =>
            body.RequireNamed(each.Joint).Child($"Worn on {each.Joint}").With(new MeshRenderer(each.Mesh.Value))
        );
}
