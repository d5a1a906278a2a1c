using System.Numerics;

namespace Pilferox.Desktop;

/// <summary>
/// Gives up detail while a view holds more triangles than a frame has time for, and wins it back slowly. While
/// frames miss their time, a frame is given fewer triangles: a software driver spends most of a frame on them, at
/// any size of picture.
/// </summary>
public sealed class DetailGovernor(bool isSoftware)
{
    public const float Finest = 0.5f;

    const float Coarsest = 4;
    const float Retreat = 1.15f;
    const float Recovery = 1.01f;

    // Well under the budget, so that models do not flicker between two levels.
    const float RoomyShare = 0.8f;

    /// <summary>Of the triangles, the fewest that late frames may leave a frame: models stay close to their shapes.</summary>
    const float SmallestShare = 0.8f;

    const float ShareStep = 0.9f;

    /// <summary>Frames that missed their time, out of the last <see cref="Window"/>: a few a second are lost frames that show.</summary>
    const int Misses = 3;

    const int Window = 30;
    const uint WindowMask = (1u << Window) - 1;

    /// <summary>A frame this far under its time would still fit with a step more triangles.</summary>
    const float RoomyFrame = 0.75f;

    /// <summary>Roomy frames in a row that win a step of triangles back.</summary>
    const int CalmFrames = 240;

    readonly int budget = isSoftware ? 56_000 : 400_000;
    float share = 1;
    uint missed;
    int calm;

    /// <summary>By how many pixels a coarser mesh may stray from the true shape.</summary>
    public float Allowance { get; private set; } = Finest;

    /// <summary>For a picture that follows no other: it owes nothing to the last view's crowd, nor to the last frames.</summary>
    public void StartAfresh() => (Allowance, share, missed, calm) = (Finest, 1, 0, 0);

    /// <summary>If not, the allowance has grown: choose the meshes again.</summary>
    public bool Accepts(int triangles)
    {
        var room = budget * share;
        if (triangles > room && Allowance < Coarsest)
        {
            Allowance *= Retreat;
            return false;
        }

        if (triangles < room * RoomyShare)
            Allowance = MathF.Max(Allowance / Recovery, Finest);
        return true;
    }

    /// <summary>Hears how long a whole frame took, from the start of its step to the end of its swap.</summary>
    public void Took(TimeSpan frame, TimeSpan time)
    {
        missed = (missed << 1 | (frame > time ? 1u : 0)) & WindowMask;
        if (BitOperations.PopCount(missed) >= Misses)
        {
            (share, missed, calm) = (MathF.Max(share * ShareStep, SmallestShare), 0, 0);
            return;
        }

        calm = frame < time * RoomyFrame ? calm + 1 : 0;
        if (calm < CalmFrames)
            return;

        (share, calm) = (MathF.Min(share / ShareStep, 1), 0);
    }
}
