namespace Pilferox.Engine;

/// <summary>Tweens and calls, one after another. Its steps run on the sequence's clock, and stop with it.</summary>
public sealed class Sequence : Tween
{
    readonly Queue<Tween> steps = [];

    public Sequence Then(Tween step)
    {
        Active<Tween>.All.Remove(step);
        steps.Enqueue(step);
        return this;
    }

    public Sequence Then(Action call) => Then(After(0, call));

    public Sequence ThenWait(float seconds) => Then(Interval(seconds));

    private protected override bool Advance(ref double seconds)
    {
        while (IsAlive && steps.TryPeek(out var step))
        {
            step.Step(ref seconds);
            if (step.IsAlive)
                return false;
            steps.Dequeue();
        }
        return true;
    }
}
