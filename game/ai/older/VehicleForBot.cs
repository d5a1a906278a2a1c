namespace Pilferox;

/// <summary>A vehicle under a behaviour-tree bot, which moves its legs or wheels when the bot moves.</summary>
public sealed class VehicleForBot : Behaviour
{
    public Animator? animator;
    public BotAction? _botAction;

    public void SetAnimationMove()
    {
        if (_botAction is not null)
            animator?.SetBool(AnimatorParameters.IS_MOVE, _botAction._IsMove);
    }

    protected override void OnValidate() => animator = SceneObject.GetInChildren<Animator>();
}
