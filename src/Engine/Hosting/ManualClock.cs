namespace LanternRun.Engine.Hosting;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Manual", start.Offset, null, null);

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
