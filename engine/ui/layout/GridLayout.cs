/*
 * Fills rows from left to right and downwards, giving each child the cell size in place of its
 * own.
 */
namespace Pilferox.Engine;

/// <summary>Children in cells of one size, as many to a row as fit.</summary>
public sealed class GridLayout(Vector2 cellSize) : LayoutGroup
{
    public Vector2 CellSize => cellSize;

    private protected override void Arrange(List<UiRect> children, Vector2 room)
    {
        var pitch = cellSize + new Vector2(Spacing);
        // The last column needs no spacing after it, so room 320 with cells of 100 and spacing 10
        // gives 330 / 110 = 3.
        var columns = Math.Max(1, (int)((room.X + Spacing) / pitch.X + 1e-3f));
        var rows = (children.Count + columns - 1) / columns;
        var block = Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * pitch - new Vector2(Spacing));
        if (FitsContent)
        {
            room.Y = block.Y;
            Rect.Height = block.Y + Padding.Size.Y;
        }

        var first = Inset(room - block);
        for (var i = 0; i < children.Count; i++)
            Put(children[i], first + new Vector2(i % columns, i / columns) * pitch, cellSize);
    }
}
