namespace LanternRun.StandIns;

/// <summary>Something that the stand-in phone shows over the game and that waits for the player. It ends once.</summary>
public abstract class PhoneOverlay
{
    private Action<PhoneOverlay>? _ended;

    public bool IsOver { get; private set; }

    internal void Open(Action<PhoneOverlay> ended) => _ended = ended;

    /// <summary>Moves on by a frame's real time; the game's time scale does not apply (a video may play at scale 0).</summary>
    internal virtual void Advance(float realSeconds) { }

    /// <summary>Ends the overlay with its answer, unless it has ended already. True when this call ended it.</summary>
    protected bool End(Action answer)
    {
        if (IsOver)
            return false;
        IsOver = true;
        answer();
        _ended?.Invoke(this);
        return true;
    }
}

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

/// <summary>The outcome of a purchase sheet, as the phone's store reports it.</summary>
public enum PurchaseChoice
{
    Confirmed,
    Cancelled,
    Failed,
}

/// <summary>A purchase sheet: item, price, confirm and cancel. No money is taken.</summary>
public sealed class PurchaseSheet(string payName, string productId, string goods, string price, Action<PurchaseChoice> chosen)
    : PhoneOverlay
{
    public const string NoMoneyText = "测试支付，不会扣款 / Test purchase: no money is taken";

    public string PayName => payName;

    public string ProductId => productId;

    /// <summary>What is bought, in the words of the item for sale; the pay name when the item says nothing.</summary>
    public string Goods => goods == "" ? payName : goods;

    /// <summary>In yuan, as the pay configuration gives it; empty when it gives none.</summary>
    public string Price => price;

    public void Confirm() => End(() => chosen(PurchaseChoice.Confirmed));

    public void Cancel() => End(() => chosen(PurchaseChoice.Cancelled));

    /// <summary>As a store that refuses the payment.</summary>
    public void Fail() => End(() => chosen(PurchaseChoice.Failed));
}

/// <summary>A question with two answers: the phone's alert dialog, or its exit question.</summary>
public sealed class QuestionBox(string title, string message, string continueName, string cancelName, Action<bool> answered)
    : PhoneOverlay
{
    public string Title => title;

    public string Message => message;

    public string ContinueName => continueName;

    public string CancelName => cancelName;

    public void Continue() => End(() => answered(true));

    public void Cancel() => End(() => answered(false));
}
