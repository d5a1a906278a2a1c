namespace Pilferox;

/// <summary>Counts older creatures as they are bought, and asks for a rating at every tenth.</summary>
public sealed class SpawnQuibbletRatting : Behaviour
{
    const int PurchasesPerPrompt = 10;

    int quibbletCount;

    public void SetInfo()
    {
        if (The.Profile.getQuibbletRatting != 1)
            StartRoutine(SpawnInTime());
    }

    public void CheckBuyQuibbletRatting(QuibbletMonster creature)
    {
        if (!creature.isRate)
            quibbletCount = (quibbletCount + 1) % PurchasesPerPrompt;
        if (creature.isRate || quibbletCount == 0)
            The.UI.rating.SetInfo();
    }

    /// <summary>Where a gift that asks for a rating would appear. There is no such gift.</summary>
    public void Spawn(QuibbletType type) { }

    IEnumerable<Wait> SpawnInTime()
    {
        yield return Wait.Seconds(The.Config.timeSpawnQuibbletAtHouse);
        Spawn(QuibbletType.None);
    }
}
