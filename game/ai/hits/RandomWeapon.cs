namespace Pilferox;

public static class RandomWeapon
{
    /// <summary>Shows one of the weapons alone and gives its hit box; nothing when there are no weapons.</summary>
    public static PlayerTakeDamage? Draw(List<SceneObject> weapons)
    {
        if (weapons.Count == 0)
            return null;

        var drawn = Chance.Rules.Pick(weapons);
        weapons.ForEach(weapon => weapon.SetActive(weapon == drawn));
        return drawn.Get<PlayerTakeDamage>();
    }
}
