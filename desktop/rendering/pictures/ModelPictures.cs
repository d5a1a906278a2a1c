using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pilferox.Desktop;

/// <summary>
/// Takes smooth, inked pictures of models on a clear background. It keeps the framebuffer and the viewport, but
/// changes other OpenGL state: call it between passes.
/// </summary>
public sealed class ModelPictures
{
    const float InkWidth = 0.012f;
    const float WidestInkInPixels = 3;

    static readonly Sky Studio = new() { HazeStart = 1e5f, HazeEnd = 2e5f };

    readonly GL gl;
    readonly FrameUniforms frame;
    readonly MeshPass meshes;
    readonly ShaderProgram inking;
    readonly Uniform inkWidth;
    readonly uint noVertices;

    // Kept only while a frame takes its pictures: a poster's pair holds 16 MB, and pictures are seldom taken.
    RenderTarget? large;
    RenderTarget? small;

    internal ModelPictures(GL gl, MeshStore store, Func<Sprite, uint> tileOf)
    {
        this.gl = gl;
        frame = new FrameUniforms(gl);
        meshes = new MeshPass(gl, store, tileOf);
        inking = new ShaderProgram(gl, ShaderProgram.Source("picture.vert"), ShaderProgram.Source("picture.frag"));
        inkWidth = inking.Uniform("inkWidth");
        noVertices = gl.GenVertexArray();
    }

    /// <summary>The meshes of a model that are switched on, whether or not it is in a scene.</summary>
    public static List<MeshRenderer> ShownMeshes(SceneObject model) =>
        model.GetAllInChildren<MeshRenderer>(includeInactive: false).FindAll(each => each.Enabled);

    /// <summary>A square, premultiplied picture with its top row first.</summary>
    public SKBitmap Take(ModelSprite sprite, int pixels) =>
        Take(sprite.BuildSubject(), new Framing(sprite.Yaw, sprite.Pitch, sprite.TopShare), pixels);

    public SKBitmap Take(SceneObject model, Framing framing, int pixels)
    {
        using var detour = new Detour(gl);
        if (large is null || small?.Width != pixels)
        {
            large?.Dispose();
            small?.Dispose();
            (large, small) = (new RenderTarget(gl, 2 * pixels, 2 * pixels), new RenderTarget(gl, pixels, pixels));
        }

        var renderers = ShownMeshes(model);
        var view = framing.Fit(renderers, large.Width);
        meshes.Begin(view);
        renderers.ForEach(meshes.Add);
        Draw(view, large);

        small.Bind();
        gl.BeginPass(solid: true, testsDepth: false);
        inking.Use();
        inkWidth.Set(MathF.Min(InkWidth, WidestInkInPixels / pixels));
        gl.BindTexture(TextureTarget.Texture2D, large.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        return gl.ReadPicture(pixels, pixels);
    }

    /// <summary>Gives back what the pictures were drawn on, until the next picture is taken.</summary>
    public void LetGo()
    {
        large?.Dispose();
        small?.Dispose();
        (large, small) = (null, null);
    }

    /// <summary>Draws the meshes that a camera sees in the same light, without ink.</summary>
    internal void Film(Camera camera, RenderTarget target)
    {
        var view = new View(camera, new Vector2(target.Width, target.Height));
        meshes.Begin(view);
        meshes.AddScene();
        Draw(view, target);
    }

    void Draw(in View view, RenderTarget target)
    {
        target.Bind();
        gl.ClearTo(Color.Clear);

        // The light stands over the photographer's left shoulder, whichever side of the model is shown.
        frame.Set(view, Studio, toSun: Vector3.Up * 0.75f - view.Right * 0.5f - view.Forward.Flat.Normalized * 0.55f);
        meshes.DrawScenery();
        meshes.DrawFigures();
        meshes.DrawTranslucents();
    }
}
