namespace Pilferox.Engine;

/// <summary>A smooth line through keys given in order of time. Two keys make it straight; beyond its ends it is level.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(i - 1, i, time);
        }
        return keys[^1].Value;
    }

    float Between(int from, int to, float time)
    {
        var span = keys[to].Time - keys[from].Time;
        var t = (time - keys[from].Time) / span;
        var bend = span * t * (1 - t) * (SlopeAt(from) * (1 - t) - SlopeAt(to) * t);
        return float.Lerp(keys[from].Value, keys[to].Value, Maths.SmoothStep(t)) + bend;
    }

    float SlopeAt(int key)
    {
        var (before, after) = (keys[Math.Max(key - 1, 0)], keys[Math.Min(key + 1, keys.Length - 1)]);
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
