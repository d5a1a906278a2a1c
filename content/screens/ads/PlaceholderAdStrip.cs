/*
 * Draws one inline ad, reading its visibility, size, colour and place afresh on each call to Draw,
 * so changes to the ad need no notice.
 */
namespace Pilferox.Content;

/// <summary>A placeholder banner or medium rectangle.</summary>
sealed class PlaceholderAdStrip
{
    const int AnchorsPerRow = 3;

    readonly PlaceholderInlineAd ad;
    readonly Image background;

    public PlaceholderAdStrip(Behaviour parent, PlaceholderInlineAd ad)
    {
        this.ad = ad;
        background = parent.Picture().Called($"{ad.Format} ad").Blocking();
        background.Picture(Plates.Chip(Palette.Navy)).Text("Placeholder ad", Theme.TextSize).Stretch(6);
    }

    public void Draw()
    {
        background.SetActive(ad.IsVisible);
        if (!ad.IsVisible)
            return;

        // The service measures in pixels, whatever the scale of the interface.
        var size = ad.Size / Canvas.Scale;
        background.Tinted(ad.Background).Sized(size.X, size.Y);
        // Without a point the division gives null, and the named anchor is used instead. The
        // point's y counts down from the top, hence the minus.
        if (ad.Place.Point / Canvas.Scale is { } corner)
        {
            background.Pin(Anchor.TopLeft, corner.X, -corner.Y);
        }
        else
        {
            // The anchor values must run row by row from the top left: 7 gives row 2, column 1,
            // and so (0.5, 0), the bottom centre.
            var (row, column) = Math.DivRem((int)ad.Place.Anchor, AnchorsPerRow);
            background.Pin(new Vector2(column / 2f, 1 - row / 2f));
        }
    }
}
