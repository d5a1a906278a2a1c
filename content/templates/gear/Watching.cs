namespace Pilferox.Content;

/// <summary>Turns something on show towards a player who comes near.</summary>
sealed class Watching : Behaviour
{
    const float Farthest = 30;
    const float Nearest = 2;
    const float DegreesPerSecond = 140;

    protected override void OnUpdate()
    {
        var player = The.Player.Transform;
        if (Transform.Position.DistanceTo(player.Position) is > Nearest and < Farthest)
            Transform.LookAtSmoothFlat(player, DegreesPerSecond);
    }
}
