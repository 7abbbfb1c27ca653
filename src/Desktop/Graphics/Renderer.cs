/*
 * Draws a frame by clearing the window, walking the list's calls in order into a target sized to
 * the game's area, then copying that target into the window. For each call, the state methods of
 * this partial class first change what differs from the call before, and then a range of loose
 * triangles or a mesh with its placements is drawn. Meshes and textures reach the card through the
 * resources object during that walk, and its end-of-frame step follows the copy.
 */
using LanternRun.Engine.Rendering;

namespace LanternRun.Desktop.Graphics;

/// <summary>Draws a <see cref="DrawList"/> in its order into the game's area of the window, with one shader program.</summary>
internal sealed unsafe partial class Renderer : IDisposable
{
    /// <summary>An affine placement needs only three of its matrix's columns.</summary>
    private const int FloatsPerPlacement = 12;

    private static readonly Color BarColor = Color.Hex(0x1B1420);

    private readonly SurfaceProgram _program;
    private readonly GpuResources _resources;
    private readonly LooseTriangles _loose;
    private readonly FrameTarget _target;
    /// <summary>
    /// Scratch space that SendPlacements refills for each mesh call. A call with more than
    /// DrawList.PlacementsPerCall placements would fail when sliced.
    /// </summary>
    private readonly float[] _placements = new float[DrawList.PlacementsPerCall * FloatsPerPlacement];
    private bool _hasReportedError;
    private DrawCounts _counting;

    public Renderer()
    {
        // Checked before anything is created, so a driver that is too old leaves nothing to free.
        RequireVersion();
        int maxSamples;
        float anisotropy = 0;
        Gl.GetIntegerv(Gl.MaxSamples, &maxSamples);
        Gl.GetFloatv(Gl.MaxTextureMaxAnisotropy, &anisotropy);
        // A card without anisotropic filtering says so with an error, which must not linger for the next query.
        if (Gl.GetError() != Gl.NoError)
            anisotropy = 0;

        _program = new SurfaceProgram();
        _resources = new GpuResources(anisotropy);
        _loose = new LooseTriangles();
        _target = new FrameTarget(maxSamples);
    }

    /// <summary>The draw calls and triangles of the frame last drawn, the copy into the window left out.</summary>
    public DrawCounts Counts { get; private set; }

    /// <summary>Draws the list and copies it into the window, whose framebuffer is <paramref name="framebufferHeight"/> high.</summary>
    public void Draw(DrawList list, Letterbox box, int framebufferHeight)
    {
        ClearBars();
        // Reset ahead of the early return, so an empty area reports zero draws instead of the
        // previous frame's.
        Counts = _counting = default;
        if (box.IsEmpty)
            return;

        _target.Begin(box.Width, box.Height);
        BeginState();
        var background = list.Background;
        Gl.ClearColor(background.R, background.G, background.B, 1);
        // Clearing depth obeys the depth mask, which EndState turned back on at the end of the
        // previous frame.
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);

        _loose.Upload(list.LooseVertices, list.LooseIndices);
        var viewpoints = list.Viewpoints;
        var placements = list.Placements;
        foreach (ref readonly var call in list.Calls)
        {
            // BeginState sets the viewpoint to -1, so the first call sends one. This must precede
            // UseMaterial: a new viewpoint forgets the material, whose bend and blending depend on
            // it.
            if (call.Viewpoint != _viewpoint)
                UseViewpoint(call.Viewpoint, viewpoints);
            UseMaterial(call.Material, viewpoints[call.Viewpoint]);
            UseCulling(call.Material.IsDoubleSided, call.IsMirrored);
            UseClip(call.Clip, box);
            UseTexture(call.Texture);

            if (call.Mesh is null)
            {
                UseArray(_loose.Array, LooseMode);
                // First counts indices but OpenGL wants bytes: a call starting at index 300 reads
                // from byte 1200.
                Gl.DrawElements(Gl.Triangles, call.Count, Gl.UnsignedInt, (nint)call.First * sizeof(uint));
                _counting = _counting.Plus(call.Count);
                continue;
            }

            // Null while the mesh is still being worked out, or when it failed; the call is
            // skipped for this frame. An upload here can bind another vertex array, so UseArray
            // has to come after.
            if (_resources.MeshFor(call.Mesh) is not { } mesh)
                continue;
            UseArray(mesh.Array, call.IsJointed ? JointedMode : CopiesMode);
            // The placements mean different things by mode: a jointed call draws the mesh once
            // using all of them, while any other call draws one instance per placement, so a Count
            // of 4 gives four copies.
            SendPlacements(placements.Slice(call.First, call.Count));
            if (call.IsJointed)
                Gl.DrawElements(Gl.Triangles, mesh.IndexCount, mesh.IndexType, 0);
            else
                Gl.DrawElementsInstanced(Gl.Triangles, mesh.IndexCount, mesh.IndexType, 0, call.Count);
            _counting = _counting.Plus(mesh.IndexCount, call.IsJointed ? 1 : call.Count);
        }

