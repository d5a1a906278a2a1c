using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>All that is drawn flat over the world: its labels and the screens.</summary>
public sealed class Overlay
{
    /// <summary>What a frame may spend on letters and sprites that are made ahead.</summary>
    static readonly TimeSpan PreparationTime = TimeSpan.FromMilliseconds(12);

    readonly GL gl;
    readonly SpriteArtist artist;
    readonly GlyphAtlas glyphs;
    readonly QuadPainter painter;
    readonly LabelPass labels;
    readonly ScreenPass screens;
    readonly ScreenPass rehearsal;
    readonly DrawList rehearsed = new();
    Vector2 size;

    public Overlay(GL gl, SpriteArtist artist, Func<CameraSprite, Vector2, uint> film)
    {
        this.gl = gl;
        this.artist = artist;
        glyphs = new GlyphAtlas(gl);
        var typesetter = new Typesetter(glyphs);
        Sprites = new SpriteTextures(gl, artist, film);
        painter = new QuadPainter(gl);
        labels = new LabelPass(Sprites, typesetter);
        screens = new ScreenPass(Sprites, typesetter);
        rehearsal = new ScreenPass(Sprites, typesetter);
    }

    public SpriteTextures Sprites { get; }

    /// <summary>For labels and screens together, in the last frame.</summary>
    public int DrawCalls => labels.Batches.Count + screens.Batches.Count;

    /// <summary>Comes before the frame's target is bound, because a new sprite may need a picture taken.</summary>
    public void Gather(Vector2 screenSize)
    {
        size = screenSize;
        Sprites.BeginFrame();
        while (SpritePreparation.TakeUrgent() is { } needed)
            artist.Prepare(needed);

        // What a hidden screen asks for is painted with the frame's own pictures.
        if (ScreenRehearsal.TakeInto(rehearsed))
            rehearsal.Gather(rehearsed, screenSize);

        var start = Stopwatch.GetTimestamp();

        // The letters come first: they are few and quick, and are all made within the loading screen's first frames.
        while (Stopwatch.GetElapsedTime(start) < PreparationTime && glyphs.PrepareNext()) { }
        while (Stopwatch.GetElapsedTime(start) < PreparationTime && SpritePreparation.TakeNext() is { } sprite)
            artist.Prepare(sprite);

        if (Camera.Live is { ShowsLabels: true } camera)
            labels.Gather(new View(camera, size));
        else
            labels.Batches.Clear();
        screens.Gather(DrawList.Current, size);
        Sprites.FillBlanks();
    }

    /// <summary>Onto the target that holds the world's picture, hidden behind the walls in it.</summary>
    public void DrawLabels(Walls walls) => Draw(labels.Batches, walls);

    public void DrawScreens() => Draw(screens.Batches, hidingBehind: null);

    /// <summary>
    /// Draws a rehearsed screen once, for the frame to cover: a driver makes a texture ready only when it is first
    /// drawn with, which would stall the screen's first showing.
    /// </summary>
    public void DrawRehearsal()
    {
        if (rehearsal.Batches.Count == 0)
            return;

        Draw(rehearsal.Batches, hidingBehind: null);
        rehearsal.Batches.Clear();
    }

    /// <summary>Draws nothing with a texture of an odd size, as a camera's is: software drivers compile anew for that.</summary>
    public void RehearseFilm()
    {
        var (texture, pixel) = (gl.CreateTexture(3, 3, []), new Rect(Vector2.Zero, Vector2.One));
        var nothing = new Batches();
        nothing
            .For(new Brush(Shading.Picture, texture), pixel)
            .Add(pixel, pixel, new Placement(Matrix3x2.Identity, pixel), Quads.Paint(Color.Clear));
        Draw(nothing, hidingBehind: null);
        gl.DeleteTexture(texture);
    }

    /// <summary>
    /// Draws nothing behind the walls of a smaller picture, with each kind of quad: that makes their shaders ready, and
    /// the walls, which a driver may wait for when they are first read.
    /// </summary>
    public void DrawNothingBehind(Walls walls)
    {
        var pixel = new Rect(Vector2.Zero, Vector2.One);
        var nothing = new Batches();
        foreach (var shading in Enum.GetValues<Shading>())
        {
            nothing
                .For(new Brush(shading, glyphs.Texture), pixel)
                .Add(pixel, pixel, new Placement(Matrix3x2.Identity, pixel), Quads.Paint(Color.Clear));
        }
        Draw(nothing, walls);
    }

    void Draw(Batches batches, Walls? hidingBehind)
    {
        painter.Begin(size, hidingBehind);
        batches.Draw(painter);
        painter.End();
    }
}
