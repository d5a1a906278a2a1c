/*
 * Writes a BigInteger either in full with commas or as a cut amount and a unit. The count of
 * digits decides between the two and also picks the unit, which is a name up to T and a repeated
 * letter beyond it.
 */
using System.Globalization;
using System.Text;

namespace Quorvane.Core.Runtime.Utils;

/// <summary>How many groups of three digits are written out before a number is shortened.</summary>
public enum NumberLengthType : byte
{
    Short = 1,
    Medium,
    Long,
    VeryLong,
}

public static class NumberConverter
{
    const int baseCount = 26;
    const int offset = 'A';

    static readonly string[] NamedUnits = ["", "K", "M", "B", "T"];
    static readonly StringBuilder numberBuilder = new();
    /// <summary>
    /// Kept apart from numberBuilder, since UnitName runs while that one is being filled.
    /// </summary>
    static readonly StringBuilder unitBuilder = new();

    /// <summary>"1,234,567" while the number fits the length, else "1.23 M", cut and not rounded.</summary>
    public static string ToStringN0(BigInteger bigInt, NumberLengthType lengthType)
    {
        var culture = CultureInfo.InvariantCulture;
        var digits = BigInteger.Abs(bigInt).ToString(culture).Length;
        // A value outside the enum counts as Short.
        if (digits <= 3 * (Enum.IsDefined(lengthType) ? (int)lengthType : 1))
            return bigInt.ToString("N0", culture);

        var unit = (digits - 1) / 3;
        // 1234567 has unit 2, so it is divided by 10^4 to 123, then by 100 to 1.23.
        var amount = (float)(bigInt / MathUtils.PowBigInt(10, 3 * unit - 2)) / 100;
        return numberBuilder.Clear().Append(culture, $"{amount:#,###,##0.##} {UnitName(unit)}").ToString();
    }

    static string UnitName(int unit)
    {
        if (unit < NamedUnits.Length)
            return NamedUnits[unit];

        // Unit 5 gives AA, unit 30 gives ZZ and unit 31 gives AAA.
        var (rounds, letter) = Math.DivRem(unit - NamedUnits.Length, baseCount);
        return unitBuilder.Clear().Append((char)(offset + letter), rounds + 2).ToString();
    }
}