        Counts = _counting;
        // Turns the scissor off before the copy, so the last call's clip does not carry over into
        // it.
        EndState();
        // OpenGL measures from the bottom edge: in a framebuffer 1000 high, an area at Y 100 and
        // 700 high starts at 1000 - 100 - 700 = 200.
        _target.Present(box.X, framebufferHeight - box.Y - box.Height);
        _resources.EndFrame();
        ReportError();
    }

    /// <summary>The frame last drawn, as straight RGBA with its top row first, the size of the game's area.</summary>
    public (byte[] Pixels, int Width, int Height) ReadFrame() => (_target.ReadPixels(), _target.Width, _target.Height);

    public void Dispose()
    {
        _target.Dispose();
        _loose.Dispose();
        _resources.Dispose();
        _program.Dispose();
    }

    /// <summary>
    /// Reads the leading number of the version text: "4.6.0 Something" is cut at the space, then at
    /// the dots, giving 4 and 6, which passes, while 3.2 does not. Text that starts with a word
    /// fails to parse and is refused too.
    /// </summary>
    public static void RequireVersion()
    {
        string version = new((sbyte*)Gl.GetString(Gl.Version));
        string[] parts = version.Split(' ')[0].Split('.');
        bool isKnown = parts.Length >= 2 && int.TryParse(parts[0], out int major) && int.TryParse(parts[1], out int minor)
            && (major > 3 || (major == 3 && minor >= 3));
        if (!isKnown)
            throw new GraphicsUnavailableException($"it needs OpenGL 3.3, and the driver offers {version}");
    }

    private static void ClearBars()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        // A clear is limited by the scissor, which would leave part of the window unpainted.
        Gl.Disable(Gl.ScissorTest);
        Gl.ClearColor(BarColor.R, BarColor.G, BarColor.B, 1);
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
    }

    /// <summary>Once: a driver that objects does so every frame.</summary>
    private void ReportError()
    {
        // Read every frame even after a report, because reading is what clears the error.
        uint error = Gl.GetError();
        if (error == Gl.NoError || _hasReportedError)
            return;
        _hasReportedError = true;
        Log.Warning($"OpenGL reported error 0x{error:X} while drawing a frame.");
    }

    private void SendPlacements(ReadOnlySpan<Matrix4x4> placements)
    {
        // Each matrix row becomes one column of the shader's 4x3 matrix, with the translation
        // last; the dropped fourth components are 0, 0, 0 and 1 for an affine placement. Placement
        // 2 fills floats 24 to 35. Only the given number of matrices is sent, so leftovers from a
        // longer call are not read.
        var floats = _placements.AsSpan();
        for (int i = 0; i < placements.Length; i++)
        {
            ref readonly var m = ref placements[i];
            var column = floats.Slice(i * FloatsPerPlacement, FloatsPerPlacement);
            (column[0], column[1], column[2]) = (m.M11, m.M12, m.M13);
            (column[3], column[4], column[5]) = (m.M21, m.M22, m.M23);
            (column[6], column[7], column[8]) = (m.M31, m.M32, m.M33);
            (column[9], column[10], column[11]) = (m.M41, m.M42, m.M43);
        }

        fixed (float* data = _placements)
            Gl.UniformMatrix4x3fv(_program.Placements, placements.Length, 0, data);
    }
}
