namespace Quorvane.Core.Runtime.Extensions;

public static class ArrayAndListExtensions
{
    /// <summary>Shuffles so that every element leaves its place.</summary>
    public static void ShuffleArray<T>(this T[] array)
    {
        for (var i = array.Length - 1; i > 0; i--)
            array.Swap(i, Chance.Rules.Range(0, i));
    }
}
