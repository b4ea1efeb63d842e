/*
 * Names the numbers that OpenGL's C header defines, so that calls through the function pointers of
 * this class read clearly. They are compile-time constants of type int, matching the int
 * parameters of those pointers, and each is copied into the code that uses it. Reading one
 * therefore does not run the static initialisation of the class, and needs no window or context.
 */
namespace Crumbfall.Desktop.Gpu;

/// <summary>The OpenGL constants that the renderer uses.</summary>
internal static partial class Gl
{
    public const int Triangles = 4;
    public const int One = 1;
    /// <summary>
    /// With One for the source, this blends colours already multiplied by their alpha, the form
    /// that PackedColor.Premultiplied produces.
    /// </summary>
    public const int OneMinusSourceAlpha = 0x303;
    public const int Front = 0x404;
    public const int Back = 0x405;
    public const int Clockwise = 0x900;
    public const int CounterClockwise = 0x901;
    public const int FaceCulling = 0xB44;
    public const int DepthTest = 0xB71;
    public const int Blending = 0xBE2;
    public const int ScissorTest = 0xC11;
    public const int DepthClamp = 0x864F;
    public const int Add = 0x8006;
    public const int Minimum = 0x8007;
    /// <summary>
    /// DepthBit and ColorBit are flags that Clear takes joined with |, here 0x4100 for both.
    /// </summary>
    public const int DepthBit = 0x100;
    public const int ColorBit = 0x4000;
    public const int RendererName = 0x1F01;

    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int Depth = 0x1902;
    public const int Red = 0x1903;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int Depth24 = 0x81A6;
    public const int Red32F = 0x822E;

    public const int Texture2D = 0xDE1;
    /// <summary>
    /// The first texture unit; unit n is Texture0 + n, while a sampler uniform takes the plain n.
    /// </summary>
    public const int Texture0 = 0x84C0;
    public const int MagnifyFilter = 0x2800;
    public const int MinifyFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Linear = 0x2601;
    public const int LinearNearestMipmap = 0x2701;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C;
    public const int CompareToReference = 0x884E;

    public const int ArrayBuffer = 0x8892;
    public const int IndexBuffer = 0x8893;
    public const int UniformBuffer = 0x8A11;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;
    public const int Framebuffer = 0x8D40;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;

    public const int FragmentShader = 0x8B30;
    public const int VertexShader = 0x8B31;
    public const int CompileStatus = 0x8B81;
    public const int LinkStatus = 0x8B82;
}
