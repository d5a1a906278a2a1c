/*
 * Turns embedded CSV text into typed rows by reflection. Load finds the resource, the constructor
 * matches the header to the row type's properties and then parses line by line, and the Require
 * methods check the finished rows. Those return the table itself, so that rules can be chained
 * before Rows is taken. The first fault stops everything with a TableException that names the
 * place to mend.
 */
using System.Globalization;
using System.Reflection;

namespace Pilferox.Content;

/// <summary>A fault in a table, told by file, line and column.</summary>
public sealed class TableException(string file, int line, string column, string fault)
    : Exception($"{file}, line {line}, column {column}: {fault}");

/// <summary>The rows of a CSV file whose header names the row's properties. No value holds a comma or a quote.</summary>
public sealed class Table<TRow>
    where TRow : class, new()
{
    const int FirstRowLine = 2;

    readonly string file;

    public Table(string file, string text)
    {
        this.file = file;
        // Trimming the end keeps a final newline from becoming an empty row, and trimming each
        // line removes the carriage return of Windows line endings. Blank lines in the middle are
        // kept, so line numbers in errors stay true.
        var lines = text.TrimEnd().Split('\n', StringSplitOptions.TrimEntries);
        var columns = ReadHeader(lines[0].Split(','));
        Rows = [.. lines.Skip(1).Select((line, index) => ReadRow(columns, line.Split(','), index + FirstRowLine))];
        if (Rows.Count == 0)
            throw new TableException(file, FirstRowLine, columns[0].Name, "the table has no rows");
    }

    public List<TRow> Rows { get; }

    public static Table<TRow> Load(string file)
    {
        using var stream = typeof(TableException).Assembly.GetManifestResourceStream($"tables/{file}");
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException("There is no such table.", file));
        return new Table<TRow>(file, reader.ReadToEnd());
    }

    /// <summary>Fails at the first row, given with its index, of which the rule is not true.</summary>
    public Table<TRow> Require(string column, string rule, Func<TRow, int, bool> holds)
    {
        for (var i = 0; i < Rows.Count; i++)
        {
            if (!holds(Rows[i], i))
                throw new TableException(file, i + FirstRowLine, column, $"must {rule}");
        }
        return this;
    }

    /// <summary>
    /// Equal neighbours fail too: 1, 3, 3 is refused at the third row. The first row has nothing to
    /// be compared with.
    /// </summary>
    public Table<TRow> RequireRising(string column, Func<TRow, int> value) =>
        Require(column, "be above the row before", (row, i) => i == 0 || value(row) > value(Rows[i - 1]));

    /// <summary>Requires exactly one row for every value of an enumeration, apart from one called None.</summary>
    public Table<TRow> RequireEach<TKind>(Func<TRow, TKind> kindOf)
        where TKind : struct, Enum
    {
        HashSet<TKind> seen = [];
        // Add returns false for a kind already seen, so one pass both finds repeats and collects
        // the kinds for the check below.
        Require(typeof(TKind).Name, "not repeat an earlier row", (row, _) => seen.Add(kindOf(row)));
        foreach (var kind in Enum.GetValues<TKind>().Except(seen).Where(kind => kind.ToString() != "None"))
            throw new TableException(file, Rows.Count + FirstRowLine, typeof(TKind).Name, $"{kind} has no row");
        return this;
    }

    /// <summary>
    /// Null means that the text does not fit the type, and ReadRow turns it into an error.
    /// IsDefined accepts only exact names, where Enum.Parse alone would also take numbers. Row
    /// properties must be enums, ints, floats or strings, since anything else would be handed plain
    /// text.
    /// </summary>
    static object? Parse(string text, Type type)
    {
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null;
        if (type == typeof(int))
            return int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : null;
        if (type == typeof(float))
            return float.TryParse(text, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real)
                ? real
                : null;
        return text.Length > 0 ? text : null;
    }

    /// <summary>
    /// Columns may come in any order, but must match the public properties both ways. The result
    /// follows the file's order, to pair with the cells.
    /// </summary>
    PropertyInfo[] ReadHeader(string[] names)
    {
        foreach (var property in typeof(TRow).GetProperties().Where(property => !names.Contains(property.Name)))
            throw new TableException(file, 1, property.Name, "the column is missing");
        return Array.ConvertAll(
            names,
            name => typeof(TRow).GetProperty(name) ?? throw new TableException(file, 1, name, "there is no such column")
        );
    }

    TRow ReadRow(PropertyInfo[] columns, string[] cells, int line)
    {
        // Zip stops at the shorter side, so without this check a short line would leave properties
        // unset unnoticed.
        if (cells.Length != columns.Length)
            throw new TableException(
                file,
                line,
                columns[^1].Name,
                $"{cells.Length} values for {columns.Length} columns"
            );

        var row = new TRow();
        foreach (var (column, cell) in columns.Zip(cells))
        {
            var value = Parse(cell.Trim(), column.PropertyType);
            column.SetValue(
                row,
                value
                    ?? throw new TableException(file, line, column.Name, $"\"{cell}\" is no {column.PropertyType.Name}")
            );
        }
        return row;
    }
}
