/*
 * Builds each tween with Tween.Of from a delegate that reads the property, one that writes it and
 * a mixing function, then sets the ease. The start value is read when the tween begins, after any
 * delay, so earlier changes to the property are taken up.
 */
namespace Pilferox.Engine;

/// <summary>Tweens of the engine's own things. Those of a transform die with its object.</summary>
public static class Tweens
{
    extension(Transform self)
    {
        public Tween TweenScale(Vector3 target, float seconds, Ease ease = Ease.OutQuad) =>
            self.TweenVector(() => self.LocalScale, target, seconds, value => self.LocalScale = value, ease);

        // One factor serves all three axes: 2 becomes (2, 2, 2).
        public Tween TweenScale(float target, float seconds, Ease ease = Ease.OutQuad) =>
            self.TweenScale(new Vector3(target), seconds, ease);

        public Tween TweenPosition(Vector3 target, float seconds, Ease ease = Ease.OutQuad) =>
            self.TweenVector(() => self.Position, target, seconds, value => self.Position = value, ease);

        public Tween TweenLocalPosition(Vector3 target, float seconds, Ease ease = Ease.OutQuad) =>
            self.TweenVector(() => self.LocalPosition, target, seconds, value => self.LocalPosition = value, ease);

        /// <summary>Turns the shortest way to a rotation in the world.</summary>
        public Tween TweenRotation(Quaternion target, float seconds, Ease ease = Ease.OutQuad) =>
            Tween
                .Of(() => self.Rotation, target, seconds, value => self.Rotation = value, Quaternion.Slerp)
                .Eased(ease)
                .BoundTo(self.SceneObject);

        // The binding is checked before each step, so write is not reached once the object is
        // destroyed.
        Tween TweenVector(Func<Vector3> read, Vector3 target, float seconds, Action<Vector3> write, Ease ease) =>
            Tween.Of(read, target, seconds, write, Vector3.Lerp).Eased(ease).BoundTo(self.SceneObject);
    }

    /// <summary>
    /// No object is bound here, so the tween runs until it completes or is killed, unless the
    /// caller adds BoundTo.
    /// </summary>
    public static Tween TweenColor(this Material self, Color target, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Of(() => self.BaseColor, target, seconds, value => self.BaseColor = value, Color.Lerp).Eased(ease);
}
