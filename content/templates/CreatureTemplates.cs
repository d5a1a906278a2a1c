namespace Pilferox.Content;

/// <summary>A template for every kind of creature, in the order of the kinds. The rules read the kind from the name.</summary>
public static class CreatureTemplates
{
    const string Prefix = "Quibblet_";

    /// <summary>The widest keeps the player from touching the creatures of two neighbouring points at once.</summary>
    const float LeastReach = 1.5f,
        WidestReach = 1.9f;

    /// <summary>Enough to reach a rider.</summary>
    const float TriggerHeight = 4.5f;

    const int StrengthLine = 2;

    /// <summary>Further off a creature is a speck, and the whole meadow's would use up the frame's draw calls.</summary>
    const float SeenWithin = 85;

    /// <summary>Wild creatures stand unturned, and should look at whoever comes from the town, not away.</summary>
    const float ModelYaw = 180;

    public static readonly IReadOnlyList<Template<QuibbletChar>> All = Each(Creature);

    /// <summary>Bare models, for the collection book's stage.</summary>
    public static readonly IReadOnlyList<Template<QzModelQuibblet>> Previews = Each(kind =>
        new SceneObject("Preview").Holding(CreatureModels.Build(kind)).Add(new QzModelQuibblet())
    );

    static List<Template<T>> Each<T>(Func<QZQuibbletType, T> recipe)
        where T : Behaviour =>
        [.. Enum.GetValues<QZQuibbletType>().Select(kind => new Template<T>(Prefix + kind, () => recipe(kind)))];

    static QuibbletChar Creature(QZQuibbletType kind)
    {
        var model = CreatureModels.Build(kind).Turned(yaw: ModelYaw);
        var (outline, trigger, label) = Body(model, CreatureModels.BoundsOf(kind));
        return trigger.SceneObject.Add(
            new QuibbletChar
            {
                outline = outline,
                triggerCollider = trigger,
                infoTxt = label,
                strengthGo = label.SceneObject.Child("Strength").With(new LabelIcon(Icons.Strength, StrengthLine)),
            }
        );
    }

    /// <summary>What a creature of either family has round its model. The trigger is on the top object.</summary>
    internal static (Outline Outline, Collider Trigger, WorldLabel Label) Body(SceneObject model, Bounds bounds)
    {
        var radius = (bounds.HalfSize.X + bounds.HalfSize.Z) / 2;
        var root = new SceneObject("Creature").OnLayer(Layers.Zones).With(new BlobShadow(radius * 1.1f));
        model.GetAllInChildren<MeshRenderer>().ForEach(part => part.DrawDistance = SeenWithin);
        var trigger = new CapsuleCollider
        {
            IsTrigger = true,
            Radius = Math.Clamp(radius + 0.7f, LeastReach, WidestReach),
            Height = 2 * TriggerHeight,
        };
        return (
            root.Child(model).With(new CameraShy(), new SeeThrough()).Add(new Outline { Enabled = false }),
            root.Add(trigger),
            root.Child("Label").At(0, bounds.Max.Y + 0.25f, 0).Add(new WorldLabel { Size = 0.34f, Range = 24 })
        );
    }
}
