namespace Quorvane.Core.Runtime.Utils;

public static class MathUtils
{
    /// <summary><paramref name="f"/> to the power <paramref name="p"/>; 1 for a power of 0 or less.</summary>
    public static BigInteger PowBigInt(int f, int p) => BigInteger.Pow(f, Math.Max(p, 0));
}
