using Pilferox.Engine.Modelling;

namespace Pilferox.Content;

/// <summary>The look of every creature. The four variants of a species share its meshes and differ in material.</summary>
public static class CreatureModels
{
    const float FaceOnYaw = 25;

    static readonly (QuibbletType Kind, Model Model)[] ByRarity =
    [
        .. Bestiary.Common,
        .. Coarsened(1.2f, [.. Bestiary.Rare, .. Bestiary.Epic]),
        .. Coarsened(1.7f, [.. Bestiary.Legend, .. Bestiary.Mythic, .. Bestiary.Divine, .. Bestiary.Secret]),
    ];

    static readonly Dictionary<QuibbletType, Model> Models = ByRarity.ToDictionary();

    /// <summary>In the order in which the variants follow their species among the kinds.</summary>
    static readonly Material[] Variants =
    [
        new(),
        new() { Finish = Finish.Gold },
        new() { Finish = Finish.Diamond },
        new() { Finish = Finish.Rainbow },
    ];

    /// <summary>How far round the long-bodied species are pictured: from the front they make a shapeless silhouette.</summary>
    static readonly Dictionary<QuibbletType, float> SideOnYaws = new()
    {
        [QuibbletType.Thimblebeak] = 45,
        [QuibbletType.Pebblesnout] = 52,
        [QuibbletType.Snailamp] = 50,
        [QuibbletType.Bubblefin] = 66,
        [QuibbletType.Wobblehorn] = 58,
        [QuibbletType.Thistlemane] = 42,
        [QuibbletType.Cometoad] = 35,
        [QuibbletType.Prismhoof] = 52,
        [QuibbletType.Emberprowl] = 45,
        [QuibbletType.Tidestrider] = 55,
        [QuibbletType.Starkiln] = 45,
    };

    static readonly Dictionary<QuibbletType, ModelSprite> Icons = Enum.GetValues<QuibbletType>()
        .Where(kind => kind != QuibbletType.None)
        .ToDictionary(kind => kind, MakeIcon);

    /// <summary>The plain kind of each species, commonest first.</summary>
    public static IEnumerable<QuibbletType> Species => ByRarity.Select(species => species.Kind);

    /// <summary>A model for each species. Asking one for its bounds makes its meshes.</summary>
    public static IEnumerable<Model> All => ByRarity.Select(species => species.Model);

    /// <summary>A draft that stands on the origin, faces forward and idles by itself.</summary>
    public static SceneObject Build(QuibbletType kind) => ModelOf(kind).Build(Variants[VariantOf(kind)]);

    public static SceneObject Build(QZQuibbletType kind) => Build(Older(kind));

    public static Bounds BoundsOf(QuibbletType kind) => ModelOf(kind).Bounds;

    public static Bounds BoundsOf(QZQuibbletType kind) => BoundsOf(Older(kind));

    public static ModelSprite Icon(QuibbletType kind) => Icons[kind];

    public static ModelSprite Icon(QZQuibbletType kind) => Icon(Older(kind));

    /// <summary>Keeps a house full of giants nearly as cheap to draw as one full of commons.</summary>
    static IEnumerable<(QuibbletType, Model)> Coarsened(float slack, (QuibbletType Kind, Model Model)[] species) =>
        species.Select(each => (each.Kind, each.Model.Coarsened(slack)));

    static ModelSprite MakeIcon(QuibbletType kind) =>
        new(kind.ToString(), () => Build(kind)) { Yaw = SideOnYaws.GetValueOrDefault(SpeciesOf(kind), FaceOnYaw) };

    static Model ModelOf(QuibbletType kind) => Models[SpeciesOf(kind)];

    static QuibbletType SpeciesOf(QuibbletType kind) => kind - VariantOf(kind);

    static byte VariantOf(QuibbletType kind) =>
        kind == QuibbletType.None
            ? throw new ArgumentOutOfRangeException(nameof(kind), "An empty place has no model.")
            : (byte)((kind - QuibbletType.Mossbun) % Variants.Length);

    /// <summary>The older family has every kind of the newer one, under the same name but another number.</summary>
    static QuibbletType Older(QZQuibbletType kind) => Enum.Parse<QuibbletType>(kind.ToString());
}
