using System.Text.RegularExpressions;

namespace Quorvane.Core.Runtime.Utils;

public static partial class IPValidator
{
    const string Octet = "(25[0-5]|2[0-4][0-9]|[01]?[0-9]?[0-9])";

    [GeneratedRegex($@"\b({Octet}\.){{3}}{Octet}\b")]
    private static partial Regex Address { get; }

    /// <summary>Whether an IPv4 address stands anywhere in the text.</summary>
    public static bool IsValidIPAddress(string str) => Address.IsMatch(str);
}
