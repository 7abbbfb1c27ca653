using System.Runtime.InteropServices;

namespace LanternRun.Desktop;

/// <summary>
/// Gives back to the system what the C library's allocator holds free. Under the window, the graphics driver and the
/// painting library allocate from it; with a software renderer the driver's textures, buffers and compiled shaders are its
/// allocations too. The start frees far more than a run allocates again, and the allocator keeps what is freed in the
/// middle of its heap for the next allocation, charged to the process, until it is told to let go.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Less than this freed is not worth the walk through the heap that giving it back takes.</summary>
    private const long WorthGivingBack = 8L << 20;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Each thread that allocates would otherwise get a heap of its own, up to eight a core, each holding its own freed
    /// memory: the renderer's threads alone kept tens of megabytes that way. Two heaps are enough for the few threads that
    /// allocate at once.
    /// </summary>
    private const int MostHeaps = 2;

    /// <summary>
    /// Blocks of at least this much are mapped on their own and given back whole once freed. The allocator would otherwise
    /// raise this bar to the largest block freed so far, and then keep the renderer's large short-lived buffers in its heap,
    /// where their memory stays charged to the process between frames.
    /// </summary>
    private const int MappedFrom = 256 << 10;

    private const int ArenaMaxOption = -8;
    private const int MmapThresholdOption = -3;

    /// <summary>
    /// Sets how the C library's allocator keeps its heaps; called before the window and its renderer start their threads,
    /// since a heap once made stays.
    /// </summary>
    public static void KeepCompact()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(ArenaMaxOption, MostHeaps);
            _ = SetOption(MmapThresholdOption, MappedFrom);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    /// <summary>
    /// Looks on a thread of its own, every couple of seconds, at how much has been freed, and gives it back when it is worth
    /// it: after the start, a change of screen or a run's first moments, rarely in between. The drawing thread is never the
    /// one that walks the heap. Nothing happens where the C library is not one that can do it.
    /// </summary>
    public static IDisposable StartGivingBack()
    {
        var stopping = new Stopping();
        if (OperatingSystem.IsLinux())
            new Thread(() => GiveBackUntil(stopping.Token)) { IsBackground = true, Name = "Native heap", Priority = ThreadPriority.BelowNormal }.Start();
        return stopping;
    }

    private static void GiveBackUntil(CancellationToken stop)
    {
        try
        {
            // What was free and could not be given back stays counted as free; only what has been freed since is looked at.
            long kept = 0;
            while (!stop.WaitHandle.WaitOne(Interval))
            {
                long free = (long)Statistics().FreeBytes;
                kept = Math.Min(kept, free);
                if (free - kept < WorthGivingBack)
                    continue;
                _ = Trim(0);
                kept = (long)Statistics().FreeBytes;
            }
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which either gives back on its own or cannot be asked to.
        }
    }

    /// <summary>Stops the thread at its next look; the token stays usable for it until then.</summary>
    private sealed class Stopping : IDisposable
    {
        private readonly CancellationTokenSource _source = new();

        public CancellationToken Token => _source.Token;

        public void Dispose() => _source.Cancel();
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial AllocatorStatistics Statistics();

    /// <summary>The C library's figures, in its own order; only what is free is read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct AllocatorStatistics
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastBinBlocks;
        public readonly nuint MappedChunks;
        public readonly nuint MappedBytes;
        public readonly nuint Unused;
        public readonly nuint FastBinFreeBytes;
        public readonly nuint UsedBytes;
        public readonly nuint FreeBytes;
        public readonly nuint TopFreeBytes;
    }
}
