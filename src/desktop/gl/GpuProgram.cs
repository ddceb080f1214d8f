/*
 * Builds a program from the source of a vertex and a fragment shader, and sets its uniforms by
 * name. A failed compile or link doesn't throw but leaves the driver's messages in Error, so check
 * that before Use. The Set methods write to the program in use, whichever it is, so call Use on
 * this one first. Locate remembers where each uniform lies.
 */
using System.Text;

namespace Brickyard.Desktop;

/// <summary>A linked pair of shaders. Setting a uniform that it lacks does nothing.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private readonly int id = Gl.CreateProgram();
    private readonly Dictionary<string, int> locations = [];

    public GpuProgram(string vertexSource, string fragmentSource)
    {
        // Compile results aren't tested one by one, since a stage that failed to compile makes the
        // link fail too; its messages are kept for that case.
        string messages = Attach(Gl.VertexShader, vertexSource) + Attach(Gl.FragmentShader, fragmentSource);
        Gl.LinkProgram(id);
        int linked;
        Gl.GetProgramiv(id, Gl.LinkStatus, &linked);
        if (linked == 0) Error = messages + ReadLog(Gl.GetProgramInfoLog, id);
    }

    /// <summary>What the driver had against it; null when it can be used.</summary>
    public string? Error { get; }

    /// <summary>The view whose uniforms it holds, so that they are set once for each.</summary>
    public int ViewSerial { get; set; }

    public void Use() => Gl.UseProgram(id);

    public void Set(string name, int value) => Gl.Uniform1i(Locate(name), value);

    public void Set(string name, float value) => Gl.Uniform1f(Locate(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2fv(Locate(name), 1, &value);

    public void Set(string name, Vector3 value) => Gl.Uniform3fv(Locate(name), 1, &value);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Locate(name), 1, &value);

    /// <summary>
    /// The driver reads four floats straight from the value, so Color must be laid out as exactly
    /// those.
    /// </summary>
    public void Set(string name, Color value) => Gl.Uniform4fv(Locate(name), 1, &value);

    /// <summary>
    /// The 0 means no transposing. Matrix4x4 stores rows and OpenGL reads columns, so the shader
    /// sees the transpose and multiplies matrix by column vector; the translation in M41 to M43
    /// lands in the last column.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);

    public void Set(string name, Vector4[] values)
    {
        fixed (Vector4* first = values) Gl.Uniform4fv(Locate(name), values.Length, first);
    }

    public void Dispose() => Gl.DeleteProgram(id);

    private static string ReadLog(delegate* unmanaged<int, int, int*, byte*, void> read, int owner)
    {
        const int capacity = 2048;
        byte* text = stackalloc byte[capacity];
        int length = 0;
        // Longer logs are cut to fit the capacity, and the length returned leaves out the closing
        // zero.
        read(owner, capacity, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    private string Attach(int stage, string source)
    {
        int shader = Gl.CreateShader(stage);
        // Null in place of lengths makes the driver read up to the closing zero.
        fixed (byte* text = Gl.Terminated(source)) Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(id, shader);
        string messages = ReadLog(Gl.GetShaderInfoLog, shader);
        // This only marks the shader for deletion; it lives on while attached to the program.
        Gl.DeleteShader(shader);
        return messages;
    }

    private int Locate(string name)
    {
        // A name that the program lacks gives -1, which is remembered as well, and OpenGL ignores
        // values set there.
        if (locations.TryGetValue(name, out int location)) return location;
        fixed (byte* text = Gl.Terminated(name)) return locations[name] = Gl.GetUniformLocation(id, text);
    }
}
