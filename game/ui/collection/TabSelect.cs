namespace Pilferox;

public enum TabIndex : byte
{
    normal,
    gold,
    diamond,
    rainbow,
}

/// <summary>One of the collection book's tab buttons.</summary>
public sealed class TabSelect : Behaviour
{
    public required TabIndex type;

    public void OnClick() => The.Events.Raise(new TabIndexEvent(type));
}
