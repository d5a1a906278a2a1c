/*
 * Follows how SpriteTextures spreads repainting over frames when 30 vector sprites change size.
 * The tests play each frame through one helper and compare the regions it returns with those of an
 * earlier size, to tell new pictures from old ones standing in. A hidden window supplies the
 * graphics context, so it is opened before the textures are made and closed after each test.
 */
using Pilferox.Desktop;

namespace Pilferox.Tests;

public sealed class SpriteTexturesTests : IDisposable
{
    const string Dot =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle cx="4" cy="4" r="3"/></svg>""";

    readonly GameWindow window = GameWindow.OpenHidden(64, 64);
    readonly SpriteTextures textures;
    readonly List<VectorSprite> sprites =
    [
        .. Enumerable.Range(0, 30).Select(i => new VectorSprite($"Dot {i}", new(8), Dot)),
    ];

    public SpriteTexturesTests() =>
        textures = new SpriteTextures(
            window.Gl,
            new SpriteArtist(_ => throw new InvalidOperationException()),
            (_, _) => 0
        );

    public void Dispose() => window.Dispose();

    [Fact]
    public void A_screen_shown_anew_gets_all_its_pictures_at_once_but_a_larger_window_gets_them_over_a_few_frames()
    {
        var small = Frame(pixels: 40);
        Assert.Equal(sprites.Count, small.Distinct().Count());

        var painted = new List<int>();
        for (var frame = 0; frame < 4; frame++)
            painted.Add(Frame(pixels: 60).Count(region => !small.Contains(region)));

        var most = SpriteTextures.MostResizedPerFrame;
        // Each frame adds as many as the limit allows until none is left. The expected numbers fit
        // 30 sprites only if the limit is from 10 to 15.
        Assert.Equal([most, 2 * most, sprites.Count, sprites.Count], painted);

        // A frame that follows no other, such as a picture saved to a file, has no stand-ins.
        var large = Frame(pixels: 60);
        textures.PaintAllInNextFrame();
        // Except also drops duplicates, so 30 here means 30 new and distinct regions.
        Assert.Equal(sprites.Count, Frame(pixels: 80).Except(large).Count());
    }

    [Fact]
    public void Pages_filled_while_the_window_was_large_go_once_the_pictures_of_its_new_size_are_all_painted()
    {
        Frame(pixels: 40);
        List<SpriteRegion> large = [];
        for (var frame = 0; frame < 3; frame++)
            large = Frame(pixels: 400);
        var pagesWhileLarge = textures.PageCount;

        // The large pictures stand in as before, and each frame shows only pictures that are still there.
        textures.WindowShrank();
        var painted = new List<int>();
        for (var frame = 0; frame < 4; frame++)
        {
            var regions = Frame(pixels: 40);
            Assert.All(regions, region => Assert.True(window.Gl.IsTexture(region.Brush.Texture)));
            painted.Add(regions.Count(region => !large.Contains(region)));
        }

        var most = SpriteTextures.MostResizedPerFrame;
        Assert.Equal([most, 2 * most, sprites.Count, sprites.Count], painted);
        Assert.InRange(pagesWhileLarge, 2, 5);
        Assert.Equal(1, textures.PageCount);
    }

    List<SpriteRegion> Frame(float pixels)
    {
        textures.BeginFrame();
        var regions = sprites.ConvertAll(sprite => textures.Region(sprite, new Vector2(pixels)));
        textures.FillBlanks();
        return regions;
    }
}
