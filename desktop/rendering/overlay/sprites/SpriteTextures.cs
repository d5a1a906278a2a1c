using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pilferox.Desktop;

/// <summary>Where a sprite lies in a texture: the coordinates of its bottom left and top right. The default is a plain colour.</summary>
public readonly record struct SpriteRegion(Brush Brush, Rect Uv);

/// <summary>
/// Sprites on the graphics card, premultiplied and top row first. A new model sprite is photographed on the spot, so ask
/// before the frame's own target is bound.
/// </summary>
/// <param name="film">Draws what a camera sees now, so many pixels large, and gives the texture.</param>
public sealed class SpriteTextures(GL gl, SpriteArtist artist, Func<CameraSprite, Vector2, uint> film)
{
    const int PageSide = 2048;
    const int MostPages = 6;
    const int Bleed = 1;
    const int WholeSide = 256;

    /// <summary>Sizes come in steps, so that a box that grows does not need a new picture each frame.</summary>
    const float StepsPerDoubling = 4;

    /// <summary>
    /// New pictures that a frame paints when each has one of another size to show meanwhile: a window that changes its
    /// size asks for a picture of every sprite on show at once, which would cost a frame that shows.
    /// </summary>
    public const int MostResizedPerFrame = 12;

    readonly List<(uint Texture, Shelves Shelves)> pages = [];
    readonly Dictionary<(Sprite Sprite, int Width, int Height), SpriteRegion> regions = [];
    readonly Dictionary<Sprite, SpriteRegion> latest = [];
    readonly Dictionary<Sprite, uint> wholes = [];
    readonly List<Blank> blanks = [];
    int pageLimit = MostPages;
    bool wasEmptied;
    bool standsIn = true;

    /// <summary>The first pages, which hold the pictures made before the window last changed its size.</summary>
    int oldPages;

    /// <summary>Whether a picture on the old pages may still be on show.</summary>
    bool showsOld;

    public int PageCount => pages.Count;

    /// <summary>Starts afresh once too many pictures have gathered. Regions from earlier frames must not be kept.</summary>
    public void BeginFrame()
    {
        if (oldPages > 0 && !showsOld)
            LetGoOfOldPages();
        showsOld = false;

        // What a single frame needs is never too many.
        if (wasEmptied)
            pageLimit = Math.Max(MostPages, 2 * pages.Count);

        wasEmptied = pages.Count > pageLimit;
        if (!wasEmptied)
            return;

        foreach (var page in pages)
            gl.DeleteTexture(page.Texture);
        pages.Clear();
        regions.Clear();
        latest.Clear();
        oldPages = 0;
    }

    /// <summary>
    /// The window has become smaller, and every sprite on show asks for a smaller picture. The larger ones stand in
    /// meanwhile, and once none is on show their pages go: a window made very large fills pages that a small one never
    /// needs again. A larger window's pictures fit in beside the old ones instead, since the old pages are seldom full.
    /// </summary>
    public void WindowShrank()
    {
        // While the window is dragged, the pages made since it first shrank hold the new pictures.
        if (oldPages > 0)
            return;

        oldPages = pages.Count;
        showsOld = true;
        regions.Clear();
    }

    /// <summary>A place on a shared page with a picture that is sharp when shown so many pixels large.</summary>
    /// <remarks>A new place stays blank until <see cref="FillBlanks"/>.</remarks>
    public SpriteRegion Region(Sprite sprite, Vector2 pixels)
    {
        if (sprite is CameraSprite live)
            return new SpriteRegion(
                new Brush(Shading.Picture, film(live, pixels)),
                new Rect(Vector2.Zero, Vector2.One)
            );

        var key = (sprite, Width: Stepped(pixels.X), Height: Stepped(pixels.Y));
        if (regions.TryGetValue(key, out var region))
            return region;

        // A picture of another size stands in, a little less sharp, until a later frame has room for this one.
        if (standsIn && blanks.Count >= MostResizedPerFrame && latest.TryGetValue(sprite, out var standIn))
        {
            showsOld |= IsOld(standIn);
            return standIn;
        }
        return regions[key] = latest[sprite] = Place(sprite, key.Width, key.Height);
    }

