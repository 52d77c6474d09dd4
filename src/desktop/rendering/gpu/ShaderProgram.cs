/*
 * Compiles and links two shaders on construction and throws with the driver's log if either step
 * fails. Afterwards Use selects the program and the Set overloads write its uniforms, whose
 * locations are looked up once by name and then remembered.
 */
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>
/// A vertex and a fragment shader, written without their version line. A matrix arrives so that the shader's
/// <c>matrix * vector</c> is our <c>vector * matrix</c>.
/// </summary>
public sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(Gpu gpu, string vertexSource, string fragmentSource)
    {
        gl = gpu.Gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader failed to link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>Comes before any <c>Set</c>.</summary>
    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    /// <summary>Sets a <c>vec3</c>.</summary>
    public void Set(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and is sent untransposed, so OpenGL takes our rows as
    /// its columns.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    int Locate(string name)
    {
        // A name the linked program does not have gives -1, which is remembered too. OpenGL
        // ignores writes to -1, so a misspelt name sets nothing and raises no error.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        // The version must be the very first line, so it is put in front here.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader failed to compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
