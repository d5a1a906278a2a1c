/*
 * Shows the full-screen ad that is playing, with its countdown, progress bar and a button to skip
 * it. Build makes the widgets once and keeps those that change, and PlaceholderAdScreen then calls
 * Draw on each late update. Draw holds no state of its own: all that it shows follows from the
 * ad's format and its seconds left.
 */
namespace Pilferox.Content;

/// <summary>A full-screen placeholder ad. It takes presses itself, so that not even a drag of the camera gets past it.</summary>
sealed class PlaceholderAdCard : Behaviour, IPressHandler
{
    /// <summary>
    /// The texts are made once, so that drawing each frame builds no new strings. The index is the
    /// number of seconds, from 0 up to and including the duration, hence the + 1. The duration has
    /// to be a whole number: 5.5 would give entries 0 to 5, while the countdown would ask for 6.
    /// </summary>
    static readonly string[] Digits =
    [
        .. Enumerable.Range(0, (int)PlaceholderFullScreenAd.Duration + 1).Select(seconds => $"{seconds}"),
    ];

    public required Label title;
    public required Label countdown;
    public required Label note;
    public required Image bar;
    public required Image emblem;

    public static PlaceholderAdCard Build(Behaviour parent, PlaceholderAds ads)
    {
        var backdrop = parent.Picture().Called("Full-screen ad").Tinted(Palette.Ink.WithAlpha(0.88f)).Blocking();
        var card = backdrop.Card(720, 520).Pin(Anchor.Center, 0, -14);
        var ribbon = card.Ribbon("", Theme.Blue, Icons.Video, width: 460);

        var stage = card.Picture(Plates.Chip(Palette.Navy)).Across(Anchor.Top, 262, y: -52, margin: 34);
        stage.Sunburst(Palette.Sky, 250).Pin(Anchor.Center, 0, 4);
        stage.Icon(Icons.Fox, 150).Pin(Anchor.Center, -200, 10).Bobbing(12, seconds: 0.5f);
        var emblem = stage.Icon(Icons.Chest, 150).Pin(Anchor.Center, 200, 14);
        var countdown = stage.Text("", 140).Pin(Anchor.Center, 0, 22).Sized(200, 200);
        stage
            .Text("No real ad is shown, and nothing leaves this computer.", Theme.SmallSize)
            .Tinted(Palette.Ice)
            .Across(Anchor.Bottom, 28, y: 14, margin: 20);

        var bar = card.ProgressBar(Theme.Green, 652, 28).Pin(Anchor.Top, 0, -326);
        var note = card.Prose("").Across(Anchor.Top, 40, y: -362, margin: 34);
        // The playing ad is looked up at the moment of the press, as the card outlives each ad.
        // With none playing, the press does nothing.
        card.TextButton("Skip", Theme.Grey, width: 190)
            .Keyed(Key.Escape)
            .Pin(Anchor.Bottom, 0, 38)
            .OnClick(() => ads.Playing?.Skip());

        return backdrop.SceneObject.Add(
            new PlaceholderAdCard
            {
                title = ribbon.Caption,
                countdown = countdown,
                note = note,
                bar = bar.Glyph,
                emblem = emblem,
            }
        );
    }

    public void Draw(PlaceholderFullScreenAd? ad)
    {
        // The call comes from another object, so a card that has hidden itself is shown again when
        // the next ad starts.
        SetActive(ad is not null);
        if (ad is null)
            return;

        var pays = ad.Format != AdsType.AppOpen;
        title.Text = ad.Format == AdsType.Rewarded ? "Placeholder video" : "Placeholder ad";
        note.Text = pays ? "Wait for your reward. Skipping pays nothing." : "The game goes on in a moment.";
        emblem.Sprite = pays ? Icons.Chest : Icons.Clock;
        // Rounded up, so 2.3 seconds left reads 3, and 0 appears only when the time is fully up.
        // The seconds left must stay between 0 and the duration to find an entry.
        countdown.Text = Digits[(int)MathF.Ceiling(ad.SecondsLeft)];
        bar.Fill = 1 - ad.SecondsLeft / PlaceholderFullScreenAd.Duration;

        // Each new digit lands with a bump, and the emblem rocks in time.
        var freshness = ad.SecondsLeft - MathF.Ceiling(ad.SecondsLeft) + 1;
        // Freshness is 1 when a digit appears and falls towards 0 before the next. The eighth
        // power keeps the bump short: the scale is 1.25 at 1, about 1.11 at 0.9 and almost 1 at
        // 0.5.
        countdown.SceneObject.Scaled(1 + 0.25f * MathF.Pow(freshness, 8));
        emblem.SceneObject.Turned(roll: 6 * MathF.Sin(ad.SecondsLeft * MathF.PI));
    }

    public void OnPointerDown(PointerEvent press) { }

    public void OnPointerUp(PointerEvent press) { }
}
