namespace LanternRun.Game.Framework;

/// <summary>The stack of open popups: it decides their drawing order and which of them takes the keys.</summary>
public sealed class FUIPopupManager : SingletonManagerBase<FUIPopupManager>
{
    private const string AgeTipsName = "AgeTips";
    private const int AgeTipsOrder = 400;
    private const int AboveAgeTipsOrder = 200;

    /// <summary>Bottom first. A popup stays here until its closing has played.</summary>
    private readonly List<FUIWindowBase> _popupStack = [];

    private int _startOrder;
    private long _keyFrame = -1;

    public bool hasAnyPopup => _popupStack.Count > 0;

    /// <summary>Also in the frame in which a key closed the last popup, so that the screen below does not see that key too.</summary>
    internal bool ClaimsKeys => _keyFrame == Time.FrameCount || IsPopupJoystick();

    public void SetStartOrder(int orderId) => _startOrder = orderId;

    /// <summary>Opens a new popup, even when one of that id is open. The caller fills it before its first frame.</summary>
    public FUIWindowBase? ShowPopup(FUIWindowId id) => CreateWindow(id, FUIWindowBase.NoChildIndex);

    public T ShowPopup<T>(FUIWindowId id) where T : FUIWindowBase =>
        ShowPopup(id) as T ?? throw new InvalidOperationException($"The window table does not make {id} a {typeof(T).Name}.");

    public FUIWindowBase? CreateWindow(FUIWindowId id, int childIndex)
    {
        if (WindowFactory.Create(id, childIndex) is not { } window)
            return null;
        window.IsPopup = true;
        window.InitOnAwake();
        window.LoadUW();
        window.GetFuiWindow().FillScreen();
        _popupStack.Add(window);
        Sort();
        return window;
    }

    /// <summary>Closes the popup, after its out-animation unless <paramref name="now"/>. Closing it twice is harmless.</summary>
    public void ClosePopup(FUIWindowBase? window, bool now = false)
    {
        if (window is null || !_popupStack.Contains(window))
            return;
        if (now)
            RemovePopup(window);
        else if (!window.IsClosing)
            window.PlayClosing(() => RemovePopup(window));
    }

    public void CloseTop() => ClosePopup(_popupStack.LastOrDefault());

    public void ClosePopups()
    {
        while (hasAnyPopup)
        {
            var top = _popupStack[^1];
            _popupStack.Remove(top);
            top.DisposeWindow();
        }
    }

    /// <summary>The lowest popup of that id.</summary>
    public FUIWindowBase? GetWindow(FUIWindowId id) => _popupStack.Find(popup => popup.Id == id);

    public T? GetWindowById<T>(FUIWindowId id) where T : FUIWindowBase => (T?)GetWindow(id);

    /// <summary>The highest popup that takes keys.</summary>
    public FUIWindowBase? GetTopControlWindow() => _popupStack.FindLast(static popup => popup.TakesKeys);

    public bool IsPopupJoystick() => GetTopControlWindow() is not null;

    public void UpdateJoystick()
    {
        if (GetTopControlWindow() is not { } popup)
            return;
        _keyFrame = Time.FrameCount;
        popup.UpdateJoystick();
    }

    protected override void OnFrame() => UpdateJoystick();

    private void RemovePopup(FUIWindowBase window)
    {
        if (!_popupStack.Remove(window))
            return;
        window.DisposeWindow();
        Sort();
    }

    /// <summary>The bottom popup sets the order of the whole stack; the age notice has orders of its own.</summary>
    private void Sort()
    {
        for (int i = 0; i < _popupStack.Count; i++)
        {
            var bottom = _popupStack[0].WindowPO;
            var popup = _popupStack[i];
            if (bottom.name != AgeTipsName)
            {
                popup.SetSortingOrder(bottom.sortingOrder + _startOrder + i);
                continue;
            }

            int order = _startOrder + i + (popup.WindowPO.name == AgeTipsName ? AgeTipsOrder : AboveAgeTipsOrder);
            popup.SetSortingOrder(order);
            Log.Error($"{popup.GetFuiWindow().Name} ==sortingOrder== {order}");
        }
    }
}
