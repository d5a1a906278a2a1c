/*
 * Records which outfits the player owns and wears, and the progress towards the rest. Load runs
 * once when the profile is built, GameController changes the fields during play, and Save puts
 * them into the preferences at each flush.
 */
namespace Pilferox;

public sealed class OutfitProfiles
{
    static readonly CharacterType[] AlwaysOwned = [CharacterType.Default, CharacterType.GirlDefault];

    public List<CharacterType> skinUnlocked = [];
    public CharacterType skinEquip;

    /// <summary>The videos watched towards each outfit.</summary>
    public Dictionary<CharacterType, int> skinInfoRewards = [];

    /// <summary>1 once the player has made the first run's choice.</summary>
    public int choosedSkin;

    public void Load()
    {
        skinEquip = Saved.GetKind<CharacterType>(SaveKeys.Outfit);
        choosedSkin = Preferences.GetInt(SaveKeys.HasChosenOutfit, 0);
        skinUnlocked = Saved.GetKinds<CharacterType>(SaveKeys.OwnedOutfits, acceptNames: true);
        // Both defaults are owned after this, even with an empty save, and neither twice: if only
        // Default was saved, only GirlDefault is added.
        skinUnlocked.AddRange([.. AlwaysOwned.Except(skinUnlocked)]);
        skinInfoRewards = Saved.GetCounts(SaveKeys.OutfitVideos, uncounted: AlwaysOwned);
    }

    public void Save()
    {
        Preferences.SetInt(SaveKeys.Outfit, (int)skinEquip);
        Preferences.SetInt(SaveKeys.HasChosenOutfit, choosedSkin);
        Saved.SetKinds(SaveKeys.OwnedOutfits, skinUnlocked);
        Saved.SetCounts(SaveKeys.OutfitVideos, skinInfoRewards);
    }
}
