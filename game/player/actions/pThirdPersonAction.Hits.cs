namespace Pilferox;

public sealed partial class pThirdPersonAction
{
    public const float TrapStunSeconds = 3;

    /// <summary>From the end of the body's hit clip until the player can act again.</summary>
    const float RecoverySeconds = 1;

    /// <summary>
    /// A rider is freed after this long even if the hit clip never ends, as when two hits run into one.
    /// </summary>
    const float LongestRiderHit = 3;

    /// <summary>
    /// A step between two frames of a flight that the flight did not make itself, and longer than this, is the player
    /// being set down somewhere else. A shorter one is a nudge, and the flight goes on from where it left them.
    /// </summary>
    const float SetDownElsewhere = 1;

    /// <summary>How long the word of a throw stays once the player is down again, to say where they are and why.</summary>
    const float WordAfterLanding = 2;

    public required SceneObject _stunFx;

    /// <summary>Multiplier on the horizontal force of a knock-back.</summary>
    public float lucbayxa = 1;

    /// <summary>Held by a trap.</summary>
    public bool _IsStunned;

    int hitsTaken;

    /// <summary>Can neither move nor use anything.</summary>
    public bool IsHelpless => _IsHit || _IsStunned;

    /// <summary>A shield keeps every trap off, and is not used up by it.</summary>
    public bool CheckHasShield() => The.Profile.boosterProfile.shield > 0;

    public void SetHit(bool isHit) => _IsHit = isHit;

    public void OnHit() => Log.Info("The player was hit.");

    public Task SetSpikeTrap() => SetStun(TrapStunSeconds);

    public async Task SetStun(float duration)
    {
        if (CheckHasShield())
            return;

        (_IsStunned, _IsMove) = (true, false);
        await SeeStars(duration);
        _IsStunned = false;
    }

    /// <summary>The part of a stun that is the same on foot and on a vehicle.</summary>
    public async Task SeeStars(float duration)
    {
        RestoreQuibbelotMonster();
        _stunFx.SetActive(true);
        await Wait.Seconds(duration);
        _stunFx.SetActive(false);
    }

    /// <summary>A weapon or a bullet: the player loses any creature and flies away from the attacker.</summary>
    public async Task KnockBack2(Vector3 attackerPosition, float horizontalForce, float upwardForce, float duration)
    {
        if (_IsHit)
            return;

        if (DropForAHit() is { } lost)
            Tell($"You were hit and dropped the {lost.data.Name}!", duration);
        await TakeHit(Transform.Position - attackerPosition, horizontalForce, upwardForce, duration);
    }

    /// <summary>
    /// A boss: the player flies towards the gate, and on foot keeps a wild creature that is already captured.
    /// </summary>
    public void KnockBack(float horizontalForce, float upwardForce, float duration)
    {
        if (_IsHit)
            return;

        var lost = StealQuibbletBot || !StealedNotDrop || The.Hub.IsRiding ? DropForAHit() : null;
        Tell(
            lost is null ? "A giant threw you!" : $"A giant threw you, and you dropped the {lost.data.Name}!",
            duration
        );
        TakeHit(The.Hub.gatePlayer.Position - Transform.Position, horizontalForce, upwardForce, duration).Forget();
    }

    /// <summary>The body's hit clip has ended.</summary>
    public Task ReseHit() => RecoverAfter(RecoverySeconds);

    /// <summary>A bot's home has locked with the player inside.</summary>
    public void ForceExitHouse(Vector3 exitpos)
    {
        var controller = The.Hub.Mover._controller;
        controller.Enabled = false;
        controller.Transform.Position = exitpos;
        StartRoutine(ReEnableController(controller));

        var returned = StealQuibbletBot ? Carried : null;
        if (returned is not null)
            DropQuibbletStealBot();
        Tell(
            returned is null
                ? "The home was locked, and you were put outside!"
                : $"The home was locked, and the {returned.data.Name} went back to its slot!",
            flightSeconds: 0
        );
    }

    /// <summary>Puts down what is carried, and gives what was lost by it.</summary>
    QuibbletChar? DropForAHit()
    {
        var carried = Carried;
        OnDropQuibblet();
        return Carried is null ? carried : null;
    }

    /// <summary>
    /// Whatever takes the player away, or takes a creature from them, is said in words: a player who looked away for a
    /// moment would otherwise find themselves somewhere else, empty-handed, and not know why.
    /// </summary>
    static void Tell(string what, float flightSeconds) =>
        The.UI.warningPanel.ShowWarning(what, flightSeconds + WordAfterLanding);

    static IEnumerable<Wait> ReEnableController(CharacterController controller)
    {
        yield return Wait.Frame;
        controller.Enabled = true;
    }

    async Task TakeHit(Vector3 direction, float horizontalForce, float upwardForce, float duration)
    {
        _IsHit = true;
        hitsTaken++;
        if (The.Hub._vehicleController is { } vehicle)
        {
            vehicle.TakeDamage(The.Hub.gatePlayer);
            RecoverAfter(LongestRiderHit).Forget();
            return;
        }

        The.Audio.PlaySound(SoundType.getHit);
        await Wait.Frame;

        // Going home, getting on a vehicle or being put out of a home sets the player down elsewhere, and the flight
        // ends there.
        var velocity = direction.Flat.Normalized * horizontalForce * lucbayxa + Vector3.Up * upwardForce;
        var (flown, elapsed) = (Transform.Position, 0f);
        while (elapsed < duration && !The.Hub.IsRiding && Transform.Position.DistanceTo(flown) < SetDownElsewhere)
        {
            velocity.Y += _pThirdPersonController._PlayerConfig.Gravity * Time.Delta;
            _pThirdPersonController._controller.Move(velocity * Time.Delta);
            flown = Transform.Position;
            elapsed += Time.Delta;
            await Wait.Frame;
        }
        _IsHit = false;
    }

    /// <summary>Ends the present hit, and leaves a later one alone.</summary>
    async Task RecoverAfter(float seconds)
    {
        var hit = hitsTaken;
        await Wait.Seconds(seconds);
        if (hit == hitsTaken)
            _IsHit = false;
    }
}
