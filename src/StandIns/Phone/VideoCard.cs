namespace LanternRun.StandIns;

/// <summary>A five-second video card with a countdown. Watched to its end it pays its reward; skipped, it does not.</summary>
public sealed class VideoCard(string handler, bool isRewarded, Action<bool> finished) : PhoneOverlay
{
    public const float LengthSeconds = 5;

    public string Handler => handler;

    public bool IsRewarded => isRewarded;

    public float SecondsLeft { get; private set; } = LengthSeconds;

    public void Skip() => End(() => finished(false));

    internal override void Advance(float realSeconds)
    {
        SecondsLeft = MathF.Max(0, SecondsLeft - realSeconds);
        if (SecondsLeft == 0)
            End(() => finished(true));
    }
}
