/*
 * Builds the bodies that behaviour trees steer, from an outfit and a weapon. Build dresses the
 * model, arms it, links its animation events to the attack code and adds the navigation, action
 * and controller components. The BehaviourTree it adds has no root yet, so the bot goes on to a
 * BotTrees method, as Templates does for strollers.
 */
using Pilferox.Engine.Trees;
using static Pilferox.AnimatorParameters;
using static Pilferox.Engine.AnimationState;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

/// <summary>The bodies of behaviour-tree bots. <see cref="BotTrees"/> gives them their minds.</summary>
public static class TreeBots
{
    const float ViewRange = 13;

    /// <summary>Measured to the player's feet, so enough for a rider, and within the weapon's hit box.</summary>
    const float AttackRange = 2.9f;

    /// <summary>Bowled over, and flat on its back until it stands up.</summary>
    static readonly Clip Floored = new(
        0.4f,
        Turn(Figure.Hips, (0, -10, 0, 0), (0.7f, -92, 0, 0), (1, -78, 0, 0)),
        Place(Figure.Hips, y: -0.3f),
        Hold(Figure.ArmR, roll: 80),
        Hold(Figure.ArmL, roll: -80),
        Hold(Figure.LegR, pitch: -20, roll: 18),
        Hold(Figure.LegL, pitch: -45, roll: -18),
        Hold(Figure.Head, pitch: 14)
    );

    /// <summary>Strollers, one in each of the player's outfits.</summary>
    public static List<Template<BotController>?> Templates =>
        Kinds.Templates(
            Outfits.For(SexType.Man).Concat(Outfits.For(SexType.Woman)),
            type => BotTrees.Stroller(Build(Outfits.Of(type), WeaponType.Sword))
        );

    /// <summary>
    /// Starts from the bare model of Vehicles.Build, without the player's controller or collider.
    /// Unlisted types stay null, so positions still match the enum.
    /// </summary>
    public static List<Template?> Mounts =>
        [.. Kinds.Templates(Vehicles.All, type => Vehicles.Build(type).Add(new VehicleForBot()))];

    /// <param name="colours">For all but the face, in place of the outfit's own.</param>
    public static BotController Build(Outfit outfit, WeaponType weapon, Material? colours = null)
    {
        var root = new SceneObject("Tree bot").Tagged(Tags.Enemy).OnLayer(Layers.Bots);
        var body = root.Child(People.Build(outfit)).With(new SeeThrough());
        // Matching on the body material leaves the face alone, and a null colours keeps each part
        // as it is. The weapon comes afterwards, so its renderers are not searched.
        foreach (var part in body.GetAllInChildren<MeshRenderer>().Where(part => part.Material == outfit.BodyMaterial))
            part.Material = colours ?? part.Material;
        var hitBox = Weapons.Give(body, weapon);
        // Created before the animator because the swing's two cues are bound to this instance: one
        // deals the damage, the other ends the attack.
        var events = body.Add(new BotAnimation());
        body.Add(Animator().On(Poses.SwingLands, events.TakeDamage).On(Poses.SwingEnds, events.OnEndAttack));

        var (fxHits, fxHit2) = Effects.Hits(root);
        var bot = new BotController
        {
            _nameTxt = root.Child("Name").Add(new WorldLabel { Size = 0.5f, Range = NamePlate.Range }),
            _quibbletPoint = root.Child("Carried").At(People.CarryPoint).Transform,
            _weapons = [hitBox.SceneObject],
            _fxHits = fxHits,
            _fxHit2 = fxHit2,
        };
        // The name plate gets a lambda because _botAction isn't set in this method, so it can be
        // read only later, when the plate asks whether the bot is carrying something.
        root.With(
            new NavAgent { StoppingDistance = 0.4f },
            People.Bulk(),
            new BlobShadow(0.7f),
            new BehaviourTree(),
            new BotAction
            {
                _ViewRange = ViewRange,
                _AttackRange = AttackRange,
                _SexType = outfit.Sex,
                _stunFx = root.Child(Effects.Stun(People.Height + 0.6f)),
            },
            bot,
            new NamePlate(bot._nameTxt, () => bot._botAction._StealSlot is not null)
        );
        return bot;
    }

    /// <summary>
    /// The second list holds the swings apart from the hit and walking states. Both attack flags
    /// play the same clip, so either one raises the cues that Build binds.
    /// </summary>
    static Animator Animator() =>
        new(
            [Stay(Floored).While(IS_HIT), .. People.Gaits(idleBlend: BLEND___IDLE__ID)],
            [Once(Poses.Swing).While(IS_ATTACK), Once(Poses.Swing).While(IS_ATTACK_2)]
        );
}
