namespace Pilferox.Content;

/// <summary>Keeps a rival's name over its hat, or at its feet while a creature takes that place.</summary>
sealed class NamePlate(WorldLabel name, Func<bool> isCarrying) : Behaviour
{
    public const float Range = 42;

    const float OverHat = People.Height + 0.7f;
    const float AtFeet = 0.1f;

    protected override void OnLateUpdate() =>
        name.Transform.LocalPosition = Vector3.Up * (isCarrying() ? AtFeet : OverHat);
}
