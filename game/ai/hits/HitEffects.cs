namespace Pilferox;

/// <summary>
/// The effects that show what a bot was hit with: two layers, each indexed by <see cref="WeaponType"/>.
/// </summary>
public static class HitEffects
{
    /// <summary>Hides all but those at the index. Tells whether the first layer reaches that far.</summary>
    public static bool ShowOnly(int index, List<SceneObject?> first, List<SceneObject?> second)
    {
        Hide(first);
        Hide(second);
        if (index < 0 || index >= first.Count)
            return false;

        first[index]?.SetActive(true);
        second.ElementAtOrDefault(index)?.SetActive(true);
        return true;
    }

    public static void Hide(List<SceneObject?> layer) => layer.ForEach(effect => effect?.SetActive(false));
}
