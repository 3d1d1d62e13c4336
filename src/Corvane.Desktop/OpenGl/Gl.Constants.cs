/*
 * Gives the numbers that the OpenGL standard assigns to its options, typed as int to match the
 * parameters of the function pointers in this class. Being constants, they can be read without
 * setting off the lookup of those functions.
 */
namespace Corvane.Desktop.OpenGl;

/// <summary>The OpenGL constants that the renderer uses.</summary>
internal static partial class Gl
{
    public const int Zero = 0;
    public const int One = 1;
    public const int Triangles = 4;
    public const int SourceAlpha = 0x302;
    /// <summary>
    /// With SourceAlpha this makes ordinary transparency: at an alpha of 0.25, a quarter of the new
    /// colour joins three quarters of the old.
    /// </summary>
    public const int OneMinusSourceAlpha = 0x303;
    public const int DestinationColour = 0x306;
    public const int Front = 0x404;
    public const int Back = 0x405;
    public const int Clockwise = 0x900;
    public const int Anticlockwise = 0x901;
    public const int Culling = 0xB44;
    public const int DepthTest = 0xB71;
    public const int Blend = 0xBE2;
    public const int ScissorTest = 0xC11;
    public const int PolygonOffsetFill = 0x8037;
    /// <summary>
    /// The two bits can be joined for one call: 0x100 | 0x4000 is 0x4100, which clears depth and
    /// colour together.
    /// </summary>
    public const int DepthBit = 0x100;
    public const int ColourBit = 0x4000;

    public const int UnsignedByte = 0x1401;
    public const int Short = 0x1402;
    public const int UnsignedShort = 0x1403;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int HalfFloat = 0x140B;
    public const int Depth = 0x1902;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;
    public const int RendererName = 0x1F01;

    public const int Texture2D = 0xDE1;
    /// <summary>
    /// Further units count up from here, so unit 3 is 0x84C3.
    /// </summary>
    public const int Texture0 = 0x84C0;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    /// <summary>
    /// The mipmap filters are valid only for minifying; magnifying takes Nearest or Linear.
    /// </summary>
    public const int LinearMipmapNearest = 0x2701;
    public const int LinearMipmapLinear = 0x2703;
    public const int MagnifyFilter = 0x2800;
    public const int MinifyFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int LevelBias = 0x8501;
    public const int MaxAnisotropy = 0x84FE;
    public const int CompareMode = 0x884C;
    public const int CompareToReference = 0x884E;

    public const int ArrayBuffer = 0x8892;
    public const int ElementBuffer = 0x8893;
    public const int UniformBuffer = 0x8A11;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;
    public const int FragmentShader = 0x8B30;
    public const int VertexShader = 0x8B31;
    public const int CompileStatus = 0x8B81;

    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    /// <summary>
    /// Binding to this target sets both the read and the draw framebuffer.
    /// </summary>
    public const int Framebuffer = 0x8D40;
    public const int Renderbuffer = 0x8D41;
    public const int ColourAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
}
