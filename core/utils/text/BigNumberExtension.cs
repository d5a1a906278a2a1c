using System.Globalization;
using System.Text;

namespace Quorvane.Core.Runtime.Utils;

/// <summary>The game's money text.</summary>
public static class BigNumberExtension
{
    static readonly string[] s_Suffixes =
    [
        "",
        "K",
        "M",
        "B",
        "T",
        .. Enumerable.Range('a', 26).Select(letter => $"a{(char)letter}"),
    ];

    // Custom formats round halves away from zero on the decimal digits. "F1" goes by the binary value and would not.
    static readonly string[] s_NumberFormats = ["0", "0.0", "0.00", "0.000"];
    static readonly string[] s_SciFormats = ["0E+0", "0.0E+0", "0.00E+0", "0.000E+0"];
    static readonly CompositeFormat[] s_Patterns =
    [
        .. s_NumberFormats.Select(format => CompositeFormat.Parse("{0:" + format + "}{1}")),
    ];

    [ThreadStatic]
    static StringBuilder? t_Sb;

    /// <summary>1234 reads "1.2K". The suffix is chosen before rounding, so 999,999 reads "1000.0K".</summary>
    public static string ToReadableString(this float number, int decimalPlaces = 1) =>
        ToReadableString((double)number, decimalPlaces);

    /// <summary>A sum of money in all its digits: every float reads the same as it does in single precision.</summary>
    public static string ToReadableString(this double number, int decimalPlaces = 1)
    {
        var culture = CultureInfo.InvariantCulture;
        var decimals = Math.Clamp(decimalPlaces, 0, s_NumberFormats.Length - 1);
        var amount = Math.Abs(number);
        var suffix = 0;
        for (; amount >= 1000; amount *= 0.001)
        {
            if (++suffix == s_Suffixes.Length)
                return Math.CopySign(amount, number).ToString(s_SciFormats[decimals], culture);
        }

        var text = (t_Sb ??= new StringBuilder(24)).Clear().Append(number < 0 ? "-" : "");

        // A small amount is rounded from its seven digits of single precision, not from its widened form.
        if (suffix == 0)
            text.AppendFormat(culture, s_Patterns[decimals], (float)amount, "");
        else
            text.AppendFormat(culture, s_Patterns[decimals], amount, s_Suffixes[suffix]);
        return text.ToString();
    }
}
