/*
 * Holds a creature on a pedestal and lets it earn gold once a second. Seat and Vacate keep the
 * slot's reference, the creature's reference back and the state in step, and SetInfo and Sell
 * build on them. StartEarning shows the label and starts the loop, while Collect moves the money
 * to the profile. Vacate drops uncollected money, so Collect has to come before it if the player
 * is to be paid.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pilferox;

public enum SlotState : byte
{
    Empty,
    Full,

    /// <summary>Its creature is being carried off, and may yet come back.</summary>
    Steal,
}

/// <summary>A pedestal of an older house.</summary>
public sealed class Slot : Behaviour
{
    /// <summary>What the creature faces.</summary>
    public required Transform _button;
    public required Transform _quibbletPos;
    public required WorldLabel moneyTxt;
    public House _house = null!;
    public SlotButton _slotButton = null!;
    public CameraFoward? cameraFoward;
    public int _slotID;

    /// <summary>Earned and not collected yet.</summary>
    public int money;

    bool _isPaused;
    /// <summary>
    /// Not null from StartLoop until Cancel, which is how StartLoop knows that a loop exists.
    /// </summary>
    CancellationTokenSource? _cts;

    public SlotState _state { get; private set; }
    public QuibbletMonster? _quibbletMonster { get; private set; }

    /// <summary>
    /// False in the Steal state, although the slot still refers to its creature.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_quibbletMonster))]
    public bool HasCreatureAtHome => _state == SlotState.Full && _quibbletMonster is not null;

    /// <summary>Gives the slot a creature from the start.</summary>
    public void SetInfo(QuibbletMonster creature)
    {
        Seat(creature);
        creature.triggerCollider.Enabled = false;
        if (_house.IsPlayers)
            StartEarning();
    }

    /// <summary>
    /// Changes the state alone. The creature, its link back and its earnings stay as they are.
    /// </summary>
    public void SetState(SlotState state) => _state = state;

    /// <summary>Stands a creature on the pedestal, out of whatever hands and whatever other slot it was in.</summary>
    public void Seat(QuibbletMonster creature)
    {
        // Has to run before the assignment below, because Vacate clears creature.slot. A creature
        // returning to this same slot skips it, and so keeps its loop and its uncollected money.
        if (creature.slot != this)
            creature.slot?.Vacate();

        (_quibbletMonster, _state, creature.slot) = (creature, SlotState.Full, this);
        creature.outline.Enabled = false;
        creature.Transform.SetParent(null);
        creature.Transform.Position = _quibbletPos.Position;
        creature.Transform.LookAtFlat(_button);
    }

    /// <summary>Forgets the creature, and what it had earned.</summary>
    public void Vacate()
    {
        StopEarning();
        _quibbletMonster?.slot = null;
        (_quibbletMonster, _state) = (null, SlotState.Empty);
    }

    /// <summary>Sends the creature back to the pool. Nobody is paid.</summary>
    public void Sell()
    {
        // Kept in a local because Vacate clears the field, and the pool still needs the creature.
        var creature = _quibbletMonster;
        Vacate();
        if (creature is not null)
            The.Pool.DestroyQuibbletMonster(creature.quibbletType, creature.SceneObject);
    }

    public void Collect()
    {
        The.Profile.ChangeGold(money);
        ShowMoney(0);
    }

    public void StartEarning()
    {
        moneyTxt.SetActive(true);
        StartLoop();
    }

    public void StopEarning()
    {
        Cancel();
        moneyTxt.SetActive(false);
    }

    /// <summary>
    /// A second call leaves the running loop alone. The creature's money per second is read once,
    /// here, whereas the profile's gold rate is read at each payment.
    /// </summary>
    public void StartLoop()
    {
        if (_cts is not null)
        {
            Log.Warning("Loop is already running.");
        }
        else if (_quibbletMonster is { } creature)
        {
            ShowMoney(0);
            _cts = new CancellationTokenSource();
            Earn(creature.GetMoneyPerSecond(), _cts.Token).Forget();
        }
    }

    public void Cancel()
    {
        // Comes before the null check, so the money is dropped even when no loop runs.
        money = 0;
        if (_cts is null)
            return;

        _cts.Cancel();
        _cts.Dispose();
        // Cleared so that StartLoop can start again.
        _cts = null;
        Log.Info("Loop cancelled");
    }

    /// <summary>
    /// The loop keeps ticking while paused, but those seconds pay nothing and are not made up
    /// later.
    /// </summary>
    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    protected override void OnValidate()
    {
        _house = SceneObject.RequireInParents<House>();
        _slotButton = SceneObject.RequireInChildren<SlotButton>();
        cameraFoward = SceneObject.GetInChildren<CameraFoward>();
    }

    protected override void OnDestroy() => Cancel();

    async Task Earn(int perSecond, CancellationToken cancelled)
    {
        while (true)
        {
            await Wait.Seconds(1).Unless(cancelled);
            // The cast drops the fraction at each payment: 5 per second at a rate of 1.5 gives 7,
            // not 7.5.
            if (!_isPaused)
                ShowMoney(money.Plus((int)(The.Profile.GetRateGold() * perSecond)));
        }
    }

    void ShowMoney(int amount) => moneyTxt.Text = CreatureLabel.Uncollected(money = amount);
}
