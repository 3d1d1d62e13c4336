/*
 * Holds the addresses of native OpenGL functions as typed pointers, so that they are called
 * without marshalling. Each field's initialiser asks Find for the address, and Find makes the
 * native name from the field's own name. The lookups run together when the class is initialised,
 * not one by one at each first call. Nothing compares a pointer's type with the native signature,
 * so a wrong parameter list compiles and then corrupts the call. Most calls act on whatever is
 * currently bound, so the order of calls matters.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Desktop.OpenGl;

/// <summary>The OpenGL 3.3 functions that the renderer calls. A window must be open before the first of them.</summary>
/// <remarks>They can be set only so that the benchmark can record them.</remarks>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Chooses the texture unit that later BindTexture calls affect. It takes Texture0 plus the
    /// unit's number.
    /// </summary>
    public static delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find();
    public static delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find();
    public static delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find();
    /// <summary>
    /// Besides the numbered binding point, this also changes the target's general binding, as
    /// BindBuffer would.
    /// </summary>
    public static delegate* unmanaged<int, int, uint, void> BindBufferBase = (delegate* unmanaged<
        int,
        int,
        uint,
        void>)Find();
    public static delegate* unmanaged<int, uint, void> BindFramebuffer = (delegate* unmanaged<int, uint, void>)Find();
    public static delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)Find();
    public static delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    public static delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Find();
    /// <summary>
    /// The factors go in this order: source colour, destination colour, source alpha, destination
    /// alpha.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find();
    /// <summary>
    /// Both rectangles are given by two corners, not by a corner and a size. Then come the bits to
    /// copy and the filter, which must be Nearest if depth is among them.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find();
    /// <summary>
    /// The size is in bytes, which is why Fill multiplies: 100 items of 32 bytes are 3200. A null
    /// pointer reserves the space without filling it.
    /// </summary>
    public static delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<
        int,
        nint,
        void*,
        int,
        void>)Find();
    /// <summary>
    /// The scissor rectangle and the depth mask limit this too: with DepthMask off, the depth bit
    /// clears nothing.
    /// </summary>
    public static delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find();
    public static delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find();
    public static delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find();
    public static delegate* unmanaged<int, void> CullFace = (delegate* unmanaged<int, void>)Find();
    public static delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    /// <summary>
    /// A shader still attached to a program is only marked, and goes when the program lets go of
    /// it.
    /// </summary>
    public static delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    public static delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static delegate* unmanaged<int, void> DepthMask = (delegate* unmanaged<int, void>)Find();
    public static delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find();
    public static delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find();
    public static delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// The last argument is an offset in bytes into the bound element buffer, hence nint. To start
    /// at index 300 of UnsignedShort indices, pass 600.
    /// </summary>
    public static delegate* unmanaged<int, int, int, nint, void> DrawElements = (delegate* unmanaged<
        int,
        int,
        int,
        nint,
        void>)Find();
    public static delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find();
    public static delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<int, void>)Find();
    public static delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find();
    public static delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer = (delegate* unmanaged<
        int,
        int,
        int,
        uint,
        void>)Find();
    public static delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D = (delegate* unmanaged<
        int,
        int,
        int,
        uint,
        int,
        void>)Find();
    public static delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find();
    public static delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// Derives the smaller levels from the base level, so it has to follow the upload of the
    /// pixels.
    /// </summary>
    public static delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find();
    public static delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find();
    /// <summary>
    /// Asked for CompileStatus, it writes 0 after a failed compilation; GetShaderInfoLog then has
    /// the reason.
    /// </summary>
    public static delegate* unmanaged<uint, int, int*, void> GetShaderiv = (delegate* unmanaged<
        uint,
        int,
        int*,
        void>)Find();
    /// <summary>
    /// The text belongs to the driver and must not be freed. IsSoftware copies it into a managed
    /// string.
    /// </summary>
    public static delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find();
    /// <summary>
    /// The name must end in a zero byte. The answer is -1 for a uniform that the linked program
    /// does not use, and setting location -1 is silently ignored.
    /// </summary>
    public static delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<
        uint,
        byte*,
        int>)Find();
    public static delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    public static delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)Find();
    public static delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Rows arrive from the bottom up, so an image stored from the top down needs them reversed.
    /// The target must have room for the whole rectangle, as no length is passed.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        void*,
        void>)Find();
    public static delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find();
    public static delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find();
    /// <summary>
    /// A null array of lengths means that each source string ends in a zero byte.
    /// </summary>
    public static delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<
        uint,
        int,
        byte**,
        int*,
        void>)Find();
    /// <summary>
    /// The border, sixth in the list, must be 0. Null pixels reserve the texture without filling
    /// it, as a render target needs.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find();
    public static delegate* unmanaged<int, int, float, void> TexParameterf = (delegate* unmanaged<
        int,
        int,
        float,
        void>)Find();
    public static delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find();
    /// <summary>
    /// Sets a uniform of the program in use. A sampler takes the plain unit number, 3, and not
    /// Texture0 + 3.
    /// </summary>
    public static delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    /// <summary>
    /// The count is in vectors: a count of 2 reads 8 floats.
    /// </summary>
    public static delegate* unmanaged<int, int, float*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        float*,
        void>)Find();
    public static delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// It remembers the buffer bound to ArrayBuffer at the time of the call, so that buffer must be
    /// bound first. Attribute passes the size of the whole vertex as the stride.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        nint,
        void>)Find();
    public static delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find();

    /// <summary>
    /// The compiler fills in the name of the field being initialised, so ActiveTexture looks up
    /// "glActiveTexture". Renaming a field therefore changes which function is sought.
    /// </summary>
    private static nint Find([CallerMemberName] string name = "") => GlLoader.Find("gl" + name);
}
