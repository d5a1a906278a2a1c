/*
 * Checks that the shipped tables load, and that a faulty one is reported by its place.
 */
using Pilferox.Content;

namespace Pilferox.Tests.Content;

public class TableTests
{
    [Fact]
    public void Every_shipped_table_passes_its_checks() =>
        Assert.All(typeof(GameTables).GetProperties(), table => Assert.NotNull(table.GetValue(null)));

    /// <summary>
    /// Lines count from 1 with the header included. The cases are a missing column, a word for a
    /// number, a short row and a value that repeats: 8 after 8 is not rising.
    /// </summary>
    [Theory]
    [InlineData("Level,Strength\n1,5", "line 1, column Cost")]
    [InlineData("Level,Strength,Cost\n1,5,10\n2,strong,20", "line 3, column Strength")]
    [InlineData("Level,Strength,Cost\n1,5", "line 2, column Cost")]
    [InlineData("Level,Strength,Cost\n1,5,10\n2,8,20\n3,8,30", "line 4, column Strength")]
    public void A_fault_is_told_by_file_line_and_column(string text, string place)
    {
        // The constructor and RequireRising share the lambda, so either may raise the fault.
        var fault = Assert.Throws<TableException>(() =>
            new Table<RawUpgradeStrength>("strength.csv", text).RequireRising("Strength", row => row.Strength)
        );

        Assert.StartsWith($"strength.csv, {place}: ", fault.Message);
    }
}
