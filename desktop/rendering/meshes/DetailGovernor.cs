namespace Pilferox.Desktop;

/// <summary>Gives up detail while a view holds more triangles than a frame has time for, and wins it back slowly.</summary>
sealed class DetailGovernor(bool isSoftware)
{
    public const float Finest = 0.5f;

    const float Coarsest = 4;
    const float Retreat = 1.15f;
    const float Recovery = 1.01f;

    // Well under the budget, so that models do not flicker between two levels.
    const float RoomyShare = 0.8f;

    readonly int budget = isSoftware ? 56_000 : 400_000;

    /// <summary>By how many pixels a coarser mesh may stray from the true shape.</summary>
    public float Allowance { get; private set; } = Finest;

    /// <summary>For a picture that follows no other: it owes nothing to the last view's crowd.</summary>
    public void StartAfresh() => Allowance = Finest;

    /// <summary>If not, the allowance has grown: choose the meshes again.</summary>
    public bool Accepts(int triangles)
    {
        if (triangles > budget && Allowance < Coarsest)
        {
            Allowance *= Retreat;
            return false;
        }

        if (triangles < budget * RoomyShare)
            Allowance = MathF.Max(Allowance / Recovery, Finest);
        return true;
    }
}
