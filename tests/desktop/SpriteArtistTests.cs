/*
 * Checks what SpriteArtist paints by reading pixels back from the bitmaps it returns. The artist
 * takes a function that supplies model photos, so the first test answers it with a copy of a known
 * bitmap and expects the same bytes back. The second passes a function that throws, so painting a
 * vector sprite must not ask for a photo.
 */
using Pilferox.Desktop;
using SkiaSharp;

namespace Pilferox.Tests;

public sealed class SpriteArtistTests
{
    [Fact]
    public void A_model_photo_drawn_at_its_own_size_comes_back_as_it_was_taken()
    {
        const int Side = 64;
        var random = new Random(7);
        using var photo = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        var taken = photo.GetPixelSpan();
        for (var pixel = 0; pixel < Side * Side; pixel++)
        {
            // Opaque speckles, a band of flat colour and a clear border, all premultiplied.
            var (x, y) = (pixel % Side, pixel / Side);
            var colour =
                x < 4 ? 0u
                : y is > 20 and < 30 ? 0xFF336699u
                : 0xFF000000u | (uint)random.Next(1 << 24);
            BitConverter.TryWriteBytes(taken.Slice(4 * pixel, 4), colour);
        }
        var artist = new SpriteArtist(_ => photo.Copy());

        using var drawn = artist.Draw(new ModelSprite("Speckled", () => new SceneObject("Speckled")), Side, Side);

        Assert.Equal(photo.GetPixelSpan().ToArray(), drawn.GetPixelSpan().ToArray());
    }

    [Fact]
    public void A_vector_sprite_draws_its_shape_and_nothing_round_it()
    {
        const string Dot =
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle cx="4" cy="4" r="3" fill="#f00"/></svg>""";
        var artist = new SpriteArtist(_ => throw new InvalidOperationException());

        using var drawn = artist.Draw(new VectorSprite("Dot", new(8), Dot), 32, 32);

        Assert.Equal(new SKColor(255, 0, 0, 255), drawn.GetPixel(16, 16));
        // The 8-unit picture is scaled by 4, so the circle spans pixels 4 to 28 and this corner
        // stays clear.
        Assert.Equal(SKColors.Empty, drawn.GetPixel(1, 1));
    }
}
