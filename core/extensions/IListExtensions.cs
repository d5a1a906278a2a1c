/*
 * List helpers for bounded and duplicate-free appending, random picking and shuffling. Random
 * choices draw on Chance.Rules, and both range appends share Append, which differs only in whether
 * it checks for duplicates.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Core.Runtime.Extensions;

public static class IListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list is null || list.Count == 0;

    /// <summary>Appends to a bounded list, whose oldest element makes room.</summary>
    public static void AddValueToList(this List<int>? itemList, int maximumListCount, bool isAddList, int value)
    {
        if (!isAddList || itemList is null)
            return;

        // With a maximum of 3, adding 4 to 1, 2, 3 leaves 2, 3, 4. One element at most is removed
        // per call, so a list already too long keeps its length. The test for an empty list stops
        // RemoveAt from failing when the maximum is 0.
        if (itemList.Count > 0 && itemList.Count >= maximumListCount)
            itemList.RemoveAt(0);
        itemList.Add(value);
    }

    /// <summary>Appends everything, duplicates too. <see cref="AddRangeNoDuplicate2"/> leaves them out.</summary>
    public static void AddRangeNoDuplicate<T>(this IList<T> itemList, IList<T> addedList) =>
        Append(itemList, addedList, allowDuplicates: true);

    public static void AddRangeNoDuplicate2<T>(this IList<T> itemList, IList<T> addedList) =>
        Append(itemList, addedList, allowDuplicates: false);

    /// <summary>Picks until the condition holds or the tries are used up, and gives the last pick either way.</summary>
    public static T? GetRandomItemInList<T>(this IList<T>? itemList, int randomCountMax, Predicate<T> selectCondition)
    {
        if (itemList.IsNullOrEmpty())
            return default;

        // Picks at least once, even if the maximum is 0 or less. The same element may be drawn
        // again, so a match can be missed.
        for (var picks = 1; ; picks++)
        {
            var pick = itemList[Chance.Rules.Range(0, itemList.Count)];
            if (selectCondition(pick) || picks >= randomCountMax)
                return pick;
        }
    }

    /// <summary>
    /// The range includes i itself, so an element may keep its place, unlike in ShuffleArray.
    /// </summary>
    public static void Shuffle<T>(this IList<T> ts)
    {
        for (var i = 0; i < ts.Count - 1; i++)
            ts.Swap(i, Chance.Rules.Range(i, ts.Count));
    }

    internal static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    static void Append<T>(IList<T> itemList, IList<T> addedList, bool allowDuplicates)
    {
        ArgumentNullException.ThrowIfNull(itemList);
        ArgumentNullException.ThrowIfNull(addedList);
        // The copy lets a list be appended to itself, which would otherwise change it during the
        // loop.
        foreach (var item in addedList.ToArray())
        {
            // Checks the list as it grows, so repeats within the added list are dropped too: 1
            // plus 2, 2 gives 1, 2.
            if (allowDuplicates || !itemList.Contains(item))
                itemList.Add(item);
        }
    }
}
