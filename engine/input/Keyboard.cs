namespace Pilferox.Engine;

/// <summary>The keys that are down in this frame.</summary>
public static class Keyboard
{
    static readonly PerRun<HashSet<Key>> held = new(() => []);

    /// <summary>Where W, A, S, D and the arrows point, at length one or zero.</summary>
    public static Vector2 Direction
    {
        get
        {
            var sum = new Vector2(
                Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
                Either(Key.W, Key.Up) - Either(Key.S, Key.Down)
            );
            return sum == Vector2.Zero ? sum : Vector2.Normalize(sum);
        }
    }

    internal static HashSet<Key> Held => held.Value;

    public static bool IsHeld(Key key) => Held.Contains(key);

    static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;
}
