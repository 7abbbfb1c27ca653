using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using LanternRun.Engine.Rendering;

namespace LanternRun.Desktop.Graphics;

/// <summary>
/// Works out every mesh as soon as a view is given it, and paints every texture as soon as it is declared, on another thread,
/// so that the first frame that shows it does not wait for it. The main thread only uploads. The newest request is served
/// first: while the game starts it stocks every world's pools, and the home that it builds last is the one drawn next, so
/// its models are built at once instead of waiting behind those of worlds not yet entered.
/// </summary>
internal sealed class Prebuilder : IDisposable
{
    /// <summary>
    /// Every model being built holds its scaffolding, which outlives a young collection or two and is promoted with it: a
    /// builder for each core doubled the memory of the start, for no earlier home, since the home's models are served first.
    /// </summary>
    private const int MostWorkers = 1;

    private static readonly ConcurrentStack<object> s_waiting = new();

    /// <summary>Meshes whose arrays have just been worked out here, oldest first, for the drawing thread to copy to the card.</summary>
    private static readonly ConcurrentQueue<Mesh> s_built = new();

    private static int s_workers;

    public Prebuilder()
    {
        Mesh.Wanted += Build;
        Texture.Declared += Declare;
    }

    public void Dispose()
    {
        Mesh.Wanted -= Build;
        Texture.Declared -= Declare;
    }

    /// <summary>Works the mesh out on another thread; nothing is done again when it is at hand already.</summary>
    public static void Build(Mesh mesh) => Queue(mesh);

    /// <summary>The oldest mesh worked out here and not yet taken; its arrays may have been let go of since.</summary>
    public static bool TryTakeBuilt([NotNullWhen(true)] out Mesh? mesh) => s_built.TryDequeue(out mesh);

    /// <summary>Paints the texture on another thread; nothing is done again when its pixels are at hand already.</summary>
    public static void Paint(Texture texture) => Queue(texture);

    /// <summary>
    /// A texture that its owner writes has nothing to paint ahead: the card keeps its only copy, before anything is painted
    /// into it, so that no memory copy is ever made.
    /// </summary>
    private static void Declare(Texture texture)
    {
        if (texture.IsWritten)
            texture.KeepOnHostOnly();
        else
            Paint(texture);
    }

    private static void Queue(object item)
    {
        s_waiting.Push(item);
        // The workers take the newest request each until none is left.
        if (Interlocked.Increment(ref s_workers) <= MostWorkers)
            ThreadPool.UnsafeQueueUserWorkItem(static _ => ServeAll(), (object?)null, preferLocal: false);
        else
            Interlocked.Decrement(ref s_workers);
    }

    private static void ServeAll()
    {
        while (true)
        {
            while (s_waiting.TryPop(out var item))
                Serve(item);
            Interlocked.Decrement(ref s_workers);
            // A request pushed between the last pop and the count going down started no worker of its own.
            if (s_waiting.IsEmpty)
                return;
            if (Interlocked.Increment(ref s_workers) > MostWorkers)
            {
                Interlocked.Decrement(ref s_workers);
                return;
            }
        }
    }

    private static void Serve(object item)
    {
        try
        {
            if (item is Mesh { HasArrays: false } mesh)
            {
                _ = mesh.Geometry;
                s_built.Enqueue(mesh);
            }
            else if (item is Texture { HasPixels: false } texture)
                _ = texture.Pixels;
        }
        catch (Exception)
        {
            // The failure is kept by the mesh or texture and reported when it is first drawn, on the main thread.
        }
    }
}
