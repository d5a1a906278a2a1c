namespace Pilferox.Engine;

public abstract partial class Tween
{
    /// <summary>A delayed call, in real time. Calls that fall due in one frame are made in the order started.</summary>
    public static Tween After(float seconds, Action call) => Interval(seconds).InRealTime().OnComplete(call);

    public static Tween Value(float from, float to, float seconds, Action<float> write, Ease ease = Ease.OutQuad) =>
        To(() => from, to, seconds, write, ease);

    /// <summary>Counts from one whole number to another, giving the nearest at each step.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> write, Ease ease = Ease.OutQuad) =>
        Value(from, to, seconds, value => write((int)MathF.Round(value)), ease);

    /// <summary>Changes a number from whatever it is when the tween begins.</summary>
    public static Tween To(Func<float> read, float to, float seconds, Action<float> write, Ease ease = Ease.OutQuad) =>
        Of(read, to, seconds, write, float.Lerp).Eased(ease);

    /// <summary>Changes anything that can be mixed, from whatever it is when the tween begins.</summary>
    public static Tween Of<T>(Func<T> read, T to, float seconds, Action<T> write, Func<T, T, float, T> mix) =>
        new Change<T>(read, to, seconds, write, mix);

    internal static Tween Interval(float seconds) => Value(0, 0, seconds, static _ => { });

    sealed class Change<T>(Func<T> read, T to, float duration, Action<T> write, Func<T, T, float, T> mix) : Tween
    {
        T from = default!;
        double elapsed;

        private protected override void Begin() => from = read();

        private protected override bool Advance(ref double seconds)
        {
            elapsed += seconds;
            seconds = Math.Max(elapsed - duration, 0);
            var isOver = elapsed >= duration - Slack;
            var share = Shape(isOver ? 1 : (float)(elapsed / duration));
            write(share == 1 ? to : mix(from, to, share));
            return isOver;
        }
    }
}
