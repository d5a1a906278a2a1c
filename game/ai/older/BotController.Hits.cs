/*
 * Turns a hit into a knock-back, a freezing or a delayed throw. TakeDamage chooses by the weapon
 * type and passes the plain weapons on to TakeDamage2, which can also be called directly. The
 * reactions set the tree's HitVariable to start the stand-up branch, and timeToStandUp is set
 * before that where a weapon decides it. They share isBeingKnockedBack, which marks a slide or a
 * freezing in progress.
 */
namespace Pilferox;

public sealed partial class BotController
{
    /// <summary>The tree variable that sends the bot into its stand-up branch.</summary>
    public const string HitVariable = "IsHit";

    const float StandUpSeconds = 3;
    const float FrozenStandUpSeconds = 4;
    /// <summary>
    /// Slightly shorter than FrozenStandUpSeconds: the bot can be hit again 0.2 seconds before a
    /// stand-up time counted from the same moment runs out.
    /// </summary>
    const float FrozenSeconds = 3.8f;
    const float LateThrowDelay = 3;
    const float LateThrowSeconds = 0.5f;

    /// <summary>Two layers of effects, each indexed by <see cref="WeaponType"/>.</summary>
    public List<SceneObject?> _fxHits = [];
    public List<SceneObject?> _fxHit2 = [];
    public float knockbackDistance = 13;
    public float knockbackDuration = 0.4f;
    public float timeToStandUp = StandUpSeconds;

    /// <summary>A knock-back or a freezing runs, and further hits are ignored.</summary>
    public bool isBeingKnockedBack;

    public bool IsHitAttack
    {
        get => _botAction._IsHit;
        set => _botAction._IsHit = value;
    }

    /// <summary>
    /// An index that is negative or past the end finds nothing and is ignored.
    /// </summary>
    public static void ActivateFxAtIndex(List<SceneObject?> list, int index) =>
        list.ElementAtOrDefault(index)?.SetActive(true);

    public static void DisableFxList(List<SceneObject?> list) => HitEffects.Hide(list);

    public void ActivateFxHit(int index)
    {
        // An index outside the first layer still hides the effects of both layers before the
        // warning is logged.
        if (!HitEffects.ShowOnly(index, _fxHits, _fxHit2))
            Log.Warning($"Index {index} out of range in ActivateFxHit");
    }

    public void DisiableAllFxHit()
    {
        DisableFxList(_fxHits);
        DisableFxList(_fxHit2);
    }

    public void SetTimeToStandUp(float time) => timeToStandUp = time;

    /// <summary>A weapon. It is always the one in the player's hand that counts, whoever swung.</summary>
    public void TakeDamage(Transform? attacker, bool isFromPlayer)
    {
        if (attacker is null || isBeingKnockedBack)
        {
            WarnOfNoAttacker();
            return;
        }

        var weapon = The.UI.inventoryPanel.weaponTypeChoose;
        // The enum's number serves as the index into both effect layers, so their order has to
        // follow WeaponType.
        if (isFromPlayer)
            ActivateFxHit((int)weapon);

        // A weapon without a case here causes no reaction beyond the effect shown above.
        switch (weapon)
        {
            case WeaponType.Sword or WeaponType.BaseballBat or WeaponType.GunTurret:
                // TakeDamage2 leaves this time alone, so without this line the 4 seconds of an
                // earlier ice slap would still apply.
                SetTimeToStandUp(StandUpSeconds);
                TakeDamage2(attacker);
                break;
            case WeaponType.IceSlap or WeaponType.VineSlap:
                TakeDamageIceSlapAsync().Forget();
                break;
            case WeaponType.InfinitySlap or WeaponType.CosmicSlap:
                TakeDamageInfinitySlapAsync(attacker).Forget();
                break;
        }
    }

    /// <summary>A bullet, or a locked house.</summary>
    public void TakeDamage2(Transform? attacker)
    {
        if (attacker is null)
        {
            WarnOfNoAttacker();
            return;
        }

        // Only standing up ends the hit pose, so it never comes without the tree being told.
        IsHitAttack = true;
        // The tree is told even while a slide or freezing runs. Just the second slide is held
        // back, as two would both write the position.
        TellTreeOfHit();
        if (!isBeingKnockedBack)
            KnockbackAsync(Slide.AwayFrom(attacker, Transform)).Forget();
    }

    public async Task TakeDamageIceSlapAsync()
    {
        // Stagger comes first, then the flag turns away hits through TakeDamage for 3.8 seconds.
        Stagger(FrozenStandUpSeconds);
        isBeingKnockedBack = true;
        await Wait.Seconds(FrozenSeconds);
        isBeingKnockedBack = false;
    }

    /// <summary>
    /// The bot staggers at once and is thrown 3 seconds later. With the default knockbackDuration
    /// the slide ends at 3.4 seconds and the hit flag falls at 3.5.
    /// </summary>
    public async Task TakeDamageInfinitySlapAsync(Transform attacker)
    {
        Stagger(StandUpSeconds);
        await Wait.Seconds(LateThrowDelay);
        // Another hit took hold during the delay, and its slide or freezing wins over the late
        // throw.
        if (isBeingKnockedBack)
            return;

        IsHitAttack = true;
        KnockbackAsync(Slide.AwayFrom(attacker, Transform)).Forget();
        await Wait.Seconds(LateThrowSeconds);
        IsHitAttack = false;
    }

    /// <summary>
    /// The direction is expected to have length one, which gives 13 units in 0.4 seconds by
    /// default. A zero direction leaves the bot in place but still holds the flag for that time.
    /// </summary>
    public async Task KnockbackAsync(Vector3 direction)
    {
        isBeingKnockedBack = true;
        The.Audio.PlaySound(SoundType.getHit);
        await Slide.By(Transform, direction * knockbackDistance, knockbackDuration);
        isBeingKnockedBack = false;
    }

    static void WarnOfNoAttacker() => Log.Warning("No attacker provided for TakeDamage.");

    /// <summary>
    /// Stops the walk and tells the tree, but unlike TakeDamage2 it does not raise IsHitAttack.
    /// </summary>
    void Stagger(float seconds)
    {
        SetTimeToStandUp(seconds);
        _botAction._IsMove = false;
        TellTreeOfHit();
    }

    void TellTreeOfHit() => _behaviorTree.Variable<bool>(HitVariable).Value = true;
}
