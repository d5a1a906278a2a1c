/*
 * Turns a weapon's blow into a stun, a slide and a recovery. TakeDamage looks up the reaction and
 * starts ApplyEffectAndKnockback, which runs across frames while three flags hold the rest of the
 * bot back: isDisabled stops the controller's OnUpdate, isHit makes ChangeState refuse, and
 * isBeingKnockedBack makes TakeDamage ignore further blows. A slide ends in LeaveLockedHouse,
 * which may put the bot outside again. Before all that, OnStart hides the effects and draws the
 * bot's weapon.
 */
namespace Pilferox;

/// <summary>
/// What a weapon does to a bot. It is always the weapon in the player's hand that counts, whoever swung.
/// </summary>
public sealed class QzBotAction : Behaviour, ITarget
{
    const float RecoverySeconds = 1;
    const float LandingProbeRadius = 0.5f;
    const int MostLandingContacts = 32;

    public QzBotController qzBotController = null!;

    /// <summary>What a hit looks like, by the number of the weapon.</summary>
    public List<SceneObject?> fxHits = [];

    /// <summary>A second layer of the same.</summary>
    public List<SceneObject?> fxHit2 = [];
    public List<PlayerTakeDamage> weapons = [];

    /// <summary>A hit is being applied, and further ones are ignored.</summary>
    public bool isBeingKnockedBack;
    public float knockbackDistance = 13;
    public float knockbackDuration = 0.4f;

    /// <summary>The bot's state does not run.</summary>
    public bool isDisabled;

    /// <summary>The bot's state cannot change.</summary>
    public bool isHit;

    public SceneObject TargetGameObject => SceneObject;
    public bool IsHitAttack { get; set; }

    public void TakeDamage(Transform? attacker, bool isFromPlayer)
    {
        if (attacker is null || isBeingKnockedBack)
            return;

        var weapon = The.UI.inventoryPanel.weaponTypeChoose;
        if (isFromPlayer)
            ActivateFxHit((int)weapon);
        // A weapon without a reaction gives null and does not match, so its blow shows at most the
        // hit effect.
        if (ReactionTo(weapon) is var (seconds, slides))
            ApplyEffectAndKnockback(attacker, seconds, hasEffect: seconds > 0, slides).Forget();
    }

    public async Task ApplyEffectAndKnockback(
        Transform attacker,
        float effectDuration,
        bool hasEffect,
        bool doKnockback
    )
    {
        var bot = qzBotController;
        // Comes before the flags, since the Idle inside goes through ChangeState, which refuses
        // once they are set. A bot with stealedNotDrop keeps its state and carries on with it
        // afterwards.
        if (!bot.stealedNotDrop)
            InterruptAndIdle();
        isDisabled = isHit = isBeingKnockedBack = true;
        bot.effStun.SetActive(true);
        bot.Halt();

        if (hasEffect && effectDuration > 0)
            await Wait.Seconds(effectDuration);
        // The attacker may be gone after the stun; if not, the direction is taken from where both
        // stand now.
        if (doKnockback && !attacker.SceneObject.IsDestroyed)
            await Knockback2(Slide.AwayFrom(attacker, Transform));
        // An IceSlap thus costs 3.5 + 1 = 4.5 seconds, an InfinitySlap about 2 + 0.4 + 1 = 3.4.
        await Wait.Seconds(RecoverySeconds);

        bot.ShowRecovered();
        bot.agent.IsStopped = false;
        // Cleared before Idle, which ChangeState would otherwise drop. The check of stealedNotDrop
        // is made afresh, as ForceExitHouse may have cleared it after the slide.
        isDisabled = isHit = isBeingKnockedBack = false;
        if (!bot.stealedNotDrop)
            bot.Idle();
    }

    /// <summary>The slide after a weapon's hit. A boss's throw is <see cref="QzBotController.KnockBack"/>.</summary>
    public async Task Knockback2(Vector3 direction)
    {
        The.Audio.PlaySound(SoundType.getHit);
        qzBotController.SetMoveAnim(false);
        qzBotController.SetHitAnim(true);
        await Slide.By(Transform, direction * knockbackDistance, knockbackDuration);
        LeaveLockedHouse();
    }

    public void InterruptAndIdle()
    {
        qzBotController.StopDead();
        // Leaving sets the state to null, so that Idle does not run its Exit a second time.
        qzBotController.LeaveState();
        qzBotController.Idle();
    }

    public void ActivateFxHit(int index)
    {
        if (!HitEffects.ShowOnly(index, fxHits, fxHit2))
            Log.Warning($"FXHit index {index} out of range");
    }

    public static void DisableFxList(List<SceneObject?> list) => HitEffects.Hide(list);

    public void DisableAllFxHit()
    {
        DisableFxList(fxHits);
        DisableFxList(fxHit2);
    }

    public void SetRandomWeapon()
    {
        // The drawn hit box is the one that the attack clip's events reach through QzBotAnim.
        if (RandomWeapon.Draw(weapons.ConvertAll(weapon => weapon.SceneObject)) is { } drawn)
            qzBotController.botAnimation?.playerTakeDamage = drawn;
    }

    protected override void OnValidate()
    {
        qzBotController = SceneObject.Require<QzBotController>();
        weapons = SceneObject.GetAllInChildren<PlayerTakeDamage>();
    }

    protected override void OnStart()
    {
        DisableAllFxHit();
        SetRandomWeapon();
    }

    /// <summary>
    /// Seconds of stun, then whether a slide follows; null means no reaction at all.
    /// </summary>
    static (float StunSeconds, bool Slides)? ReactionTo(WeaponType weapon) =>
        weapon switch
        {
            WeaponType.Sword or WeaponType.BaseballBat or WeaponType.GunTurret => (0, true),
            WeaponType.IceSlap => (3.5f, false),
            WeaponType.VineSlap => (2.5f, false),
            WeaponType.InfinitySlap or WeaponType.CosmicSlap => (2, true),
            _ => null,
        };

    /// <summary>A slide goes through walls, so it may end where the bot must not be.</summary>
    void LeaveLockedHouse()
    {
        var found = new Collider?[MostLandingContacts];
        Physics.OverlapSphere(Transform.Position, LandingProbeRadius, found, LayerMask.All, hitTriggers: true);
        // Places of the buffer that were not filled stay null, hence the null checks.
        foreach (var collider in found)
        {
            if (collider?.SceneObject.Get<HouseTrigger>() is { botHome.isOpen: false } home)
                home.EvictIfStranger(qzBotController);
            else if (collider?.SceneObject.Get<HouseTriggerPlayer>() is { qZHouseManager: { isOpen: false } house })
                qzBotController.ForceExitHouse(house.pointOut.Position);
        }
    }
}
