namespace Pilferox;

/// <summary>Receives the event of a boss's swing.</summary>
public sealed class AnimEvent : Behaviour
{
    BossController boss = null!;

    public void Attack() => boss.Attack();

    protected override void OnCreate() => boss = SceneObject.RequireInParents<BossController>();
}
