/*
 * Can be called on null, and a false result tells the compiler that the string isn't null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Core.Runtime.Extensions;

public static class StringExtension
{
    public static bool IsNullOrWhitespace([NotNullWhen(false)] this string? str) => string.IsNullOrWhiteSpace(str);
}
