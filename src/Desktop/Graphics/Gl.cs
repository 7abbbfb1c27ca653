/*
 * Holds the function pointers through which the drawing code reaches the driver, and fills them.
 * Load asks a resolver, such as the one GlLoader.ForThisSystem returns, for each entry point by
 * its exported name, and Resolve turns a zero address into a GraphicsUnavailableException. The
 * pointers are static and null at first, so Load must finish before any is called; if it fails
 * midway, the later ones keep what they had. Calls go straight to native code and act on the
 * context current on the calling thread.
 */
namespace LanternRun.Desktop.Graphics;

/// <summary>
/// The OpenGL 3.3 core functions that the renderer calls, resolved once the window's context exists. Stdcall is what
/// Windows' OpenGL uses on 32-bit x86; everywhere else it means the platform's only convention.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// The text returned is zero-terminated and belongs to the driver: copy it, do not free it.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, byte*> GetString;

    /// <summary>
    /// Writes as many values as the queried name has, so the pointer needs room for them all;
    /// MaxSamples writes one.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, int*, void> GetIntegerv;

    public static delegate* unmanaged[Stdcall]<uint, float*, void> GetFloatv;

    /// <summary>
    /// Returns one recorded error and clears it. OpenGL's failures surface only here, not as
    /// exceptions.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint> GetError;

    /// <summary>
    /// Takes x, y, width and height in pixels from the lower left corner. FrameTarget.Begin
    /// multiplies the size by its Scale, so a 400 by 800 area at scale 2 needs 800 by 1600.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<int, int, int, int, void> Viewport;

    /// <summary>
    /// Works only while ScissorTest is enabled, and then also limits Clear and BlitFramebuffer;
    /// left on, it would crop what FrameTarget.Present copies.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<int, int, int, int, void> Scissor;

    public static delegate* unmanaged[Stdcall]<uint, void> Enable;

    public static delegate* unmanaged[Stdcall]<uint, void> Disable;

    /// <summary>
    /// The source factor comes first, then the destination's. One with OneMinusSourceAlpha expects
    /// colours already multiplied by their alpha.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, uint, void> BlendFunc;

    /// <summary>
    /// OpenGL's boolean is one byte, hence byte and not bool. While this is 0, Clear leaves the
    /// depth buffer alone too.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<byte, void> DepthMask;

    public static delegate* unmanaged[Stdcall]<uint, void> DepthFunc;

    /// <summary>
    /// Winding is judged after projection, so a transform that mirrors a mesh turns its front faces
    /// into back faces.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, void> FrontFace;

    public static delegate* unmanaged[Stdcall]<uint, void> CullFace;

    /// <summary>
    /// Only stores the colour; the next Clear uses it.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<float, float, float, float, void> ClearColor;

    /// <summary>
    /// Clears the bound draw framebuffer in full whatever the viewport is; only the scissor
    /// rectangle narrows it.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, void> Clear;

    /// <summary>
    /// Takes a count and room for that many names. The other Gen and Delete functions share this
    /// shape.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<int, uint*, void> GenBuffers;

    public static delegate* unmanaged[Stdcall]<int, uint*, void> DeleteBuffers;

    /// <summary>
    /// An ElementArrayBuffer binding is stored in the bound vertex array, so the array must be
    /// bound first; an ArrayBuffer binding is not stored there.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, uint, void> BindBuffer;

    /// <summary>
    /// The size is in bytes. The data is copied before the call returns, which lets GpuMesh reuse
    /// its shared arrays for the next mesh; null data reserves the space unfilled.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, nint, void*, uint, void> BufferData;

    /// <summary>
    /// Offset and size are in bytes and must lie within what BufferData reserved.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, nint, nint, void*, void> BufferSubData;

    public static delegate* unmanaged[Stdcall]<int, uint*, void> GenVertexArrays;

    public static delegate* unmanaged[Stdcall]<int, uint*, void> DeleteVertexArrays;

    /// <summary>
    /// GpuMesh binds 0 after its uploads, so that a later index buffer binding cannot replace the
    /// one its array remembers.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, void> BindVertexArray;

    /// <summary>
    /// Arguments are index, components, type, normalised, stride and offset. It captures the
    /// ArrayBuffer bound at that moment, and the offset is in bytes within it: CardVertex's Normal
    /// follows the 12 bytes of Position, so it has offset 12 and stride 32.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, int, uint, byte, int, nint, void> VertexAttribPointer;

    /// <summary>
    /// Recorded in the bound vertex array; an attribute not enabled gives every vertex the same
    /// constant value.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, void> EnableVertexAttribArray;

    public static delegate* unmanaged[Stdcall]<uint, uint> CreateShader;

    /// <summary>
    /// Takes several strings with their lengths; null lengths mean that each string ends in a zero
    /// byte.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, int, byte**, int*, void> ShaderSource;

    /// <summary>
    /// Returns nothing on failure: the outcome must be read with GetShaderiv and CompileStatus.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, void> CompileShader;

    public static delegate* unmanaged[Stdcall]<uint, uint, int*, void> GetShaderiv;

    /// <summary>
    /// The second argument is the room in bytes, terminator included, as InfoLogLength reports it;
    /// the length written back leaves the terminator out.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, int, int*, byte*, void> GetShaderInfoLog;

    /// <summary>
    /// A shader still attached to a program is only marked, and goes once it is detached or the
    /// program is deleted.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, void> DeleteShader;

    public static delegate* unmanaged[Stdcall]<uint> CreateProgram;

    public static delegate* unmanaged[Stdcall]<uint, void> DeleteProgram;

    public static delegate* unmanaged[Stdcall]<uint, uint, void> AttachShader;

    /// <summary>
    /// Uniform locations exist only after a successful link, and linking again can change them.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, void> LinkProgram;

    public static delegate* unmanaged[Stdcall]<uint, uint, int*, void> GetProgramiv;

    public static delegate* unmanaged[Stdcall]<uint, int, int*, byte*, void> GetProgramInfoLog;

    /// <summary>
    /// The Uniform functions write to the program made current here, so it must come before them.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, void> UseProgram;

    /// <summary>
    /// Needs a zero-terminated name. It gives -1 for a uniform that the linked program does not
    /// use, and the Uniform functions ignore that location.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, byte*, int> GetUniformLocation;

    /// <summary>
    /// Also sets samplers, which take the unit's number: 0, not Texture0.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<int, int, void> Uniform1i;

    public static delegate* unmanaged[Stdcall]<int, float, void> Uniform1f;

    public static delegate* unmanaged[Stdcall]<int, float, float, void> Uniform2f;

    public static delegate* unmanaged[Stdcall]<int, float, float, float, void> Uniform3f;

    public static delegate* unmanaged[Stdcall]<int, float, float, float, float, void> Uniform4f;

    /// <summary>
    /// Arguments are location, count, transpose and values. With transpose 0, each 16 floats are
    /// read column by column.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<int, int, byte, float*, void> UniformMatrix4fv;

    /// <summary>
    /// Four columns of three rows make 12 floats a matrix rather than 16, so 10 matrices read 120
    /// floats.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<int, int, byte, float*, void> UniformMatrix4x3fv;

    public static delegate* unmanaged[Stdcall]<int, uint*, void> GenTextures;

    public static delegate* unmanaged[Stdcall]<int, uint*, void> DeleteTextures;

    /// <summary>
    /// Binds to the unit that ActiveTexture last chose, so the order of the two calls matters.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, uint, void> BindTexture;

    public static delegate* unmanaged[Stdcall]<uint, void> ActiveTexture;

    /// <summary>
    /// The third argument is the card's own format and the sixth, the border, must be 0; the last
    /// three describe the source pixels.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D;

    /// <summary>
    /// Changes one level only: after writing level 0 the smaller levels stay old until
    /// GenerateMipmap runs.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;

    public static delegate* unmanaged[Stdcall]<uint, uint, int, void> TexParameteri;

    public static delegate* unmanaged[Stdcall]<uint, uint, float, void> TexParameterf;

    public static delegate* unmanaged[Stdcall]<uint, void> GenerateMipmap;

    /// <summary>
    /// The setting stays in the context for later transfers, so an unpack value set for one upload
    /// also shapes the next until it is set back.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, int, void> PixelStorei;

    /// <summary>
    /// Names handed out are never 0, which is why FrameTarget.Delete can take 0 to mean that
    /// nothing was made.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<int, uint*, void> GenFramebuffers;

    public static delegate* unmanaged[Stdcall]<int, uint*, void> DeleteFramebuffers;

    /// <summary>
    /// Name 0 is the window's own framebuffer.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, uint, void> BindFramebuffer;

    public static delegate* unmanaged[Stdcall]<uint, uint, uint, uint, void> FramebufferRenderbuffer;

    public static delegate* unmanaged[Stdcall]<uint, uint> CheckFramebufferStatus;

    public static delegate* unmanaged[Stdcall]<int, uint*, void> GenRenderbuffers;

    public static delegate* unmanaged[Stdcall]<int, uint*, void> DeleteRenderbuffers;

    public static delegate* unmanaged[Stdcall]<uint, uint, void> BindRenderbuffer;

    /// <summary>
    /// With 0 samples it makes plain storage, so FrameTarget uses this one call for both kinds.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, int, uint, int, int, void> RenderbufferStorageMultisample;

    /// <summary>
    /// Rectangles are given as corners, not sizes, hence x + Width in FrameTarget.Present. A
    /// multisampled source cannot be resized while it is resolved; FrameTarget keeps to that
    /// because its Scale is 1 whenever it has samples.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer;

    /// <summary>
    /// The count is of indices, not triangles, and the last argument is a byte offset into the
    /// bound index buffer: index 6 of 16-bit indices is at 12.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<uint, int, uint, nint, void> DrawElements;

    public static delegate* unmanaged[Stdcall]<uint, int, uint, nint, int, void> DrawElementsInstanced;

    /// <summary>
    /// Reads from the framebuffer bound for reading, lowest row first. A multisampled one cannot be
    /// read, so FrameTarget reads its resolved copy.
    /// </summary>
    public static delegate* unmanaged[Stdcall]<int, int, int, int, uint, uint, void*, void> ReadPixels;

    /// <summary>Fails with the name of the first function that the driver lacks.</summary>
    public static void Load(Func<string, nint> resolve)
    {
        // The casts are not checked against the driver: each signature must match both its field
        // and OpenGL's own, or the arguments arrive garbled.
        GetString = (delegate* unmanaged[Stdcall]<uint, byte*>)Resolve(resolve, "glGetString");
        GetIntegerv = (delegate* unmanaged[Stdcall]<uint, int*, void>)Resolve(resolve, "glGetIntegerv");
        GetFloatv = (delegate* unmanaged[Stdcall]<uint, float*, void>)Resolve(resolve, "glGetFloatv");
        GetError = (delegate* unmanaged[Stdcall]<uint>)Resolve(resolve, "glGetError");
        Viewport = (delegate* unmanaged[Stdcall]<int, int, int, int, void>)Resolve(resolve, "glViewport");
        Scissor = (delegate* unmanaged[Stdcall]<int, int, int, int, void>)Resolve(resolve, "glScissor");
        Enable = (delegate* unmanaged[Stdcall]<uint, void>)Resolve(resolve, "glEnable");
        Disable = (delegate* unmanaged[Stdcall]<uint, void>)Resolve(resolve, "glDisable");
        BlendFunc = (delegate* unmanaged[Stdcall]<uint, uint, void>)Resolve(resolve, "glBlendFunc");
        DepthMask = (delegate* unmanaged[Stdcall]<byte, void>)Resolve(resolve, "glDepthMask");
        DepthFunc = (delegate* unmanaged[Stdcall]<uint, void>)Resolve(resolve, "glDepthFunc");
        FrontFace = (delegate* unmanaged[Stdcall]<uint, void>)Resolve(resolve, "glFrontFace");
        CullFace = (delegate* unmanaged[Stdcall]<uint, void>)Resolve(resolve, "glCullFace");
        ClearColor = (delegate* unmanaged[Stdcall]<float, float, float, float, void>)Resolve(resolve, "glClearColor");
        Clear = (delegate* unmanaged[Stdcall]<uint, void>)Resolve(resolve, "glClear");
        GenBuffers = (delegate* unmanaged[Stdcall]<int, uint*, void>)Resolve(resolve, "glGenBuffers");
        DeleteBuffers = (delegate* unmanaged[Stdcall]<int, uint*, void>)Resolve(resolve, "glDeleteBuffers");
        BindBuffer = (delegate* unmanaged[Stdcall]<uint, uint, void>)Resolve(resolve, "glBindBuffer");
        BufferData = (delegate* unmanaged[Stdcall]<uint, nint, void*, uint, void>)Resolve(resolve, "glBufferData");
        BufferSubData = (delegate* unmanaged[Stdcall]<uint, nint, nint, void*, void>)Resolve(resolve, "glBufferSubData");
        GenVertexArrays = (delegate* unmanaged[Stdcall]<int, uint*, void>)Resolve(resolve, "glGenVertexArrays");
        DeleteVertexArrays = (delegate* unmanaged[Stdcall]<int, uint*, void>)Resolve(resolve, "glDeleteVertexArrays");
        BindVertexArray = (delegate* unmanaged[Stdcall]<uint, void>)Resolve(resolve, "glBindVertexArray");
        VertexAttribPointer = (delegate* unmanaged[Stdcall]<uint, int, uint, byte, int, nint, void>)Resolve(resolve, "glVertexAttribPointer");
        EnableVertexAttribArray = (delegate* unmanaged[Stdcall]<uint, void>)Resolve(resolve, "glEnableVertexAttribArray");
        CreateShader = (delegate* unmanaged[Stdcall]<uint, uint>)Resolve(resolve, "glCreateShader");
        ShaderSource = (delegate* unmanaged[Stdcall]<uint, int, byte**, int*, void>)Resolve(resolve, "glShaderSource");
        CompileShader = (delegate* unmanaged[Stdcall]<uint, void>)Resolve(resolve, "glCompileShader");
        GetShaderiv = (delegate* unmanaged[Stdcall]<uint, uint, int*, void>)Resolve(resolve, "glGetShaderiv");
        GetShaderInfoLog = (delegate* unmanaged[Stdcall]<uint, int, int*, byte*, void>)Resolve(resolve, "glGetShaderInfoLog");
        DeleteShader = (delegate* unmanaged[Stdcall]<uint, void>)Resolve(resolve, "glDeleteShader");
        CreateProgram = (delegate* unmanaged[Stdcall]<uint>)Resolve(resolve, "glCreateProgram");
        DeleteProgram = (delegate* unmanaged[Stdcall]<uint, void>)Resolve(resolve, "glDeleteProgram");
        AttachShader = (delegate* unmanaged[Stdcall]<uint, uint, void>)Resolve(resolve, "glAttachShader");
        LinkProgram = (delegate* unmanaged[Stdcall]<uint, void>)Resolve(resolve, "glLinkProgram");
        GetProgramiv = (delegate* unmanaged[Stdcall]<uint, uint, int*, void>)Resolve(resolve, "glGetProgramiv");
        GetProgramInfoLog = (delegate* unmanaged[Stdcall]<uint, int, int*, byte*, void>)Resolve(resolve, "glGetProgramInfoLog");
        UseProgram = (delegate* unmanaged[Stdcall]<uint, void>)Resolve(resolve, "glUseProgram");
        GetUniformLocation = (delegate* unmanaged[Stdcall]<uint, byte*, int>)Resolve(resolve, "glGetUniformLocation");
        Uniform1i = (delegate* unmanaged[Stdcall]<int, int, void>)Resolve(resolve, "glUniform1i");
        Uniform1f = (delegate* unmanaged[Stdcall]<int, float, void>)Resolve(resolve, "glUniform1f");
        Uniform2f = (delegate* unmanaged[Stdcall]<int, float, float, void>)Resolve(resolve, "glUniform2f");
        Uniform3f = (delegate* unmanaged[Stdcall]<int, float, float, float, void>)Resolve(resolve, "glUniform3f");
        Uniform4f = (delegate* unmanaged[Stdcall]<int, float, float, float, float, void>)Resolve(resolve, "glUniform4f");
        UniformMatrix4fv = (delegate* unmanaged[Stdcall]<int, int, byte, float*, void>)Resolve(resolve, "glUniformMatrix4fv");
        UniformMatrix4x3fv = (delegate* unmanaged[Stdcall]<int, int, byte, float*, void>)Resolve(resolve, "glUniformMatrix4x3fv");
        GenTextures = (delegate* unmanaged[Stdcall]<int, uint*, void>)Resolve(resolve, "glGenTextures");
        DeleteTextures = (delegate* unmanaged[Stdcall]<int, uint*, void>)Resolve(resolve, "glDeleteTextures");
        BindTexture = (delegate* unmanaged[Stdcall]<uint, uint, void>)Resolve(resolve, "glBindTexture");
        ActiveTexture = (delegate* unmanaged[Stdcall]<uint, void>)Resolve(resolve, "glActiveTexture");
        TexImage2D = (delegate* unmanaged[Stdcall]<uint, int, int, int, int, int, uint, uint, void*, void>)Resolve(resolve, "glTexImage2D");
        TexSubImage2D = (delegate* unmanaged[Stdcall]<uint, int, int, int, int, int, uint, uint, void*, void>)Resolve(resolve, "glTexSubImage2D");
        TexParameteri = (delegate* unmanaged[Stdcall]<uint, uint, int, void>)Resolve(resolve, "glTexParameteri");
        TexParameterf = (delegate* unmanaged[Stdcall]<uint, uint, float, void>)Resolve(resolve, "glTexParameterf");
        GenerateMipmap = (delegate* unmanaged[Stdcall]<uint, void>)Resolve(resolve, "glGenerateMipmap");
        PixelStorei = (delegate* unmanaged[Stdcall]<uint, int, void>)Resolve(resolve, "glPixelStorei");
        GenFramebuffers = (delegate* unmanaged[Stdcall]<int, uint*, void>)Resolve(resolve, "glGenFramebuffers");
        DeleteFramebuffers = (delegate* unmanaged[Stdcall]<int, uint*, void>)Resolve(resolve, "glDeleteFramebuffers");
        BindFramebuffer = (delegate* unmanaged[Stdcall]<uint, uint, void>)Resolve(resolve, "glBindFramebuffer");
        FramebufferRenderbuffer = (delegate* unmanaged[Stdcall]<uint, uint, uint, uint, void>)Resolve(resolve, "glFramebufferRenderbuffer");
        CheckFramebufferStatus = (delegate* unmanaged[Stdcall]<uint, uint>)Resolve(resolve, "glCheckFramebufferStatus");
        GenRenderbuffers = (delegate* unmanaged[Stdcall]<int, uint*, void>)Resolve(resolve, "glGenRenderbuffers");
        DeleteRenderbuffers = (delegate* unmanaged[Stdcall]<int, uint*, void>)Resolve(resolve, "glDeleteRenderbuffers");
        BindRenderbuffer = (delegate* unmanaged[Stdcall]<uint, uint, void>)Resolve(resolve, "glBindRenderbuffer");
        RenderbufferStorageMultisample = (delegate* unmanaged[Stdcall]<uint, int, uint, int, int, void>)Resolve(resolve, "glRenderbufferStorageMultisample");
        BlitFramebuffer = (delegate* unmanaged[Stdcall]<int, int, int, int, int, int, int, int, uint, uint, void>)Resolve(resolve, "glBlitFramebuffer");
        DrawElements = (delegate* unmanaged[Stdcall]<uint, int, uint, nint, void>)Resolve(resolve, "glDrawElements");
        DrawElementsInstanced = (delegate* unmanaged[Stdcall]<uint, int, uint, nint, int, void>)Resolve(resolve, "glDrawElementsInstanced");
        ReadPixels = (delegate* unmanaged[Stdcall]<int, int, int, int, uint, uint, void*, void>)Resolve(resolve, "glReadPixels");
    }

    /// <summary>
    /// Every name is required, even one that a given run might not call, so a driver that is too
    /// old is found while loading and not in the middle of a frame.
    /// </summary>
    private static nint Resolve(Func<string, nint> resolve, string name)
    {
        nint address = resolve(name);
        return address != 0 ? address : throw new GraphicsUnavailableException($"the driver lacks {name}");
    }
}
