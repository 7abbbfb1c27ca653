using System.Collections.Concurrent;
using LanternRun.Engine.Rendering;

namespace LanternRun.Desktop.Graphics;

/// <summary>
/// Works out every mesh as soon as a view is given it, and paints every texture as soon as it is declared, on other threads,
/// so that the first frame that shows it does not wait for it. The main thread only uploads. The newest request is served
/// first: while the game starts it stocks every world's pools, and the home that it builds last is the one drawn next, so
/// its models are shared out among the threads at once instead of waiting behind those of worlds not yet entered.
/// </summary>
internal sealed class Prebuilder : IDisposable
{
    private static readonly ConcurrentStack<object> s_waiting = new();

    public Prebuilder()
    {
        Mesh.Wanted += Build;
        Texture.Declared += Paint;
    }

    public void Dispose()
    {
        Mesh.Wanted -= Build;
        Texture.Declared -= Paint;
    }

    /// <summary>Works the mesh out on another thread; nothing is done again when it is at hand already.</summary>
    public static void Build(Mesh mesh) => Queue(mesh);

    /// <summary>Paints the texture on another thread; nothing is done again when its pixels are at hand already.</summary>
    public static void Paint(Texture texture) => Queue(texture);

    private static void Queue(object item)
    {
        s_waiting.Push(item);
        // One work item for each request; each takes whichever request is newest when it runs.
        ThreadPool.UnsafeQueueUserWorkItem(static _ => Serve(), (object?)null, preferLocal: false);
    }

    private static void Serve()
    {
        if (!s_waiting.TryPop(out var item))
            return;
        try
        {
            if (item is Mesh { HasArrays: false } mesh)
                _ = mesh.Geometry;
            else if (item is Texture { HasPixels: false } texture)
                _ = texture.Pixels;
        }
        catch (Exception)
        {
            // The failure is kept by the mesh or texture and reported when it is first drawn, on the main thread.
        }
    }
}
