using System.Runtime.CompilerServices;
using LanternRun.Engine.Rendering;

namespace LanternRun.Desktop.Graphics;

/// <summary>
/// The meshes and textures on the graphics card, uploaded at their first draw. Once a mesh or a painted texture is on the card,
/// its copy in memory is dropped: the card's copy is the one that is drawn, and with a software renderer it is in memory too.
/// The card's copy stays for as long as the mesh or texture is alive, and goes once the collector has found it dead, so that a
/// game that makes meshes as it goes does not fill the card. What is alive and not drawn for a while is kept all the same: a
/// copy let go of would have to be made again ahead of its next draw, in memory, which saves nothing and fills the
/// collector's old generations with arrays that only a full collection gives back.
/// </summary>
internal sealed unsafe class GpuResources : IDisposable
{
    private const int FramesBetweenSweeps = 60 * 10;

    /// <summary>
    /// About this many bytes of meshes worked out ahead are copied to the card at the end of a frame: a few tenths of a
    /// millisecond with a software renderer, so that no frame pays for a whole world's art at once.
    /// </summary>
    private const long AheadBytesPerFrame = 1L << 20;

    private readonly ConditionalWeakTable<Mesh, Uploaded> _meshes = [];
    private readonly ConditionalWeakTable<Texture, GpuTexture> _textures = [];

    /// <summary>What is on the card, by owners held weakly, so that the card's copy can be let go of once its owner is dead.</summary>
    private readonly List<(WeakReference<Mesh> Owner, GpuMesh Uploaded)> _meshOwners = [];

    /// <summary>A texture's card copy refers to its owner, which would keep it alive: only its name on the card is kept here.</summary>
    private readonly List<(WeakReference<Texture> Owner, uint Id)> _textureOwners = [];

    private readonly GpuTexture _white;
    private readonly float _anisotropy;
    private long _frame = 1;

    public GpuResources(float anisotropy)
    {
        _anisotropy = anisotropy;
        _white = new GpuTexture(new Texture(1, 1, () => [byte.MaxValue, byte.MaxValue, byte.MaxValue, byte.MaxValue]), 0);
    }

    /// <summary>Null when the mesh's recipe fails; that is logged once.</summary>
    public GpuMesh? MeshFor(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var uploaded))
        {
            // It is being worked out on another thread, for something far ahead or covered: it is drawn once it is done.
            if (mesh.IsComingSoon)
                return null;
            uploaded = Keep(mesh);
        }

        return uploaded.Mesh;
    }

    /// <summary>The texture's id, with its changes copied in at its first use in a frame. It leaves the texture bound.</summary>
    public uint Bind(Texture? texture)
    {
        if (texture is null)
        {
            Gl.BindTexture(Gl.Texture2D, _white.Id);
            return _white.Id;
        }

        if (!_textures.TryGetValue(texture, out var uploaded))
        {
            uploaded = Upload(texture);
            _textures.Add(texture, uploaded);
            if (uploaded != _white)
                _textureOwners.Add((new WeakReference<Texture>(texture), uploaded.Id));
            uploaded.LastUsed = _frame;
            Gl.BindTexture(Gl.Texture2D, uploaded.Id);
            return uploaded.Id;
        }

        Gl.BindTexture(Gl.Texture2D, uploaded.Id);
        if (uploaded.LastUsed != _frame)
        {
            uploaded.Refresh();
            uploaded.LastUsed = _frame;
        }

        return uploaded.Id;
    }

    public void EndFrame()
    {
        UploadBuiltAhead();
        _frame++;
        if (_frame % FramesBetweenSweeps == 0)
            ReleaseDead();
    }

    public void Dispose()
    {
        foreach (var (_, uploaded) in _meshOwners)
            uploaded.Dispose();
        foreach (var (_, id) in _textureOwners)
            GpuTexture.Delete(id);
        _white.Dispose();
        _meshOwners.Clear();
        _textureOwners.Clear();
        _meshes.Clear();
        _textures.Clear();
    }

    /// <summary>
    /// Copies meshes worked out ahead to the card as soon as they are built, not at their first draw, and lets go of their
    /// arrays: those that are drawn only in a while, or never, such as a world laid far ahead or a building's next level,
    /// would otherwise outlive the young collections, and once let go of could only be given back by a full collection.
    /// </summary>
    private void UploadBuiltAhead()
    {
        long budget = AheadBytesPerFrame;
        while (budget > 0 && Prebuilder.TryTakeBuilt(out var mesh))
        {
            if (!mesh.HasArrays || _meshes.TryGetValue(mesh, out _))
                continue;
            var geometry = mesh.Geometry;
            budget -= (long)geometry.Vertices.Length * sizeof(Vertex) + (long)geometry.Indices.Length * sizeof(uint);
            _ = Keep(mesh);
        }
    }

    private Uploaded Keep(Mesh mesh)
    {
        var uploaded = new Uploaded(Upload(mesh));
        _meshes.Add(mesh, uploaded);
        if (uploaded.Mesh is { } onCard)
            _meshOwners.Add((new WeakReference<Mesh>(mesh), onCard));
        return uploaded;
    }

    private static GpuMesh? Upload(Mesh mesh)
    {
        if (!mesh.TryGetGeometry(out var geometry))
            return null;
        try
        {
            uint vertices = (uint)geometry.Vertices.Length;
            foreach (uint index in geometry.Indices)
            {
                // The graphics card would read past the vertices, which some drivers do not survive.
                if (index >= vertices)
                    throw new InvalidDataException($"An index {index} points past the mesh's {vertices} vertices.");
            }

            var uploaded = new GpuMesh(geometry);
            mesh.LetGoOfArrays();
            return uploaded;
        }
        catch (Exception e)
        {
            Log.Error("A mesh could not be built", e);
            return null;
        }
    }

    /// <summary>A texture that cannot be painted shows as plain white, once logged.</summary>
    private GpuTexture Upload(Texture texture)
    {
        try
        {
            // The card keeps the only copy of what its owner writes; a texture declared before this host had a copy in memory.
            if (texture.IsWritten)
                texture.KeepOnHostOnly();
            if (texture.Width <= 0 || texture.Height <= 0)
                throw new InvalidDataException($"A texture of {texture.Width} x {texture.Height} cannot be painted.");
            if (!texture.IsOnHostOnly && texture.Pixels.Length < texture.Width * texture.Height * Texture.BytesPerPixel)
                throw new InvalidDataException($"A {texture.Width} x {texture.Height} texture holds {texture.Pixels.Length} bytes.");
            var uploaded = new GpuTexture(texture, _anisotropy);
            texture.LetGoOfPixels();
            return uploaded;
        }
        catch (Exception e)
        {
            Log.Error("A texture could not be painted", e);
            return _white;
        }
    }

    private void ReleaseDead()
    {
        _meshOwners.RemoveAll(static entry =>
        {
            if (entry.Owner.TryGetTarget(out _))
                return false;
            entry.Uploaded.Dispose();
            return true;
        });
        _textureOwners.RemoveAll(static entry =>
        {
            if (entry.Owner.TryGetTarget(out _))
                return false;
            GpuTexture.Delete(entry.Id);
            return true;
        });
    }

    /// <summary>A mesh's card copy, or null where its recipe failed, so that a broken mesh is not tried again every frame.</summary>
    private sealed record Uploaded(GpuMesh? Mesh);
}
