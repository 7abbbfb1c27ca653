using LanternRun.Engine.Rendering;

namespace LanternRun.Desktop.Graphics;

/// <summary>
/// Works out every mesh as soon as a view is given it, and paints every texture as soon as it is declared, on other threads,
/// so that the first frame that shows it does not wait for it. The main thread only uploads.
/// </summary>
internal sealed class Prebuilder : IDisposable
{
    public Prebuilder()
    {
        Mesh.Wanted += OnMesh;
        Texture.Declared += OnTexture;
    }

    public void Dispose()
    {
        Mesh.Wanted -= OnMesh;
        Texture.Declared -= OnTexture;
    }

    private static void OnMesh(Mesh mesh) => ThreadPool.UnsafeQueueUserWorkItem(static mesh =>
    {
        try
        {
            _ = mesh.Geometry;
        }
        catch (Exception)
        {
            // The failure is kept by the mesh and reported when it is first drawn, on the main thread.
        }
    }, mesh, preferLocal: false);

    private static void OnTexture(Texture texture) => ThreadPool.UnsafeQueueUserWorkItem(static texture =>
    {
        try
        {
            _ = texture.Pixels;
        }
        catch (Exception)
        {
            // As with meshes: the main thread meets the same failure and reports it.
        }
    }, texture, preferLocal: false);
}
