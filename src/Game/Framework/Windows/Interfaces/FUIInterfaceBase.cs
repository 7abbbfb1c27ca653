/*
 * Drives one interface from its property row: waking loads the row by id and shows the listed
 * windows, then the first frame runs ReStart and pushes the banner. Showing, hiding, key input and
 * disposal reach the windows through FUIManager by id, while _childWindows keeps just those that
 * ShowWindow handed back. _interFaceId has to be set before CreateInterface reads it. Without a
 * row the window list is empty, and the banner and float icon steps do nothing.
 */
namespace LanternRun.Game.Framework;

/// <summary>The root of one interface: it shows, hides and disposes the windows that its row lists.</summary>
public abstract class FUIInterfaceBase : DynamicScriptBase
{
    private const string FloatIconInterface = "Home";
    private const string FloatIconPosition = "0=800";

    private readonly List<FUIWindowBase> _childWindows = [];
    private UIInterfacePO? _po;
    private bool _isReStart;

    protected FUIInterfaceId _interFaceId;

    /// <summary>The windows that this interface created, in that order.</summary>
    public IReadOnlyList<FUIWindowBase> ChildWindows => _childWindows;

    public FUIInterfaceId InterFaceId => _interFaceId;

    private IReadOnlyList<int> WindowIds => _po?.windowIds ?? [];

    private bool HasFloatIcon => _po?.name == FloatIconInterface;

    public virtual void InitOnAwake() { }

    public virtual void ReStart() { }

    public virtual void ReAwake() { }

    public virtual void OnUpdate() { }

    public virtual void ShowInterfaceBanner()
    {
        if (_po is not null)
            BannerStack.ForInterfaces.Push(_po.name, _po.bannerType);
    }

    public virtual void HideInterfaceBanner()
    {
        if (_po is not null)
            BannerStack.ForInterfaces.Pop(_po.name, _po.bannerType);
    }

    /// <summary>Gives the frame's keys to the last visible window that takes keys; true when there is one, even a locked one.</summary>
    public virtual bool UpdateJoystick()
    {
        for (int i = WindowIds.Count - 1; i >= 0; i--)
        {
            // A window that is not found fails the pattern just like a hidden one. With ids 5, 8
            // and 9 and 9 hidden, 8 gets the keys and 5 is not asked.
            if (FUIManager.Instance.GetWindow((FUIWindowId)WindowIds[i]) is { TakesKeys: true } window)
            {
                window.UpdateJoystick();
                return true;
            }
        }

        return false;
    }

    public void ShowWindows()
    {
        foreach (int id in WindowIds)
        {
            // Id 0 is treated as an empty slot, and a null result leaves _childWindows as it is,
            // so repeated showings add only what the manager hands back.
            if (id != 0 && FUIManager.Instance.ShowWindow((FUIWindowId)id, FUIWindowBase.NoChildIndex) is { } created)
                _childWindows.Add(created);
        }
    }

    public void HideWindows()
    {
        foreach (int id in WindowIds)
            FUIManager.Instance.HideWindow((FUIWindowId)id);
    }

    public void DisposeWindows()
    {
        foreach (int id in WindowIds)
            FUIManager.Instance.DisposeWindows((FUIWindowId)id);
        _childWindows.Clear();
    }

    public void UpdateWindowsActivity()
    {
        if (_po is null)
            FUIManagerBase.DebugInterfaceLog(_interFaceId, "Interface检测失败");
        else
            ShowWindows();
    }

    /// <summary>
    /// This does not push the banner, although HideInterface pops it; a later showing gets it back
    /// through OnStart.
    /// </summary>
    public void ShowInterface()
    {
        Owner.SetActive(true);
        ShowWindows();
        if (HasFloatIcon)
            ADManager.GetInstance().ShowFloatIcon(FloatIconPosition);
    }

    public void HideInterface()
    {
        Owner.SetActive(false);
        HideWindows();
        HideInterfaceBanner();
        HideFloatIcon();
    }

    public void DisposeInterface()
    {
        // The row stays in _po after the owner is destroyed, so the window ids and the float icon
        // check below still work.
        HideInterfaceBanner();
        Owner.Destroy();
        DisposeWindows();
        HideFloatIcon();
    }

    /// <summary>Starts the interface again at a later showing; the first start is the first frame's.</summary>
    public void OnStart()
    {
        if (_isReStart)
            Start("ShowInterfaceBanner 2");
    }

    protected override void AwakeBase()
    {
        // Runs before the row is loaded, so a ShowWindows call made from InitOnAwake finds no ids
        // and shows nothing.
        InitOnAwake();
        BindingCompent(DllManager.GetInstance());
        CreateInterface();
    }

    protected sealed override void OnFirstFrame()
    {
        Start("ShowInterfaceBanner 1");
        // Set only after Start, so that an OnStart call before or during the first start does not
        // run ReStart and push the banner a second time.
        _isReStart = true;
    }

    protected sealed override void OnFrame() => OnUpdate();

    private void CreateInterface()
    {
        _po = PropertyManager.GetInstance().GetPrototypeValue<UIInterfacePO>((int)_interFaceId);
        // A missing row is logged rather than thrown, and the interface lives on without windows.
        if (_po is null)
            FUIManagerBase.DebugInterfaceLog(_interFaceId, "Interface创建失败");
        else
            ShowWindows();
    }

    private void Start(string logLine)
    {
        ReStart();
        Log.Info(logLine);
        ShowInterfaceBanner();
    }

    private void HideFloatIcon()
    {
        if (HasFloatIcon)
            ADManager.GetInstance().HideFloatIcon("");
    }
}
