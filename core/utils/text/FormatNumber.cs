using System.Globalization;

namespace Quorvane.Core.Runtime.Utils;

public static class FormatNumber
{
    static readonly string[] Suffixes = ["", "K", "M", "B", "T", "Qa", "Qi"];

    /// <summary>A short text in the device's culture, without trailing zeros: "1K", "1.2K", "1.25M".</summary>
    public static string FormatNumberInt(int number)
    {
        double amount = number;
        var suffix = 0;
        for (; amount >= 1000; amount /= 1000)
            suffix++;
        return amount.ToString(suffix == 1 ? "0.#" : "0.##", CultureInfo.CurrentCulture) + Suffixes[suffix];
    }
}
