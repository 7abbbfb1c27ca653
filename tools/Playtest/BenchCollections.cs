using System.Diagnostics.Tracing;

namespace LanternRun.Playtest;

/// <summary>
/// Counts the runtime's full collections by the reason it gives for each, so that the bench can tell those the game asks for
/// from those that its allocations bring about.
/// </summary>
internal sealed class BenchCollections : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords CollectionEvents = (EventKeywords)0x1;
    private const int FullDepth = 2;

    /// <summary>The runtime's numbers for the reasons, in its order; a number beyond them is printed as it is.</summary>
    private static readonly string[] ReasonNames =
    [
        "small_alloc", "induced", "low_memory", "empty", "large_alloc", "out_of_space_soh", "out_of_space_loh",
        "induced_not_forced", "internal_tuning", "induced_low_memory", "induced_compacting", "low_memory_host",
        "provisional_full", "low_memory_host_blocking", "tuning_soh", "tuning_loh", "stepping", "induced_aggressive",
    ];

    private readonly Dictionary<string, int> _byReason = [];

    /// <summary>Whether full collections are counted now.</summary>
    public bool IsCounting { get; set; }

    /// <summary>The counts so far, by reason, in the alphabetical order of the reasons.</summary>
    public IEnumerable<(string Reason, int Count)> Counts()
    {
        lock (_byReason)
            return [.. _byReason.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => (entry.Key, entry.Value))];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Informational, CollectionEvents);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (!IsCounting || written.EventName?.StartsWith("GCStart", StringComparison.Ordinal) != true || written.Payload is not { } payload
            || written.PayloadNames is not { } names)
            return;
        int depth = names.IndexOf("Depth") is >= 0 and var at ? Convert.ToInt32(payload[at]) : -1;
        if (depth != FullDepth)
            return;
        int reason = names.IndexOf("Reason") is >= 0 and var slot ? Convert.ToInt32(payload[slot]) : -1;
        string name = reason >= 0 && reason < ReasonNames.Length ? ReasonNames[reason] : $"reason_{reason}";
        lock (_byReason)
            _byReason[name] = _byReason.GetValueOrDefault(name) + 1;
    }
}
