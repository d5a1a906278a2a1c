namespace Pilferox;

/// <summary>Sums of gold. They are exact in tenths of a coin up to far beyond the dearest thing in the tables.</summary>
public static class Money
{
    /// <summary>The most that a slot holds or a save is believed to hold: well within whole-number precision.</summary>
    public const double Most = 1e15;

    /// <summary>
    /// The nearest tenth. Each sum is brought back to it, so that a long run of small additions to a large sum never
    /// drifts.
    /// </summary>
    public static double InTenths(double amount) => Math.Round(amount * 10, MidpointRounding.AwayFromZero) / 10;

    /// <summary>The nearest tenth, and never more than <see cref="Most"/>.</summary>
    public static double Kept(double amount) => Math.Min(InTenths(amount), Most);
}
