/*
 * Names the OpenGL enumerants that callers pass to the function pointers of Gl as plain integers.
 * The OpenGL standard fixes the values, so a wrong one still compiles and only shows when the
 * driver refuses the call or does something else.
 */
namespace Brickyard.Desktop;

internal static partial class Gl
{
    public const int Triangles = 4, UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    public const int ColorBit = 0x4000, DepthBit = 0x100;
    public const int Blending = 0xBE2, DepthTest = 0xB71, FaceCulling = 0xB44, ScissorTest = 0xC11;
    public const int DepthClamp = 0x864F, PolygonOffsetFill = 0x8037;
    /// <summary>
    /// One serves both as a blend factor and as a swizzle source, and None as the draw or read
    /// buffer of a target without colour.
    /// </summary>
    public const int None = 0, One = 1, OneMinusSourceAlpha = 0x303, Clockwise = 0x900, CounterClockwise = 0x901;
    public const int LessOrEqual = 0x203, Always = 0x207;
    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    /// <summary>
    /// Units are numbered upwards from the first, so unit 15 is 0x84C0 + 15 = 0x84CF.
    /// </summary>
    public const int Texture2D = 0xDE1, FirstTextureUnit = 0x84C0;
    public const int Rgba = 0x1908, Rgba8 = 0x8058, Red = 0x1903, R8 = 0x8229, Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const int UnpackAlignment = 0xCF5, SwizzleR = 0x8E42, SwizzleG = 0x8E43, SwizzleB = 0x8E44, SwizzleA = 0x8E45;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, LodBias = 0x8501, MaxLevel = 0x813D;
    public const int Nearest = 0x2600, Linear = 0x2601, Trilinear = 0x2703, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82;
    public const int RendererName = 0x1F01;
}
