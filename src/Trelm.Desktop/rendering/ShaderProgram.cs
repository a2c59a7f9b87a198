/*
 * Compiles two shaders from the assembly's resources and links them into a program, throwing a
 * StartupException with the driver's log if either step fails. Afterwards callers put the program
 * in use and set its uniforms by name. Set writes to whichever program is in use, so Use must come
 * first.
 */
using Silk.NET.OpenGL;

namespace Trelm.Desktop;

/// <summary>A linked pair of the embedded shaders.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint id;
    /// <summary>
    /// Keeps the -1 of a name that the program lacks as well; OpenGL ignores values set there.
    /// </summary>
    private readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile)
    {
        this.gl = gl;
        id = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile);
        Attach(ShaderType.FragmentShader, fragmentFile);
        gl.LinkProgram(id);
        if (gl.GetProgram(id, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"the graphics driver cannot link {vertexFile}: {gl.GetProgramInfoLog(id)}");
    }

    public void Use() => gl.UseProgram(id);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Color value) => gl.Uniform3(Location(name), value.R, value.G, value.B);

    /// <summary>
    /// Sent untransposed: the rows of a row-vector matrix lie in memory just as the columns that
    /// GLSL expects.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    private int Location(string name)
    {
        if (!uniforms.TryGetValue(name, out var location))
            uniforms[name] = location = gl.GetUniformLocation(id, name);
        return location;
    }

    private void Attach(ShaderType type, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"the graphics driver cannot compile {file}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(id, shader);
        // Only marks the shader, which lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
