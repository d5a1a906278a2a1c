/*
 * Packs rectangles from left to right into rows stacked along y, without ever freeing a place.
 */
namespace Pilferox.Desktop;

/// <summary>Finds room for rectangles on a square page, in rows of like height.</summary>
public sealed class Shelves(int side)
{
    readonly List<(int Y, int Height, int Used)> rows = [];
    int top;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            // A row 100 high takes heights from 60 to 100, which limits the space wasted above low
            // rectangles.
            if (height > row.Height || height < row.Height * 0.6f || row.Used + width > side)
                continue;

            (x, y) = (row.Used, row.Y);
            rows[i] = row with { Used = row.Used + width };
            return true;
        }

        (x, y) = (0, top);
        // Failure changes no row, so a smaller rectangle may still fit later.
        if (width > side || top + height > side)
            return false;

        rows.Add((top, height, width));
        top += height;
        return true;
    }
}
