namespace Pilferox;

/// <summary>What a weapon's hit box can hit.</summary>
public interface ITarget
{
    SceneObject TargetGameObject { get; }

    /// <summary>The target counts as already hit, and hit boxes pass it by.</summary>
    bool IsHitAttack { get; set; }

    void TakeDamage(Transform? attacker, bool isFromPlayer) => Log.Warning("TakeDamage not implemented in ITarget");
}

/// <summary>What a boss can throw.</summary>
public interface IKnockbackable
{
    void KnockBack(float horizontalForce, float upwardForce, float duration);
}

/// <summary>Can be told of a hit without being moved by it.</summary>
public interface ITakeDamage
{
    void OnHit();
}
