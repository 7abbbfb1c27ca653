/*
 * Names the numbers passed to the function pointers that Gl.Load fills, grouped by the calls that
 * take them. The values are fixed by OpenGL, so the driver would read a changed one as another
 * request or reject it. Most are uint like the parameters they go to; the filter and wrap values
 * are int because TexParameteri takes its value so.
 */
namespace LanternRun.Desktop.Graphics;

/// <summary>The OpenGL enumerants that the renderer uses, under their usual names.</summary>
internal static partial class Gl
{
    public const uint NoError = 0;
    public const uint Version = 0x1F02;
    public const uint Renderer = 0x1F01;
    public const uint MaxSamples = 0x8D57;
    /// <summary>
    /// The anisotropy pair comes from an extension rather than core 3.3, so a driver without it
    /// answers with an error.
    /// </summary>
    public const uint MaxTextureMaxAnisotropy = 0x84FF;
    public const uint TextureMaxAnisotropy = 0x84FE;

    public const uint DepthTest = 0x0B71;
    public const uint CullFaceCapability = 0x0B44;
    public const uint BlendCapability = 0x0BE2;
    public const uint ScissorTest = 0x0C11;

    public const uint Zero = 0;
    public const uint One = 1;
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint LessOrEqual = 0x0203;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint Back = 0x0405;

    /// <summary>
    /// Clear takes these or-ed together: 0x4000 | 0x0100 = 0x4100 clears colour and depth in one
    /// call.
    /// </summary>
    public const uint ColorBufferBit = 0x4000;
    public const uint DepthBufferBit = 0x0100;

    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint StaticDraw = 0x88E4;
    public const uint StreamDraw = 0x88E0;

    public const uint Float = 0x1406;
    public const uint UnsignedByte = 0x1401;
    /// <summary>
    /// Matches CardVertex.PackNormal: x in the lowest ten bits, then y, then z. An attribute of
    /// this type must be declared with four components.
    /// </summary>
    public const uint Int2101010Rev = 0x8D9F;
    public const uint UnsignedShort = 0x1403;
    public const uint UnsignedInt = 0x1405;
    public const uint Triangles = 0x0004;

    public const uint VertexShader = 0x8B31;
    public const uint FragmentShader = 0x8B30;
    public const uint CompileStatus = 0x8B81;
    public const uint LinkStatus = 0x8B82;
    public const uint InfoLogLength = 0x8B84;

    public const uint Texture2D = 0x0DE1;
    /// <summary>
    /// Further texture units count up from here: unit 2 is Texture0 + 2.
    /// </summary>
    public const uint Texture0 = 0x84C0;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint TextureMinFilter = 0x2801;
    public const uint TextureMagFilter = 0x2800;
    public const uint TextureWrapS = 0x2802;
    public const uint TextureWrapT = 0x2803;
    public const int Linear = 0x2601;
    public const int LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const uint UnpackRowLength = 0x0CF2;
    public const uint UnpackSkipRows = 0x0CF3;
    public const uint UnpackSkipPixels = 0x0CF4;
    public const uint PackAlignment = 0x0D05;

    /// <summary>
    /// Binding to this target sets both the read and the draw framebuffer.
    /// </summary>
    public const uint Framebuffer = 0x8D40;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment0 = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint DepthComponent24 = 0x81A6;
    public const uint FramebufferComplete = 0x8CD5;
    public const uint Nearest = 0x2600;
}
