/*
 * Prepares two template lists for the older creatures, one of live monsters and one of models on a
 * video pad. Both run over AllKinds through Kinds.Templates and take their shape and bounds from
 * CreatureModels.
 */
namespace Pilferox.Content;

/// <summary>The older family's templates, at the numbers of their kinds.</summary>
public static class OlderCreatures
{
    /// <summary>
    /// Must stay above Monsters and Displays, whose initialisers read it in textual order. Leaving
    /// None out gives it a null template.
    /// </summary>
    static readonly QuibbletType[] AllKinds =
    [
        .. Enum.GetValues<QuibbletType>().Where(kind => kind != QuibbletType.None),
    ];

    public static readonly IReadOnlyList<Template<QuibbletMonster>?> Monsters = Kinds.Templates(AllKinds, Monster);

    /// <summary>Models on a pad that counts videos. The older book switches the pad off.</summary>
    public static readonly IReadOnlyList<Template<QuibbletModel>?> Displays = Kinds.Templates(AllKinds, Display);

    static QuibbletMonster Monster(QuibbletType kind)
    {
        var (outline, trigger, label) = CreatureTemplates.Body(
            CreatureModels.Build(kind),
            CreatureModels.BoundsOf(kind)
        );
        return trigger.SceneObject.Add(
            new QuibbletMonster
            {
                outline = outline,
                triggerCollider = trigger,
                infoTxt = label,
            }
        );
    }

    static QuibbletModel Display(QuibbletType kind)
    {
        var root = new SceneObject("Display").Holding(CreatureModels.Build(kind));
        var ring = Pads.Ring(
            root,
            Palette.Orange,
            radius: 1.3f,
            labelHeight: CreatureModels.BoundsOf(kind).Max.Y + 0.2f
        );
        // Halving the ring's height would squash its label too, so the label's offset is doubled
        // and its height scale is 1.4: 1.4 times 0.5 gives 0.7, the same as its width.
        ring.Transform.LocalScale = new Vector3(1, 0.5f, 1);
        ring.txtInfoReward!.Transform.LocalPosition *= 2;
        ring.txtInfoReward.Transform.LocalScale = new Vector3(0.7f, 1.4f, 0.7f);
        return root.Add(new QuibbletModel { type = kind, progressReward = ring });
    }
}
