/*
 * Gathers pictures until a page is full, then draws them into one bitmap, saves it and starts an
 * empty page. Add saves each full page and Dispose saves the partly filled last one, so without
 * Dispose the remaining pictures are never written.
 */
using Pilferox.Desktop;
using SkiaSharp;

namespace Pilferox.Playtest;

/// <summary>Lays captioned pictures out in a grid, on as many pages as they need.</summary>
/// <param name="path">Without an ending: pages after the first get their number added.</param>
/// <param name="group">How many pictures in a row belong together.</param>
sealed class ContactPages(string path, int cellSize, int group, bool silhouettes) : IDisposable
{
    const int PageWidth = 1600;
    const int PageHeight = 1250;
    const int CaptionHeight = 36;
    const int Gap = 4;

    static readonly SKColor Paper = new(0xFFF7F9FC);
    static readonly SKColor Card = new(0xFFD5E4F0);
    static readonly SKColor Ink = new(0xFF2A2740);
    static readonly SKTypeface Typeface = SKTypeface.FromStream(
        typeof(Renderer).Assembly.GetManifestResourceStream("typeface.ttf")
    );

    readonly List<(SKBitmap Picture, string Caption, string Note)> cells = [];
    /// <summary>
    /// Columns come in whole groups, so a group that is added complete stays in one row. Cells of
    /// 200 pixels in groups of 3 give 1600 / 200 / 3 = 2 groups, so 6 columns. One group is kept
    /// even if it is wider than the page.
    /// </summary>
    readonly int columns = Math.Max(PageWidth / cellSize / group, 1) * group;
    int pagesSaved;

    public int PictureSize => cellSize - 4 * Gap;

    int CellHeight => cellSize + CaptionHeight;

    /// <summary>Takes the picture over.</summary>
    public void Add(SKBitmap picture, string caption, string note)
    {
        cells.Add((picture, caption, note));
        // A 200-pixel cell is 236 high with its caption, so 1250 / 236 gives 5 rows, and 6 columns
        // make a page of 30.
        if (cells.Count == columns * Math.Max(PageHeight / CellHeight, 1))
            SavePage();
    }

    public void Dispose()
    {
        if (cells.Count > 0)
            SavePage();
    }

    void SavePage()
    {
        // Rounds up: 14 cells in 6 columns need (14 + 5) / 6 = 3 rows.
        var rows = (cells.Count + columns - 1) / columns;
        using var page = new SKBitmap(Math.Min(columns, cells.Count) * cellSize, rows * CellHeight);
        using var canvas = new SKCanvas(page);
        canvas.Clear(Paper);
        foreach (var (index, (picture, caption, note)) in cells.Index())
        {
            canvas.SetMatrix(SKMatrix.CreateTranslation(index % columns * cellSize, index / columns * CellHeight));
            DrawCell(canvas, picture, caption, note);
            picture.Dispose();
        }
        cells.Clear();

        var file = ++pagesSaved == 1 ? $"{path}.png" : $"{path}-{pagesSaved}.png";
        Png.Save(page, file);
        Console.WriteLine($"Saved {file}");
    }

    void DrawCell(SKCanvas canvas, SKBitmap picture, string caption, string note)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Card };
        canvas.DrawRoundRect(Gap, Gap, cellSize - 2 * Gap, CellHeight - 2 * Gap, 14, 14, paint);

        paint.Color = Ink;
        using var font = new SKFont(Typeface, Math.Min(15, cellSize / 11f));
        canvas.DrawText(caption, cellSize / 2f, cellSize + 9, SKTextAlign.Center, font, paint);
        font.Subpixel = font.LinearMetrics = true;
        // The note is drawn at 0.7 of the caption's size, or smaller if even that might be too
        // wide for the picture.
        font.Size *= Math.Min(0.7f, PictureSize / font.MeasureText(note));
        canvas.DrawText(note, cellSize / 2f, cellSize + 24, SKTextAlign.Center, font, paint);

        // SrcIn keeps the picture's alpha and turns its colour black. It is set after the card and
        // text are drawn, so they keep their colours.
        paint.ColorFilter = silhouettes ? SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn) : null;
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, 2 * Gap, 2 * Gap, SKSamplingOptions.Default, paint);
    }
}
