using static Pilferox.AnimatorParameters;
using static Pilferox.Engine.AnimationState;

namespace Pilferox.Content;

/// <summary>Dressed and animated people. They stand on the origin and face +Z.</summary>
public static class People
{
    public const float Height = 2.4f;

    /// <summary>The player's own bulk, round their middle.</summary>
    public const float Radius = 0.5f;

    /// <summary>How far above a rider's origin the seat's surface belongs.</summary>
    public const float SeatHeight = 0.54f;

    /// <summary>Where a carried creature stands. Its anchor belongs on the person's root, which does not sway.</summary>
    public static readonly Vector3 CarryPoint = new(0, 2.45f, 0);

    /// <summary>A draft of a person who keeps one outfit, without an animator.</summary>
    public static SceneObject Build(CharacterType type) => Build(Outfits.Of(type));

    public static SceneObject Build(Outfit outfit)
    {
        var body = outfit.BuildBody();
        outfit.PutOn(body);
        if (outfit.HidesHead)
            body.RequireNamed(Figure.Head).Require<MeshRenderer>().Mesh = BoyOutfits.LitFace.Value;
        return body;
    }

    /// <summary>
    /// For the root of a bot's body. It swings on a trigger and carries by the move blend alone; bind the events
    /// that <see cref="Poses"/> names.
    /// </summary>
    public static Animator BotAnimator() =>
        new(
            [Stay(Poses.Thrown).While(IS_HIT), .. Gaits(idleBlend: BLEND___MOVE__ID)],
            [Once(Poses.Swing).OnTrigger(IS_ATTACK)]
        );

    /// <summary>A bot's own bulk, and a little more: a swing that looks like a hit is one.</summary>
    public static CapsuleCollider Bulk() =>
        new()
        {
            Radius = 0.6f,
            Height = Height,
            Center = Vector3.Up * Height / 2,
        };

    internal static AnimationState[] Gaits(int idleBlend) =>
        [
            Stay(Poses.Jump).While(IS_JUMP).BlendedBy(BLEND___MOVE__ID),
            Loop(Poses.Run).While(IS_MOVE).BlendedBy(BLEND___MOVE__ID),
            Loop(Poses.Idle).BlendedBy(idleBlend),
        ];
}
