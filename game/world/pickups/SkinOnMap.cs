/*
 * Ties a counted pad to one outfit: ownership and videos watched come from the outfit profile, the
 * price from the outfit table, and CountVideo passes the row to the outfit panel.
 */
namespace Pilferox;

/// <summary>An outfit on a pad.</summary>
public sealed class SkinOnMap : CountedPickup
{
    public required CharacterType characterType;

    /// <summary>
    /// Throws if the table has no row for characterType, which would break both Price and
    /// CountVideo.
    /// </summary>
    RawOutfit rawOutfit => The.Game.rawOutfitData.rawOutfits.First(row => row.CharacterType == characterType);

    protected override string Placement => $"watch_ads_skin_{characterType}";
    protected override bool IsOwned => The.Profile.outfitProfile.skinUnlocked.Contains(characterType);
    protected override int VideosWatched => The.Profile.outfitProfile.skinInfoRewards[characterType];
    protected override int Price => rawOutfit.Price;

    public void SetOffSkin() => SetActive(false);

    protected override void CountVideo() => The.UI.outfitPanel.CheckRewardOutfitComplete(rawOutfit);
}
