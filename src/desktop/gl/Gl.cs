/*
 * Finds the OpenGL functions at run time and wraps a few call patterns that the renderer's classes
 * share. Load fills the function pointers by reflection; until it has run they are null, and a
 * call through one brings the process down. The helpers work on OpenGL's bound state: Upload
 * leaves its buffer bound, and FloatInput and ColorInput describe whichever buffer is bound to
 * ArrayBuffer at that moment. Every call therefore depends on the current context and on what was
 * bound before it.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Brickyard.Desktop;

/// <summary>The OpenGL 3.3 calls of the renderer. Raylib's own layer lacks 32-bit indices and shadow samplers.</summary>
internal static unsafe partial class Gl
{
    // Each field is set by Load to the function of its name.
#pragma warning disable CS0649
    public static delegate* unmanaged<int, void> Enable, Disable, Clear, DepthFunc, FrontFace, DrawBuffer, ReadBuffer, ActiveTexture;
    public static delegate* unmanaged<int, void> GenerateMipmap, BindVertexArray, EnableVertexAttribArray;
    public static delegate* unmanaged<int, void> CompileShader, DeleteShader, LinkProgram, UseProgram, DeleteProgram;
    public static delegate* unmanaged<int, int, void> BindBuffer, BindTexture, BindFramebuffer, BindRenderbuffer;
    public static delegate* unmanaged<int, int, void> BlendFunc, AttachShader, VertexAttribDivisor, Uniform1i, PixelStorei;
    public static delegate* unmanaged<int, int*, void> GenBuffers, GenTextures, GenFramebuffers, GenRenderbuffers, GenVertexArrays;
    public static delegate* unmanaged<int, int*, void> DeleteBuffers, DeleteTextures, DeleteFramebuffers, DeleteRenderbuffers;
    public static delegate* unmanaged<int, int*, void> DeleteVertexArrays;
    public static delegate* unmanaged<int, int, int, void> TexParameteri, DrawArrays;
    public static delegate* unmanaged<int, int, float, void> TexParameterf;
    public static delegate* unmanaged<int, int, int, int, void> Viewport, Scissor, FramebufferRenderbuffer;
    public static delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D, RenderbufferStorageMultisample;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;
    public static delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor;
    public static delegate* unmanaged<float, float, void> PolygonOffset;
    /// <summary>
    /// The byte is OpenGL's one-byte boolean, 0 or 1, since a C# bool has no place in this
    /// unmanaged signature.
    /// </summary>
    public static delegate* unmanaged<byte, void> DepthMask;
    public static delegate* unmanaged<void> Finish, Flush;
    /// <summary>
    /// Returns the address of zero-terminated text that the driver owns, so it must not be freed.
    /// </summary>
    public static delegate* unmanaged<int, nint> GetString;
    /// <summary>
    /// The size is an nint because OpenGL declares it as wide as a pointer.
    /// </summary>
    public static delegate* unmanaged<int, nint, void*, int, void> BufferData;
    /// <summary>
    /// The last argument is a byte offset into the buffer bound to ArrayBuffer, not an address.
    /// </summary>
    public static delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer;
    /// <summary>
    /// The nint is a byte offset into the index buffer of the bound vertex array; the last number
    /// counts instances.
    /// </summary>
    public static delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced;
    public static delegate* unmanaged<int, int> CreateShader;
    public static delegate* unmanaged<int> CreateProgram;
    public static delegate* unmanaged<int, int, byte**, int*, void> ShaderSource;
    public static delegate* unmanaged<int, int, int*, void> GetProgramiv;
    public static delegate* unmanaged<int, int, int*, byte*, void> GetShaderInfoLog, GetProgramInfoLog;
    public static delegate* unmanaged<int, byte*, int> GetUniformLocation;
    public static delegate* unmanaged<int, float, void> Uniform1f;
    public static delegate* unmanaged<int, int, void*, void> Uniform2fv, Uniform3fv, Uniform4fv;
    public static delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv;
#pragma warning restore CS0649

    /// <summary>Call once the window's context is current.</summary>
    public static void Load()
    {
        (string file, string finderName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");
        // The library is never unloaded, because the stored pointers lead into it.
        nint library = NativeLibrary.Load(file);
        // GetFields without flags returns public fields only, so a pointer that isn't public would
        // stay null. The filter passes over the integer constants of this class.
        foreach (FieldInfo field in typeof(Gl).GetFields().Where(field => field.FieldType.IsFunctionPointer))
        {
            // The field's name is part of the lookup: Enable becomes glEnable. Renaming a field
            // makes it look for another function.
            string name = "gl" + field.Name;
            // The library's own exports come first because wglGetProcAddress doesn't return the
            // OpenGL 1.1 functions, which opengl32.dll exports itself. Newer ones come from the
            // finder, which on Windows needs a current context.
            if (!NativeLibrary.TryGetExport(library, name, out nint address))
            {
                var find = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finderName);
                fixed (byte* text = Terminated(name)) address = find(text);
            }

            // The target is null because the fields are static.
            field.SetValue(null, address);
        }
    }

    /// <summary>
    /// Native code reads text up to a zero byte, so the array is one longer than the text:
    /// "glEnable" takes 9 bytes.
    /// </summary>
    public static byte[] Terminated(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');

    /// <summary>
    /// Takes one of the Gen functions and asks it for a single name. The local lives on the stack,
    /// so its address needs no pinning.
    /// </summary>
    public static int Make(delegate* unmanaged<int, int*, void> generate)
    {
        int id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// OpenGL ignores the name 0 here, so a caller may pass an object that was never made, as
    /// GpuTexture does with its framebuffer.
    /// </summary>
    public static void Free(delegate* unmanaged<int, int*, void> delete, int id) => delete(1, &id);

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Replaces the buffer's whole store, so its former size doesn't matter. The buffer stays bound
    /// to the target afterwards, which the input methods below build on.
    /// </summary>
    public static void Upload<T>(int target, int buffer, ReadOnlySpan<T> items, int usage) where T : unmanaged
    {
        BindBuffer(target, buffer);
        // The size is in bytes: three Vector3 make 36. The driver copies the data before it
        // returns, so the pin need last no longer than the call. An empty span pins as null and
        // gives a store of zero bytes.
        fixed (T* first = items) BufferData(target, items.Length * sizeof(T), first, usage);
    }

    /// <summary>Points a shader input at floats of the bound buffer.</summary>
    public static void FloatInput(int location, int floats, int stride, int offset, bool perInstance = false)
    {
        EnableVertexAttribArray(location);
        // This ties the input to the buffer bound now, so later binds don't change it. A stride of
        // 0 means tightly packed values; the 0 before it leaves the floats unscaled.
        VertexAttribPointer(location, floats, Float, 0, stride, offset);
        // A divisor of 1 moves to the next value once per instance, 0 once per vertex.
        VertexAttribDivisor(location, perInstance ? 1 : 0);
    }

    /// <summary>Points a shader input at a packed colour of the bound buffer.</summary>
    public static void ColorInput(int location, int stride, int offset)
    {
        EnableVertexAttribArray(location);
        // The 1 asks for normalising, so the shader gets each byte as 0 to 1, with 255 as 1.
        VertexAttribPointer(location, 4, UnsignedByte, 1, stride, offset);
    }
}
