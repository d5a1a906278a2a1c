using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>The ways to colour a mesh, in the order in which solid meshes are drawn.</summary>
enum MeshShading
{
    Gold,
    Diamond,
    Rainbow,

    /// <summary>Paint lit at every pixel, for crisp highlights.</summary>
    Glossy,

    /// <summary>Paint lit at its corners only, which is what lets scenery fill the screen cheaply.</summary>
    Matte,

    /// <summary>One flat colour, swollen by some pixels.</summary>
    Hull,
}

sealed class MeshProgram
{
    readonly ShaderProgram program;

    public MeshProgram(GL gl, MeshShading shading, bool mapped)
    {
        var header =
            $"#define {shading.ToString().ToUpperInvariant()}\n"
            + (mapped ? "#define MAPPED\n" : "")
            + $"#define SWATCHES {Material.MaxSwatches}\n"
            + FrameUniforms.Declaration
            + ShaderProgram.Source("light.glsl");
        program = new ShaderProgram(
            gl,
            header + ShaderProgram.Source("mesh.vert"),
            header + ShaderProgram.Source("mesh.frag")
        );
        ToWorld = program.Uniform("toWorld");
        Tints = program.Uniform("tints");
        MapPlacement = program.Uniform("mapPlacement");
        Swell = program.Uniform("swell");
    }

    public Uniform ToWorld { get; }

    /// <summary>The base colour, then each swatch times the base colour.</summary>
    public Uniform Tints { get; }

    /// <summary>Repeats per unit, then the offset.</summary>
    public Uniform MapPlacement { get; }

    public Uniform Swell { get; }

    public void Use() => program.Use();
}
