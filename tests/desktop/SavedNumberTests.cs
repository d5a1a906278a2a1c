/*
 * Checks that saved numbers keep their value and type through a write and a read, from a whole
 * file or one cut short. Each test writes through one SaveFile, waits until the write has ended,
 * and only then reads or cuts the file on disk. A second SaveFile on the same scratch folder shows
 * what is recovered.
 */
using System.Collections.Immutable;
using Pilferox.Desktop;

namespace Pilferox.Tests;

public sealed class SavedNumberTests : IDisposable
{
    readonly Scratch scratch = new();
    readonly List<string> reports = [];

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void A_large_sum_is_written_with_all_its_digits_and_read_back_from_the_file_or_from_its_remains()
    {
        var values = ImmutableDictionary<string, object>
            .Empty.Add("Gold", 1_000_000_000_000.1)
            .Add("slot_money_0", 3_000_000_001.0)
            .Add("luck", 0.1f)
            .Add("time_x2gold", 3e9f)
            .Add("Cup", 5);
        var file = Open();
        file.Write(values);
        file.WaitUntilWritten();

        var path = scratch.PathOf(SaveFile.Name);
        var text = File.ReadAllText(path);
        Assert.Contains("\"Gold\": 1000000000000.1,", text);
        Assert.Contains("\"luck\": 0.1,", text);
        Assert.Contains("\"slot_money_0\": 3000000001.0,", text);
        Assert.Equal(values, Open().Saved);
        Assert.Empty(reports);

        // Cutting before "strings" leaves the numbers checked above but no end to the JSON.
        File.WriteAllText(path, text[..text.IndexOf("\"strings\"")]);
        var salvaged = Open();
        salvaged.WaitUntilWritten();
        Assert.Equal(values, salvaged.Saved);
    }

    [Fact]
    public void What_is_left_of_a_damaged_file_wins_over_the_backup_also_where_the_sum_outgrew_single_precision()
    {
        var file = Open();
        // Two saves in turn tell old from new: 2 cups can only come from the later one. Floats
        // near 3,000,000,000 lie 256 apart, so single precision would drop the .5.
        foreach (var (gold, cups) in ((object, int)[])[(50f, 1), (3_000_000_000.5, 2)])
        {
            file.Write(ImmutableDictionary<string, object>.Empty.Add("Gold", gold).Add("Cup", cups));
            file.WaitUntilWritten();
        }
        var path = scratch.PathOf(SaveFile.Name);
        var text = File.ReadAllText(path);
        File.WriteAllText(path, text[..text.IndexOf("\"strings\"")]);

        var salvaged = Open();
        salvaged.WaitUntilWritten();

        Assert.Equal<object?>([3_000_000_000.5, 2], [salvaged["Gold"], salvaged["Cup"]]);
    }

    SaveFile Open() => new(scratch.Folder, reports.Add);
}
