using System.Globalization;

namespace Pilferox.Engine;

/// <summary>
/// A saved number with a fraction. It is held in single precision wherever that carries every digit it was written
/// with, and in double precision otherwise, so that a large sum of money keeps its last digits.
/// </summary>
public static class SavedNumber
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>A float when its shortest text reads back as this very number, else the number itself.</summary>
    public static object Held(double number)
    {
        var single = (float)number;
        return float.IsFinite(single) && Widened(single) == number ? single : (object)number;
    }

    /// <summary>The number that a float's shortest text stands for: 0.1f gives 0.1, not 0.10000000149.</summary>
    public static double Widened(float number) =>
        float.IsFinite(number) ? double.Parse(number.ToString(Invariant), Invariant) : number;

    public static bool IsFraction(object? value) => value is float or double;

    /// <summary>Whether two saved values are of one kind: whole number, number with a fraction, or text.</summary>
    public static bool AreAlike(object a, object b) => a.GetType() == b.GetType() || IsFraction(a) && IsFraction(b);
}
