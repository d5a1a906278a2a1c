using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Pilferox.Desktop;

/// <summary>
/// Makes the pixels of any sprite at any size. The slow part, reading its SVG text or photographing its model, is done once.
/// </summary>
public sealed class SpriteArtist(Func<ModelSprite, SKBitmap> photograph)
{
    const string Exercise = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" width="8" height="8">
          <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
          <g stroke="#000" transform="scale(1)"><rect width="8" height="8" rx="2" fill="url(#a)"/><path d="M0 0Q8 0 8 8z"/></g>
        </svg>
        """;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The first SVG text takes the reader a third of a second, which can pass while the game starts.</summary>
    readonly Task warmingUp = Task.Run(() => SKSvg.CreateFromSvg(Exercise).Dispose());

    readonly ConditionalWeakTable<Sprite, object> masters = [];

    /// <summary>After this, any thread may draw the sprite.</summary>
    public void Prepare(Sprite sprite) => MasterOf(sprite);

    /// <summary>A premultiplied picture, top row first, whose outermost pixels are repeated <paramref name="bleed"/> times round it.</summary>
    public SKBitmap Draw(Sprite sprite, int width, int height, int bleed = 0)
    {
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        switch (MasterOf(sprite))
        {
            case PackedPicture packed:
                using (var photo = packed.Unpack())
                    canvas.DrawImage(photo, picture.Info.Rect, Smooth);
                break;
            case SKPicture drawing:
                canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
                canvas.DrawPicture(drawing);
                break;
            case SKTypeface typeface:
                canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
                Letter(canvas, typeface, sprite.Name, sprite.Size);
                break;
        }
        return bleed > 0 ? Bled(picture, bleed) : picture;
    }

    static void Letter(SKCanvas canvas, SKTypeface typeface, string text, Vector2 box)
    {
        using var font = new SKFont(typeface, box.Y * 0.72f);
        font.Size *= MathF.Min(1, (box.X - box.Y / 2) / font.MeasureText(text));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = font.Size / 5,
        };
        var baseline = box.Y / 2 + font.Size * 0.32f;
        (paint.Color, paint.IsStroke) = (new SKColor(0x24, 0x1D, 0x3B), true);
        canvas.DrawText(text, box.X / 2, baseline, SKTextAlign.Center, font, paint);
        (paint.Color, paint.IsStroke) = (SKColors.White, false);
        canvas.DrawText(text, box.X / 2, baseline, SKTextAlign.Center, font, paint);
    }

    static SKBitmap Bled(SKBitmap picture, int bleed)
    {
        using (picture)
        {
            var larger = new SKBitmap(picture.Info.WithSize(picture.Width + 2 * bleed, picture.Height + 2 * bleed));
            using var canvas = new SKCanvas(larger);
            using var stretched = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = stretched, BlendMode = SKBlendMode.Src };
            canvas.Translate(bleed, bleed);
            canvas.DrawPaint(paint);
            return larger;
        }
    }

    object MasterOf(Sprite sprite)
    {
        if (!masters.TryGetValue(sprite, out var master))
            masters.Add(sprite, master = Make(sprite));
        return master;
    }

    object Make(Sprite sprite)
    {
        warmingUp.Wait();

        // A faulty sprite is reported once and then shows nothing.
        var master = new object();
        Faults.Guard(() =>
            master = sprite switch
            {
                ModelSprite model => Photo(model),
                TextSprite => GlyphAtlas.Typeface,
                _ => Drawing(((VectorSprite)sprite).Svg),
            }
        );
        return master;
    }

    /// <summary>
    /// What an SVG text draws, without the reader's model of its elements and their styles: over all the icons and
    /// plates, that model took several megabytes, and only the drawing is ever needed again.
    /// </summary>
    static object Drawing(string svg)
    {
        using var reader = SKSvg.CreateFromSvg(svg);
        if (reader.Picture is not { } drawing)
            return new object();

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        return recorder.EndRecording();
    }

    PackedPicture Photo(ModelSprite sprite)
    {
        using var picture = photograph(sprite);
        return new PackedPicture(picture);
    }
}
