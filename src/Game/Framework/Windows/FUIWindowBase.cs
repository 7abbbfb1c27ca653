namespace LanternRun.Game.Framework;

/// <summary>The behaviour of one screen or popup. It lives on the scene object of the screen's UI component.</summary>
public abstract partial class FUIWindowBase : Component
{
    /// <summary>The child index that leaves a window where it was added.</summary>
    public const int NoChildIndex = -1;

    private UiPanel _fUIWindow = null!;
    private bool _isReStart;
    private UIWindowPO _windowPO = null!;

    public FUIWindowId Id { get; set; }

    public UIWindowPO WindowPO { get => _windowPO; set => _windowPO = value; }

    /// <summary>The popup plays its out-animation, or the window is gone: it takes no more input.</summary>
    public bool IsClosing { get; private set; }

    public bool IsDisposed { get; private set; }

    internal bool IsPopup { get; set; }

    public UiPanel GetFuiWindow() => _fUIWindow;

    public virtual void SetWindow(UiPanel component) => _fUIWindow = component;

    /// <summary>Runs once, when the window has its content and its row: the place to wire buttons and observers.</summary>
    public virtual void InitOnAwake() { }

    /// <summary>Runs at creation, before there is any content, and whenever the window comes out of hiding.</summary>
    public virtual void ReAwake() { }

    /// <summary>Runs in the window's first frame and whenever it comes out of hiding after that.</summary>
    public virtual void ReStart() { }

    /// <summary>Runs when a window that is visible is shown again.</summary>
    public virtual void ReShow() { }

    public virtual void OnUpdate() { }

    public virtual void SetChildIndex(int childIndex)
    {
        if (childIndex >= 0)
            UiRoot.View.SetChildIndex(_fUIWindow, childIndex);
    }

    public virtual void SetSortingOrder(int order) => _fUIWindow.SortingOrder = order;

    public virtual bool IsShow() => _fUIWindow.Visible;

    public virtual void ShowWindow() => _fUIWindow.Visible = true;

    public virtual void HideWindow() => _fUIWindow.Visible = false;

    public virtual void DisposeWindow()
    {
        if (IsDisposed)
            return;
        IsDisposed = IsClosing = true;
        FUIEventManager.GetInstance().LogoutWindow(this);
        NotificationCenter.DefaultCenter().RemoveObserver(this);
        _fUIWindow.Dispose();
        HidePopupBanner();
    }

    /// <summary>Starts the window again at a later showing; the first start is the first frame's.</summary>
    public void OnStart()
    {
        if (_isReStart)
            Start("ShowPopupBanner 2");
    }

    /// <summary>A screen's chance to adjust the in-animation just before it plays.</summary>
    public virtual void ResetTransitionValue(UiTransition transition) { }

    public virtual void OnAnimationIn()
    {
        if (TransitionForDisplay("IN", "XIN") is not { } entrance)
            return;
        ResetTransitionValue(entrance);
        LockJoystack();
        entrance.Play(UnLockJoystack);
    }

    /// <summary>Plays the window out and goes back one interface. The keys stay locked until the next in-animation has played.</summary>
    public virtual void OnAnimationOut() =>
        PlayOut(TransitionForDisplay("OUT", "XOUT"), TransitionForDisplay("IN", "XIN"), FUIManager.Instance.BackInterface);

    public virtual void ShowPopupBanner() => BannerStack.ForWindows.Push(WindowPO.name, WindowPO.bannerType);

    public virtual void HidePopupBanner() => BannerStack.ForWindows.Pop(WindowPO.name, WindowPO.bannerType);

    /// <summary>Plays the popup out under a clear sheet, so that a second click reaches neither it nor the screen below.</summary>
    internal void PlayClosing(Action then)
    {
        IsClosing = true;
        _fUIWindow.AddChild(new UiShape { Size = _fUIWindow.Size, SortingOrder = int.MaxValue });
        PlayOut(_fUIWindow.GetTransition("OUT"), _fUIWindow.GetTransition("IN"), then);
    }

    protected sealed override void OnCreate() => ReAwake();

    protected sealed override void OnFirstFrame()
    {
        Start("ShowPopupBanner 1");
        _isReStart = true;
    }

    protected sealed override void OnFrame()
    {
        if (!IsDisposed)
            OnUpdate();
    }

    private void Start(string logLine)
    {
        if (IsClosing)
            return;
        ReleasePress();
        ReStart();

        // An entrance would cut short a closing that the screen has just asked for.
        if (IsClosing)
            return;
        OnAnimationIn();
        Log.Info(logLine);
        ShowPopupBanner();
    }

    /// <summary>Tall displays take the variant laid out around the notch, without falling back to the plain one.</summary>
    private UiTransition? TransitionForDisplay(string name, string tallName) =>
        _fUIWindow.GetTransition(BannerLayout.IsTallDisplay ? tallName : name);

    private void PlayOut(UiTransition? exit, UiTransition? entrance, Action then)
    {
        if (exit is null && entrance is null)
        {
            then();
            return;
        }

        LockJoystack();
        entrance?.Stop();
        if (exit is not null)
            exit.Play(then);
        else
            entrance?.PlayBackwards(then);
    }
}
