/*
 * Pins down the texts that the number and time formatters produce, with a decimal comma set as the
 * current culture. That culture exposes the difference between formatters that follow the device,
 * such as FormatNumberInt, and those that write a point regardless. The constructor sets it before
 * each case and Dispose puts the former one back.
 */
using System.Globalization;
using Quorvane.Core.Runtime.Utils;

namespace Pilferox.Tests.Core;

/// <summary>Runs on a device that writes a decimal comma.</summary>
public sealed class NumberAndTimeTextTests : IDisposable
{
    readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;

    public NumberAndTimeTextTests() =>
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };

    /// <summary>
    /// Without this the comma would leak into whatever runs next in the same context.
    /// </summary>
    public void Dispose() => CultureInfo.CurrentCulture = outerCulture;

    /// <summary>
    /// The suffix is chosen before rounding, so 999,999 reads 1000.0K and not 1.0M. Halves go up
    /// where round-to-even would not: 1450 gives 1.5K. A negative count of decimals acts as 0, and
    /// a large one adds no padding zeros.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "0.0")]
    [InlineData(7, 1, "7.0")]
    [InlineData(999, 1, "999.0")]
    [InlineData(1000, 1, "1.0K")]
    [InlineData(1049, 1, "1.0K")]
    [InlineData(1050, 1, "1.1K")]
    [InlineData(1150, 1, "1.2K")]
    [InlineData(1450, 1, "1.5K")]
    [InlineData(1234, 1, "1.2K")]
    [InlineData(12_345, 1, "12.3K")]
    [InlineData(99_999, 1, "100.0K")]
    [InlineData(999_949, 1, "999.9K")]
    [InlineData(999_999, 1, "1000.0K")]
    [InlineData(1e6f, 1, "1.0M")]
    [InlineData(1.5e6f, 1, "1.5M")]
    [InlineData(25e6f, 1, "25.0M")]
    [InlineData(1e9f, 1, "1.0B")]
    [InlineData(2e15f, 1, "2.0aa")]
    [InlineData(-2500, 1, "-2.5K")]
    [InlineData(0.25f, 1, "0.3")]
    [InlineData(0.35f, 1, "0.4")]
    [InlineData(-0.04f, 1, "-0.0")]
    [InlineData(999.96f, 1, "1000.0")]
    [InlineData(1000, 0, "1K")]
    [InlineData(12_345, -1, "12K")]
    [InlineData(1234, 2, "1.23K")]
    [InlineData(1234, 9, "1.234K")]
    [InlineData(float.NaN, 1, "NaN")]
    [InlineData(float.NegativeInfinity, 1, "-Infinity")]
    public void Money_reads_the_same_everywhere_and_rounds_halves_up(float amount, int decimals, string text) =>
        Assert.Equal(text, amount.ToReadableString(decimals));

    /// <summary>
    /// 16,777,217 is the first whole number a float cannot hold, so these cases are passed as
    /// doubles.
    /// </summary>
    [Theory]
    [InlineData(0.1, "0.1")]
    [InlineData(2.05, "2.1")]
    [InlineData(999.95, "1000.0")]
    [InlineData(16_777_217, "16.8M")]
    [InlineData(3_000_000_000.5, "3.0B")]
    [InlineData(999_999_999_999.9, "1000.0B")]
    [InlineData(1e12, "1.0T")]
    public void A_sum_in_all_its_digits_reads_by_the_same_rules(double amount, string text) =>
        Assert.Equal(text, amount.ToReadableString());

    /// <summary>
    /// Thousands keep at most one decimal, millions and billions two, and trailing zeros go.
    /// Negative prices are left uncut.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1,2K")]
    [InlineData(1250, "1,3K")]
    [InlineData(1450, "1,5K")]
    [InlineData(12_345, "12,3K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_250_000, "1,25M")]
    [InlineData(1_234_567, "1,23M")]
    [InlineData(int.MaxValue, "2,15B")]
    [InlineData(-5000, "-5000")]
    public void The_short_price_follows_the_device(int price, string text) =>
        Assert.Equal(text, FormatNumber.FormatNumberInt(price));

    /// <summary>
    /// Units of zero are skipped: 3601 seconds shows hours and seconds. A lone minute, hour or day
    /// keeps its separator, so the trailing space or colon is expected.
    /// </summary>
    [Theory]
    [InlineData(-3, "0s")]
    [InlineData(45, "45s")]
    [InlineData(60, "1m ")]
    [InlineData(90, "1m 30s")]
    [InlineData(3600, "1h:")]
    [InlineData(3601, "1h:1s")]
    [InlineData(3661, "1h:1m")]
    [InlineData(86_400, "1d:")]
    [InlineData(86_460, "1d:1m")]
    [InlineData(90_000, "1d:1h")]
    [InlineData(90_061, "1d:1h")]
    public void A_countdown_shows_at_most_two_units(long seconds, string text) =>
        Assert.Equal(text, TimeUtils.FormatTime(seconds));

    /// <summary>
    /// Digits are cut off, not rounded: 123,456 gives 123.45 K.
    /// </summary>
    [Theory]
    [InlineData(1_234_567, NumberLengthType.Long, "1,234,567")]
    [InlineData(1_234_567, NumberLengthType.Medium, "1.23 M")]
    [InlineData(123_456, NumberLengthType.Short, "123.45 K")]
    [InlineData(2_000_000_000_000_000_000, NumberLengthType.VeryLong, "2 BB")]
    public void A_big_integer_is_grouped_or_cut_short(long number, NumberLengthType length, string text) =>
        Assert.Equal(text, NumberConverter.ToStringN0(number, length));
}
