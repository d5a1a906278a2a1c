namespace Pilferox;

/// <summary>An entry of the collection book.</summary>
public sealed class IndexItem : Behaviour
{
    public required Image icon;
    public required Image bgRarity;
    public required Label name;
    public required Label money;
    public RawQZQuibblet? data;
    public QZQuibbletType type;

    /// <summary>The frame round the entry whose model is on the stage.</summary>
    public required SceneObject selecting;

    /// <summary>The player has owned this kind.</summary>
    public bool unlock;

    public void SetInfor()
    {
        data = The.Game.rawQZQuibbletData[type];
        bgRarity.Sprite = The.Sprites.GetVariant(data.VariantType);
        icon.Sprite = The.Sprites.GetSpriteQzQuibblet(type);
        name.Text = data.Name;
        money.Text = $"{data.Dolar}s";
        selecting.SetActive(false);
        unlock = The.Profile.IsQzQuibbletUnlocked(type);
        icon.Color = unlock ? Color.White : Color.Black;
    }

    public void OnClick()
    {
        if (!unlock)
            return;

        The.Hub.modelQuibbletPreview.Present(type);
        The.Events.Raise(new IndexItemOnclick(type));
    }

    /// <summary>Frames the entry if its kind is the one on the stage.</summary>
    public void ShowChosen(QZQuibbletType chosen) => selecting.SetActive(chosen == type);
}
