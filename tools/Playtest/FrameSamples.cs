using LanternRun.Desktop;
using LanternRun.Desktop.Graphics;

namespace LanternRun.Playtest;

/// <summary>The costs of measured frames, kept in arrays sized up front so that keeping them allocates nothing per frame.</summary>
internal sealed class FrameSamples(int capacity)
{
    private readonly double[] _simulation = new double[capacity];
    private readonly double[] _frame = new double[capacity];
    private long _allocatedBytes;

    public int Count { get; private set; }

    public bool IsFull => Count == capacity;

    public int MostDrawCalls { get; private set; }

    public long MostTriangles { get; private set; }

    public void Add(FrameCost cost, DrawCounts counts)
    {
        _simulation[Count] = cost.Simulation.TotalMilliseconds;
        _frame[Count] = cost.Total.TotalMilliseconds;
        _allocatedBytes += cost.AllocatedBytes;
        MostDrawCalls = Math.Max(MostDrawCalls, counts.DrawCalls);
        MostTriangles = Math.Max(MostTriangles, counts.Triangles);
        Count++;
    }

    public double AllocatedBytesPerFrame => Count == 0 ? 0 : (double)_allocatedBytes / Count;

    public double Simulation(double share) => Quantile(_simulation, 0, Count, share);

    public double Frame(double share) => Quantile(_frame, 0, Count, share);

    public double SimulationMost => Quantile(_simulation, 0, Count, 1);

    public double FrameMost => Quantile(_frame, 0, Count, 1);

    /// <summary>The simulation's quantile over the frames from <paramref name="first"/>, <paramref name="count"/> of them.</summary>
    public double Simulation(int first, int count, double share) => Quantile(_simulation, first, count, share);

    /// <summary>The value below which <paramref name="share"/> of the samples lie, by the nearest rank.</summary>
    private static double Quantile(double[] samples, int first, int count, double share)
    {
        if (count == 0)
            return 0;
        var sorted = samples.AsSpan(first, count).ToArray();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(share * count) - 1;
        return sorted[Math.Clamp(rank, 0, count - 1)];
    }
}
