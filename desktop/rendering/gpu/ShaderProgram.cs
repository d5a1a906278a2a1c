using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>A linked pair of shaders. Their text comes without the version line.</summary>
public sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;

    public ShaderProgram(GL gl, string vertexShader, string fragmentShader)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexShader);
        Attach(ShaderType.FragmentShader, fragmentShader);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shaders do not link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>The text of a file in the shaders folder.</summary>
    public static string Source(string fileName)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>Looks a uniform up, which is slow: keep the result.</summary>
    public Uniform Uniform(string name) => new(gl, gl.GetUniformLocation(handle, name));

    void Attach(ShaderType type, string text)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + text);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}

/// <summary>A setting of a shader program, which must be in use when it is set.</summary>
public readonly unsafe struct Uniform(GL gl, int location)
{
    public void Set(int value) => gl.Uniform1(location, value);

    public void Set(float value) => gl.Uniform1(location, value);

    public void Set(Vector2 value) => gl.Uniform2(location, value);

    public void Set(Vector3 value) => gl.Uniform3(location, value);

    public void Set(Vector4 value) => gl.Uniform4(location, value);

    public void Set(Color value) => gl.Uniform4(location, value.R, value.G, value.B, value.A);

    /// <summary>In the shader, the matrix goes to the left of what it transforms.</summary>
    public void Set(Matrix4x4 value) => gl.UniformMatrix4(location, 1, false, (float*)&value);

    public void Set(ReadOnlySpan<Color> values)
    {
        fixed (Color* first = values)
            gl.Uniform4(location, (uint)values.Length, (float*)first);
    }

    /// <summary>Each as a vec4: its bottom left corner, then its top right one.</summary>
    public void Set(ReadOnlySpan<Rect> values)
    {
        fixed (Rect* first = values)
            gl.Uniform4(location, (uint)values.Length, (float*)first);
    }
}
