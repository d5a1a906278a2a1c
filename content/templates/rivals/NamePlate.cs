namespace Pilferox.Content;

/// <summary>Keeps a rival's name over its hat, or at its feet while a creature takes that place.</summary>
sealed class NamePlate(QzBotController bot) : Behaviour
{
    public const float Range = 42;

    const float OverHat = People.Height + 0.7f;
    const float AtFeet = 0.1f;

    protected override void OnLateUpdate() =>
        bot.txtName.Transform.LocalPosition = Vector3.Up * (bot.curQuibblet is null ? OverHat : AtFeet);
}