    /// <summary>For a frame that follows no other, and so has nothing that could stand in for long: it gets every picture at once.</summary>
    public void PaintAllInNextFrame() => standsIn = false;

    /// <summary>Paints the frame's new pictures side by side, since a panel that opens asks for dozens at once.</summary>
    public void FillBlanks()
    {
        standsIn = true;
        if (blanks.Count == 0)
            return;

        var pictures = new SKBitmap[blanks.Count];
        Paint(pictures);
        foreach (var (blank, picture) in blanks.Zip(pictures))
        {
            using (picture)
                Upload(blank, picture);
        }
        blanks.Clear();
    }

    /// <summary>A mipmapped texture that holds the sprite alone, for the world, where it may repeat and be seen from any distance.</summary>
    public uint Whole(Sprite sprite)
    {
        if (wholes.TryGetValue(sprite, out var texture))
            return texture;

        var size = sprite is TextSprite ? sprite.Size : new Vector2(WholeSide);
        using var picture = artist.Draw(sprite, (int)size.X, (int)size.Y);
        texture = gl.CreateTexture(picture.Width, picture.Height, picture.GetPixelSpan(), repeats: true);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureMinFilter,
            (int)GLEnum.LinearMipmapNearest
        );
        return wholes[sprite] = texture;
    }

    static int Stepped(float pixels)
    {
        var step = MathF.Ceiling(MathF.Log2(MathF.Max(pixels, 4)) * StepsPerDoubling - 0.01f);
        return (int)MathF.Min(MathF.Round(float.Exp2(step / StepsPerDoubling)), PageSide - 2 * Bleed);
    }

    SpriteRegion Place(Sprite sprite, int width, int height)
    {
        artist.Prepare(sprite);
        var (texture, x, y) = FindRoom(width + 2 * Bleed, height + 2 * Bleed);
        blanks.Add(new Blank(sprite, texture, x, y, width, height));

        var bottomLeft = new Vector2(x + Bleed, y + Bleed + height);
        var uv = new Rect(bottomLeft / PageSide, (bottomLeft + new Vector2(width, -height)) / PageSide);
        return new SpriteRegion(new Brush(Shading.Picture, texture), uv);
    }

    void Paint(SKBitmap[] pictures) =>
        Parallel.For(
            0,
            blanks.Count,
            i => pictures[i] = artist.Draw(blanks[i].Sprite, blanks[i].Width, blanks[i].Height, Bleed)
        );

    void Upload(Blank blank, SKBitmap picture)
    {
        gl.BindTexture(TextureTarget.Texture2D, blank.Texture);
        gl.TexSubImage2D<byte>(
            GLEnum.Texture2D,
            0,
            blank.X,
            blank.Y,
            (uint)picture.Width,
            (uint)picture.Height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            picture.GetPixelSpan()
        );
    }

    bool IsOld(SpriteRegion region)
    {
        for (var i = 0; i < oldPages; i++)
        {
            if (pages[i].Texture == region.Brush.Texture)
                return true;
        }
        return false;
    }

    void LetGoOfOldPages()
    {
        foreach (var sprite in latest.Where(each => IsOld(each.Value)).Select(each => each.Key).ToList())
            latest.Remove(sprite);
        foreach (var page in pages.Take(oldPages))
            gl.DeleteTexture(page.Texture);
        pages.RemoveRange(0, oldPages);
        oldPages = 0;
    }

    (uint Texture, int X, int Y) FindRoom(int width, int height)
    {
        for (var i = oldPages; ; i++)
        {
            if (i == pages.Count)
                pages.Add((gl.CreateTexture(PageSide, PageSide, []), new Shelves(PageSide)));
            if (pages[i].Shelves.TryPlace(width, height, out var x, out var y))
                return (pages[i].Texture, x, y);
        }
    }

    sealed record Blank(Sprite Sprite, uint Texture, int X, int Y, int Width, int Height);
}
