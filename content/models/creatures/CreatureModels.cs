using Pilferox.Engine.Modelling;

namespace Pilferox.Content;

/// <summary>The look of every creature. The four variants of a species share its meshes and differ in material.</summary>
public static class CreatureModels
{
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

    /// <summary>Long-bodied species, which make a shapeless silhouette from the front.</summary>
    static readonly QuibbletType[] PicturedSideOn =
    [
        QuibbletType.Thimblebeak,
        QuibbletType.Pebblesnout,
        QuibbletType.Snailamp,
        QuibbletType.Bubblefin,
        QuibbletType.Wobblehorn,
        QuibbletType.Prismhoof,
        QuibbletType.Tidestrider,
        QuibbletType.Starkiln,
    ];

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
        new(kind.ToString(), () => Build(kind)) { Yaw = PicturedSideOn.Contains(SpeciesOf(kind)) ? 45 : 25 };

    static Model ModelOf(QuibbletType kind) => Models[SpeciesOf(kind)];

    static QuibbletType SpeciesOf(QuibbletType kind) => kind - VariantOf(kind);

    static byte VariantOf(QuibbletType kind) =>
        kind == QuibbletType.None
            ? throw new ArgumentOutOfRangeException(nameof(kind), "An empty place has no model.")
            : (byte)((kind - QuibbletType.Mossbun) % Variants.Length);

    /// <summary>The older family has every kind of the newer one, under the same name but another number.</summary>
    static QuibbletType Older(QZQuibbletType kind) => Enum.Parse<QuibbletType>(kind.ToString());
}
