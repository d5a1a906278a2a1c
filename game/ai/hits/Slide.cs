namespace Pilferox;

/// <summary>How a hit pushes a bot or a vehicle over the ground.</summary>
public static class Slide
{
    /// <summary>The level direction that leads away from the attacker; zero when both stand on one spot.</summary>
    public static Vector3 AwayFrom(Transform attacker, Transform victim) =>
        (victim.Position - attacker.Position).Flat.Normalized;

    public static async Task By(Transform victim, Vector3 offset, float seconds)
    {
        var start = victim.Position;
        for (var elapsed = 0f; elapsed < seconds; )
        {
            victim.Position = start + offset * (elapsed / seconds);
            elapsed += Time.Delta;
            await Wait.Frame;
        }
        victim.Position = start + offset;
    }
}
