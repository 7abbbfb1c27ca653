using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.StandIns;

/// <summary>
/// The phone's side of the app on a machine that has no phone. It speaks the bridge's records: every call that expects
/// an answer gets exactly one, on a later frame and never inside the call, addressed to the service layer's receiver.
/// What needs the player (a video, a purchase, a question) is an overlay that waits, on real time, for its answer.
/// </summary>
public sealed partial class StandInPhone : IPhone
{
    /// <summary>How long a toast stays up, in real seconds.</summary>
    public const float ToastSeconds = 2;

    private const string AnswerMessage = "Unifiedcallback";

    private readonly Queue<PhoneOverlay> _waiting = [];
    private readonly List<Toast> _toasts = [];
    private bool _isTicking;

    /// <summary>Whether an ad plug-in says that it has a video. Off, as a network with nothing to show.</summary>
    public bool HasVideos { get; set; } = true;

    /// <summary>Confirms every purchase sheet as it opens, for runs that nobody watches.</summary>
    public bool ConfirmsPurchases { get; set; }

    /// <summary>What is shown over the game now; while there is one, the game should get no input.</summary>
    public PhoneOverlay? Overlay { get; private set; }

    public IReadOnlyList<Toast> Toasts => _toasts;

    /// <summary>Every call, in order, as the game made it.</summary>
    public List<(string Method, string Argument)> Calls { get; } = [];

    /// <summary>Runs when an overlay opens; a window draws it, a test may answer it.</summary>
    public event Action<PhoneOverlay>? OverlayOpened;

    /// <summary>Runs whenever what the phone shows has changed: an overlay opened, moved on or closed, or a toast came or went.</summary>
    public event Action? Changed;

    public void Call(string method, string argument)
    {
        Calls.Add((method, argument));
        switch (method)
        {
            case OrmoSDKManager.UnifiedMethod: Unified(argument); break;
            case OrmoSDKManager.ShowExitMethod: AskToExit(); break;
            case OrmoSDKManager.StartFinishMethod: Log.Info("phone: the service layer is ready"); break;
        }
    }

    private void Unified(string argument)
    {
        if (!ServiceJson.TryRead(argument, out OrmoHandlerNotifyBean? call, out string error))
        {
            Log.Warning($"phone: a call that is no bridge record: {error}");
            return;
        }

        string handler = call.handlerName ?? "";
        string param = call.methodParam ?? "";
        if (handler == PLUGIN_CHANNEL_SDK)
            ChannelCall(call.methodName ?? "", param);
        else if (handler == PLUGIN_ORMO_GLOBAL_SDK)
            GlobalCall(call.methodName ?? "", param);
        else if (handler == PLUGIN_ORMO_PHOTO_SDK)
            Answer(NOTIFY_DATA_ID_PLUGIN_OSS_PHOTO, UNIFIED_FAIL, (NOTIFY_DATA_KEY_DESC, "没有相册"));
        else
            AdCall(handler, call.methodName ?? "");
    }

    /// <summary>Answers on the next frame: the caller stores what it waits for only after its call has returned.</summary>
    private static void Answer(string id, int type, params (string Key, string Value)[] values)
    {
        string json = ServiceJson.Write(new OrmoNotifyDataBean(id, type, values.ToDictionary(pair => pair.Key, pair => pair.Value)));
        MainThread.Post(() => Deliver(json));
    }

    private static void Deliver(string json)
    {
        if (World.Find(OrmoSDKManager.NOTIFY_SDK) is { } receiver)
            receiver.Tell(AnswerMessage, json);
        else
            Log.Warning("phone: there is no receiver for an answer: " + json);
    }

    private void Show(PhoneOverlay overlay)
    {
        overlay.Open(Closed);
        if (Overlay is null)
            Open(overlay);
        else
            _waiting.Enqueue(overlay);
        StartTicking();
    }

    private void Open(PhoneOverlay overlay)
    {
        Overlay = overlay;
        // The game gets no keys, gestures or presses while the phone shows something over it. The key that asked for the
        // overlay is spent: the overlay reads the keys of the frame before its tick, and would take it for its own Back.
        Controls.IsCaptured = true;
        Controls.ForgetKeys();
        OverlayOpened?.Invoke(overlay);
        Changed?.Invoke();
        if (ConfirmsPurchases && overlay is PurchaseSheet sheet)
            sheet.Confirm();
    }

    private void Closed(PhoneOverlay overlay)
    {
        if (Overlay != overlay)
            return;
        Overlay = null;
        Controls.IsCaptured = false;
        if (_waiting.TryDequeue(out var next))
            Open(next);
        else
            Changed?.Invoke();
    }

    private void StartTicking()
    {
        if (_isTicking)
            return;
        _isTicking = true;
        MainThread.Post(Tick);
    }

    /// <summary>Once a frame while anything is up, on the frame's real time.</summary>
    private void Tick()
    {
        float seconds = Time.RealDelta;
        if (Controls.WentDownCaptured(Key.Escape))
            Back(Overlay);
        Overlay?.Advance(seconds);
        _toasts.RemoveAll(toast => (toast.SecondsLeft -= seconds) <= 0);
        _isTicking = Overlay is not null || _toasts.Count > 0;
        Changed?.Invoke();
        if (_isTicking)
            MainThread.Post(Tick);
    }

    /// <summary>The back key answers an overlay as its way out does.</summary>
    private static void Back(PhoneOverlay? overlay)
    {
        switch (overlay)
        {
            case VideoCard video: video.Skip(); break;
            case InterstitialCard card: card.Close(); break;
            case PurchaseSheet sheet: sheet.Cancel(); break;
            case QuestionBox question: question.Cancel(); break;
        }
    }

    /// <summary>A short text over the game that goes by itself.</summary>
    public sealed class Toast(string text)
    {
        public string Text => text;

        public float SecondsLeft { get; internal set; } = ToastSeconds;
    }
}
