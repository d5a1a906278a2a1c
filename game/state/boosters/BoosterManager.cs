/*
 * Runs the timed and counted boosters on top of the profile, which holds the remaining times and
 * stocks. SetInfo puts the stored state into force, while SetX2Gold and SetFreezeAI first write a
 * full duration from the config and apply it a frame later. A freeze starts through StartFreeze,
 * so one countdown at a time lowers the shared timer.
 */
namespace Pilferox;

/// <summary>Keeps the double gold rate in force, counts the freeze down, and puts shield pickups on the map.</summary>
public sealed class BoosterManager : Behaviour
{
    /// <summary>The pickups placed so far. Taking one does not make room for another.</summary>
    int boosterCount;

    Routine? freeze;

    static BoosterProfiles Boosters => The.Profile.boosterProfile;

    public void SetInfo()
    {
        StartFreeze();
        ApplyDoubleGold();
    }

    public async Task SetX2Gold()
    {
        Boosters.timeX2Gold = The.Config.timeX2Gold;
        await Wait.Frame;
        ApplyDoubleGold();
    }

    public async Task SetFreezeAI()
    {
        Boosters.timeFreezeAI = The.Config.timeFreezeAI;
        await Wait.Frame;
        StartFreeze();
        The.Events.Raise(new UseFreezeBoosterEvent());
    }

    public IEnumerable<Wait> SpawnBoosterRewardOnMap()
    {
        // The interval is read once, so a later config change does not reach a running loop. The
        // wait comes first: with the default 60 seconds, nothing appears in the first minute.
        var waitForSeconds = Wait.Seconds(The.Config.timeSpawnBooster);
        while (true)
        {
            yield return waitForSeconds;
            Spawn(BoosterType.Shield);
        }
    }

    public void Spawn(BoosterType type)
    {
        // At the cap no spawn point is asked for. Without a point nothing is counted, so a later
        // call can still fill the place.
        if (boosterCount >= The.Config.boosterMax || The.Hub._posSpawnManager.GetSpawnPoint() is not { } point)
            return;

        The.Pool.InstantiateBooster(type, point.Position).Transform.SetParent(Transform);
        boosterCount++;
    }

    public void UseShield()
    {
        if (Boosters.shield <= 0)
            return;

        Boosters.ChangeShield(-1);
        CheckBoosterShieldActive();
    }

    public void UseMagicKey()
    {
        if (Boosters.magicKey > 0)
            Boosters.ChangeMagicKey(-1);
    }

    public void CheckBoosterShieldActive() => The.Player._shieldFx.SetActive(Boosters.shield > 0);

    static void ApplyDoubleGold()
    {
        Boosters.goldRateBooster = The.Config.goldRateX2;
        The.Hub.ChangeTextGoldRateCollectionPlayer();
    }

    static IEnumerable<Wait> CountFreezeDown()
    {
        // The remaining time lives in the profile, so a restarted routine goes on from there. From
        // 3, the button is given 3, 2 and 1 here and 0 after the loop; from 0, the normal speed
        // and the end event follow at once.
        while (Boosters.timeFreezeAI > 0)
        {
            The.Hud.CheckStatusButtonFreezeAI(Boosters.timeFreezeAI);
            yield return Wait.Seconds(1);
            Boosters.timeFreezeAI--;
            Boosters.speedRateAI = The.Config.speedFreeze;
        }

        Boosters.speedRateAI = The.Config.speedNormal;
        The.Hud.CheckStatusButtonFreezeAI(Boosters.timeFreezeAI);
        The.Events.Raise(new CancleFreezeBoosterEvent());
    }

    void StartFreeze()
    {
        // Without this stop, two countdowns would each take seconds off the same timer.
        freeze?.Stop();
        freeze = StartRoutine(CountFreezeDown());
    }
}
