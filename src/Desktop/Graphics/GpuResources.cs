using LanternRun.Engine.Rendering;

namespace LanternRun.Desktop.Graphics;

/// <summary>
/// The meshes and textures on the graphics card, uploaded at their first draw. What has not been drawn for a while is let go,
/// so that a game that makes meshes as it goes does not fill the card. Once a mesh or a painted texture is on the card, its
/// copy in memory is dropped: the card's copy is the one that is drawn, and with a software renderer it is in memory too. When
/// the card's copy is let go, the other is made again ahead of need.
/// </summary>
internal sealed unsafe class GpuResources : IDisposable
{
    private const int FramesBeforeRelease = 60 * 30;
    private const int FramesBetweenSweeps = 60 * 10;

    private readonly Dictionary<Mesh, GpuMesh?> _meshes = [];
    private readonly Dictionary<Texture, GpuTexture> _textures = [];
    private readonly List<Mesh> _staleMeshes = [];
    private readonly List<Texture> _staleTextures = [];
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
            _meshes[mesh] = uploaded = Upload(mesh);
        }

        if (uploaded is not null)
            uploaded.LastUsed = _frame;
        return uploaded;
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
            _textures[texture] = uploaded = Upload(texture);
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
        _frame++;
        if (_frame % FramesBetweenSweeps == 0)
            ReleaseStale();
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes.Values)
            mesh?.Dispose();
        foreach (var texture in _textures.Values)
        {
            if (texture != _white)
                texture.Dispose();
        }

        _white.Dispose();
        _meshes.Clear();
        _textures.Clear();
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

    private void ReleaseStale()
    {
        foreach (var (mesh, uploaded) in _meshes)
        {
            if (uploaded is not null && _frame - uploaded.LastUsed > FramesBeforeRelease)
                _staleMeshes.Add(mesh);
        }

        foreach (var mesh in _staleMeshes)
        {
            _meshes[mesh]!.Dispose();
            _meshes.Remove(mesh);
            Prebuilder.Build(mesh);
        }

        foreach (var (texture, uploaded) in _textures)
        {
            // The card's copy of a texture that its owner writes is the only one.
            if (_frame - uploaded.LastUsed > FramesBeforeRelease && !texture.IsOnHostOnly)
                _staleTextures.Add(texture);
        }

        foreach (var texture in _staleTextures)
        {
            if (_textures[texture] != _white)
            {
                _textures[texture].Dispose();
                Prebuilder.Paint(texture);
            }

            _textures.Remove(texture);
        }

        _staleMeshes.Clear();
        _staleTextures.Clear();
    }
}
