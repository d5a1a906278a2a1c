namespace Pilferox.Engine;

/// <summary>Children side by side, from the left.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Children one below the other.</summary>
public sealed class ColumnLayout() : LineLayout(Vector2.UnitY);

/// <summary>Children in a line, each at its own size.</summary>
public abstract class LineLayout(Vector2 along) : LayoutGroup
{
    /// <summary>Makes each child as broad as the line.</summary>
    public bool StretchesChildren { get; set; }

    private protected override void Arrange(List<UiRect> children, Vector2 room)
    {
        var across = Vector2.One - along;
        var length = along * Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            length += child.ExtraSize * along;

        if (FitsContent)
        {
            room = length + room * across;
            Rect.Size = room + Padding.Size;
        }

        var next = Inset(room - length) * along;
        foreach (var child in children)
        {
            var size = StretchesChildren ? child.ExtraSize * along + room * across : child.ExtraSize;
            Put(child, next + Inset(room - size) * across, size);
            next += (size + new Vector2(Spacing)) * along;
        }
    }
}
