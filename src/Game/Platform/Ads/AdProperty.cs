namespace LanternRun.Game.Platform;

/// <summary>The kind of an advertising placement.</summary>
public enum ADType
{
    Video = 1,
    Banner = 2,
}

/// <summary>One advertising placement: its row, its saved cool-down and its online switch.</summary>
public sealed class AdProperty(ADInfoPO row, SAD cooldown)
{
    public bool isOpen { get; set; } = true;

    public int id => inf.id;

    public SAD sad { get; } = cooldown;

    public IReadOnlyList<int> cdTimeMinute => inf.cdTimes;

    public ADType adType => (ADType)inf.adType;

    public ADInfoPO inf { get; } = row;

    /// <summary>Uses up the day's next cool-down, in minutes. The last one repeats.</summary>
    public int TakeCooldown() =>
        sad.cdIndex >= 0 && sad.cdIndex < cdTimeMinute.Count ? cdTimeMinute[sad.cdIndex++] : cdTimeMinute.LastOrDefault();
}
