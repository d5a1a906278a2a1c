using static Quorvane.UI.Anim;

namespace Quorvane.UI;

/// <summary>
/// Plays the parts of an <see cref="Anim"/> on a rectangle, in real time. An instant part calls neither callback, a
/// forced one plays though it is disabled, and one that takes over starts from wherever the rectangle is.
/// </summary>
public static class UIAnimator
{
    public const float DEFAULT_DURATION = 0.3f;
    public const float DEFAULT_START_DELAY = 0;
    public const Ease DEFAULT_EASE = Ease.Linear;

    /// <summary>For ever.</summary>
    public const int DEFAULT_LOOPS = -1;
    public const float DEFAULT_DURATION_ONCOMPLETE = 0.1f;
    public const float DEFAULT_DURATION_INIT_LOOP = 0.2f;
    public const float DEFAULT_DURATION_RESET_TARGET = 0.1f;

    public enum EaseType
    {
        Ease,
        AnimationCurve,
    }

    public enum TweenIdType
    {
        Move,
        Rotate,
        Scale,
        Fade,
    }

    public enum TweenIdAnimation
    {
        In,
        Out,
        Loop,
        Punch,
        State,
    }

    public static void Move(UiRect target, Vector3 startPosition, Anim anim, Playback playback = default)
    {
        var (move, transform) = (anim.move, target.Transform);
        var way = WayOf(
            anim,
            playback,
            transform.LocalPosition,
            startPosition,
            move.HiddenPosition(target, startPosition),
            startPosition + move.customPosition
        );
        Play(
            target,
            TweenIdType.Move,
            anim,
            move,
            playback,
            t => transform.LocalPosition = Vector3.Lerp(way.From, way.To, t)
        );
    }

    public static void Rotate(UiRect target, Vector3 startRotation, Anim anim, Playback playback = default)
    {
        var (rotate, transform) = (anim.rotate, target.Transform);
        var (from, to) = WayOf(
            anim,
            playback,
            transform.LocalEulerAngles,
            startRotation,
            rotate.rotation,
            startRotation + rotate.rotation
        );

        // Angles read back from a transform have lost their whole turns.
        if (rotate.rotateMode == RotateMode.ShortestWay || playback.takesOver)
            to =
                from
                + new Vector3(
                    Maths.AngleDelta(from.X, to.X),
                    Maths.AngleDelta(from.Y, to.Y),
                    Maths.AngleDelta(from.Z, to.Z)
                );
        Play(
            target,
            TweenIdType.Rotate,
            anim,
            rotate,
            playback,
            t => transform.LocalEulerAngles = Vector3.Lerp(from, to, t)
        );
    }

    public static void Scale(UiRect target, Vector3 startScale, Anim anim, Playback playback = default)
    {
        var (scale, transform) = (anim.scale, target.Transform);
        var way = WayOf(anim, playback, transform.LocalScale, startScale, scale.scale, startScale + scale.scale);
        Play(
            target,
            TweenIdType.Scale,
            anim,
            scale,
            playback,
            t => transform.LocalScale = Vector3.Lerp(way.From, way.To, t)
        );
    }

    public static void Fade(UiRect target, float startAlpha, Anim anim, Playback playback = default)
    {
        if (!playback.Plays(anim.fade))
            return;

        var group = target.SceneObject.GetOrAdd<CanvasGroup>();
        if (anim.animationType != AnimationType.State)
            group.Interactable = group.BlocksPointer = anim.animationType == AnimationType.In;

        var current = playback.takesOver ? group.Alpha : startAlpha;
        var way = WayOf(anim, playback, current, startAlpha, 0, anim.fade.alpha);
        Play(target, TweenIdType.Fade, anim, anim.fade, playback, t => group.Alpha = float.Lerp(way.From, way.To, t));
    }

    public static void StopAnimations(UiRect target, AnimationType type) => KillAll(target, IdOf(type));

    public static void StopLoops(UiRect target, string id) => KillAll(target, TweenIdAnimation.Loop, id);

    public static string GetTweenId(UiRect target, TweenIdType kind, TweenIdAnimation animation) =>
        $"{target.SceneObject.Id}{kind}{animation}";

    public static void ResetTarget(
        UiRect target,
        Vector3 startPosition,
        Vector3 startRotation,
        Vector3 startScale,
        float startAlpha,
        bool instantAnimation
    )
    {
        var (transform, group) = (target.Transform, target.SceneObject.Get<CanvasGroup>());
        var (position, rotation, scale, alpha) = (
            transform.LocalPosition,
            transform.LocalRotation,
            transform.LocalScale,
            group?.Alpha ?? 1
        );
        if (group is not null)
            group.Interactable = group.BlocksPointer = true;

        if (instantAnimation)
            Approach(1);
        else
            Tween.Value(0, 1, DEFAULT_DURATION_RESET_TARGET, Approach).InRealTime().BoundTo(target.SceneObject);

        void Approach(float t)
        {
            transform.LocalPosition = Vector3.Lerp(position, startPosition, t);
            transform.LocalRotation = Quaternion.Slerp(rotation, Quaternion.Euler(startRotation), t);
            transform.LocalScale = Vector3.Lerp(scale, startScale, t);
            group?.Alpha = float.Lerp(alpha, startAlpha, t);
        }
    }

    static (T From, T To) WayOf<T>(Anim anim, Playback playback, T current, T rest, T hidden, T state) =>
        anim.animationType switch
        {
            AnimationType.In => (playback.takesOver ? current : hidden, rest),
            AnimationType.Out => (playback.takesOver ? current : rest, hidden),
            _ => (current, state),
        };

    static void Play(UiRect target, TweenIdType kind, Anim anim, AnimPart part, Playback playback, Action<float> place)
    {
        if (!playback.Plays(part))
            return;

        place(playback.instantAnimation ? 1 : 0);
        if (playback.instantAnimation)
            return;

        var tween = Tween
            .Value(0, 1, part.duration, place, part.ease)
            .Delayed(part.startDelay)
            .InRealTime()
            .BoundTo(target.SceneObject)
            .WithId(GetTweenId(target, kind, IdOf(anim.animationType)))
            .OnStart(playback.onStart)
            .OnComplete(playback.onComplete);
        if (part is { easeType: EaseType.AnimationCurve, animationCurve: { } curve })
            tween.Eased(curve);
    }

    static void KillAll(UiRect target, TweenIdAnimation animation, string idSuffix = "")
    {
        foreach (var kind in Enum.GetValues<TweenIdType>())
            Tween.Kill(GetTweenId(target, kind, animation) + idSuffix);
    }

    static TweenIdAnimation IdOf(AnimationType type) =>
        type switch
        {
            AnimationType.In => TweenIdAnimation.In,
            AnimationType.Out => TweenIdAnimation.Out,
            _ => TweenIdAnimation.State,
        };

    public readonly record struct Playback(
        bool instantAnimation = false,
        bool forced = false,
        bool takesOver = false,
        Action? onStart = null,
        Action? onComplete = null
    )
    {
        internal bool Plays(AnimPart part) => part.enabled || forced;
    }
}
