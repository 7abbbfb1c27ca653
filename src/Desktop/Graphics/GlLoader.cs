/*
 * Makes the kind of resolver that Gl.Load takes: a function from an OpenGL name to its address, or
 * 0. ForThisSystem chooses the way once, and the returned function then keeps using the library
 * loaded for it, which is not released here, so the addresses stay valid. On Windows the context
 * must be current when names are looked up, since wglGetProcAddress answers for that context.
 */
using System.Runtime.InteropServices;

namespace LanternRun.Desktop.Graphics;

/// <summary>Finds OpenGL's functions for the context that the window made current, in the way of each system.</summary>
internal static unsafe class GlLoader
{
    /// <summary>Some Windows drivers return these small numbers rather than null for a function they lack.</summary>
    private const nint LargestBogusAddress = 3;

    public static Func<string, nint> ForThisSystem()
    {
        if (OperatingSystem.IsWindows())
            return ForWindows();
        if (OperatingSystem.IsMacOS())
        {
            var framework = NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL");
            return name => Export(framework, name);
        }

        return ForGlxOrEgl();
    }

    private static Func<string, nint> ForWindows()
    {
        var library = NativeLibrary.Load("opengl32.dll");
        var find = (delegate* unmanaged[Stdcall]<byte*, nint>)NativeLibrary.GetExport(library, "wglGetProcAddress");
        return name =>
        {
            // Results of -1, 0, 1, 2 and 3 all lead to the library's own exports.
            nint address = Call(find, name);
            // OpenGL 1.1's functions come only from the library itself.
            return address is >= -1 and <= LargestBogusAddress ? Export(library, name) : address;
        };
    }

    private static Func<string, nint> ForGlxOrEgl()
    {
        // EGL is tried only when GLX's library or its lookup function is missing.
        if (NativeLibrary.TryLoad("libGL.so.1", out var gl) && NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var glx))
            return name => Call((delegate* unmanaged[Stdcall]<byte*, nint>)glx, name);
        if (NativeLibrary.TryLoad("libEGL.so.1", out var egl) && NativeLibrary.TryGetExport(egl, "eglGetProcAddress", out var find))
            return name => Call((delegate* unmanaged[Stdcall]<byte*, nint>)find, name);
        throw new GraphicsUnavailableException("no OpenGL library was found");
    }

    private static nint Call(delegate* unmanaged[Stdcall]<byte*, nint> find, string name)
    {
        // The native lookup reads zero-terminated bytes, and needs them only during the call.
        nint text = Marshal.StringToCoTaskMemUTF8(name);
        try
        {
            return find((byte*)text);
        }
        finally
        {
            Marshal.FreeCoTaskMem(text);
        }
    }

    /// <summary>
    /// Gives 0 rather than throwing, so that Gl.Resolve can report the missing name.
    /// </summary>
    private static nint Export(nint library, string name) => NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;
}
