namespace LanternRun.StandIns;

/// <summary>An interstitial card: it plays like a video, and closing it, early or not, is all it reports.</summary>
public sealed class InterstitialCard(string handler, Action closed) : PhoneOverlay
{
    public const float LengthSeconds = 3;

    public string Handler => handler;

    public float SecondsLeft { get; private set; } = LengthSeconds;

    public void Close() => End(closed);

    internal override void Advance(float realSeconds)
    {
        SecondsLeft = MathF.Max(0, SecondsLeft - realSeconds);
        if (SecondsLeft == 0)
            End(closed);
    }
}
