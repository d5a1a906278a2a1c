namespace Pilferox;

public static class Counting
{
    const long MostMoney = (long)Money.Most;

    /// <summary>
    /// A count after a change: never below 0, and stopping at the largest number instead of wrapping round.
    /// </summary>
    public static int Plus(this int count, int change) => (int)Math.Clamp((long)count + change, 0, int.MaxValue);

    /// <summary>A sum of money after a change: never below 0, nor above the most that a sum may be.</summary>
    public static long Plus(this long sum, long change) => (long)Int128.Clamp((Int128)sum + change, 0, MostMoney);

    /// <summary>Adds one to a kind's count, and gives the new count.</summary>
    public static int CountOne<TKind>(this Dictionary<TKind, int> counts, TKind kind)
        where TKind : notnull => counts[kind] = counts[kind].Plus(1);
}
