namespace Pilferox;

/// <summary>Something that a house has put on the map against everybody else.</summary>
public interface ITrap
{
    SceneObject SceneObject { get; }
}

/// <summary>A trap on the ground. Only its own house sees it before it springs.</summary>
public abstract class Trap : Behaviour, ITrap
{
    public required MeshRenderer trapRenderer;
    public int houseId;

    public event Action? Sprung;

    /// <summary>Has sprung, and is on its way back to the pool.</summary>
    bool isSpent;

    protected abstract WeaponType Kind { get; }
    protected abstract SoundType Sound { get; }

    /// <summary>How long the trap stays after it has sprung.</summary>
    protected abstract float LingerSeconds { get; }

    bool IsPlayers => houseId == The.Config.playerHouseId;

    public void SetTrapVisibility() => trapRenderer.Enabled = IsPlayers;

    protected abstract void CatchPlayer();

    protected abstract Task Catch(BotAction bot);

    protected override void OnContactEnter(Collider other)
    {
        if (other.HasTag(Tags.Player) && !IsPlayers)
        {
            Spring();
            CatchPlayer();
        }
        else if (other.TreeBotAgainst(houseId) is { } bot)
        {
            Spring();
            Catch(bot._botAction).Forget();
            if (IsPlayers)
                The.Hub._trapManager.Forget(this, Kind);
        }
    }

    protected override void OnEnable() => isSpent = false;

    /// <summary>Springs as often as it is stepped on while it lingers, and then goes back to its pool once.</summary>
    void Spring()
    {
        The.Audio.PlaySound(Sound);
        trapRenderer.Enabled = true;
        Sprung?.Invoke();
        if (isSpent)
            return;

        isSpent = true;
        Tween.After(LingerSeconds, () => The.Hub._trapManager.PutAway(this, Kind)).BoundTo(SceneObject);
    }
}

public sealed class BearTrap : Trap
{
    protected override WeaponType Kind => WeaponType.BearTrap;
    protected override SoundType Sound => SoundType.bearTrap;
    protected override float LingerSeconds => 3;

    protected override void CatchPlayer() => The.Hub.PlayerTriggerBearTrap();

    protected override Task Catch(BotAction bot) => bot.StunAsync();
}

public sealed class SpikeTrap : Trap
{
    protected override WeaponType Kind => WeaponType.SpikeTrap;
    protected override SoundType Sound => SoundType.spikeTrap;
    protected override float LingerSeconds => 0.5f;

    protected override void CatchPlayer() => The.Hub.PlayerTriggerSpikeTrap();

    protected override Task Catch(BotAction bot) => bot.TriggerSpikeTrap();
}
