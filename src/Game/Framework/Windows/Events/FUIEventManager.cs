/*
 * Takes a button press from its source to its effect. LoadEvent groups the table's rows by window;
 * a window is then registered by its root element, and its buttons after it, since a button finds
 * its window by climbing to the top. Clicks and forced events with a sender look the button up
 * directly, while other forced events search by name. Both end in CallEvent, which acts on the
 * table's row. The per-window lists and the per-button map hold the same registrations and must
 * change together.
 */
using System.Globalization;

namespace LanternRun.Game.Framework;

/// <summary>Connects the buttons that screens register with what the button table says they do.</summary>
public sealed class FUIEventManager : SingletonManagerBase<FUIEventManager>
{
    /// <summary>Separates a button's name from its place among the buttons of that name, as in "Btn&amp;2".</summary>
    public const char BTN_SPLIT = '&';

    private readonly Dictionary<UiElement, FUIWindowBase> _windowRegister = [];
    /// <summary>
    /// Window, then button name, then the registrations in the order they were made. The place in
    /// that last list is the number after BTN_SPLIT.
    /// </summary>
    private readonly Dictionary<FUIWindowBase, Dictionary<string, List<FUIEventCallBack>>> _btnRegister = [];
    private readonly Dictionary<UiElement, FUIEventCallBack> _btnRegistWindowBase = [];
    /// <summary>
    /// Rows keep the table's order, so FindRow takes the first of two with the same name.
    /// </summary>
    private readonly Dictionary<FUIWindowId, List<UIBtnEventPO>> _events = [];

    /// <summary>The buttons of all living windows.</summary>
    public IReadOnlyCollection<FUIEventCallBack> Registrations => _btnRegistWindowBase.Values;

    public void LoadEvent()
    {
        foreach (var row in Config.Rows<UIBtnEventPO>())
            EntryOf(_events, (FUIWindowId)row.windowId).Add(row);
    }

    public void RegisterWindow(FUIWindowBase window) => _windowRegister[window.GetFuiWindow()] = window;

    /// <summary>
    /// Removes the window and its buttons from all three registers. A window that never registered
    /// a button is done after the first step.
    /// </summary>
    public void LogoutWindow(FUIWindowBase window)
    {
        _windowRegister.Remove(window.GetFuiWindow());
        if (!_btnRegister.Remove(window, out var buttons))
            return;
        foreach (var registration in buttons.Values.SelectMany(ofOneName => ofOneName))
            _btnRegistWindowBase.Remove(registration.sender);
    }

    public void AddCustomEvent(UiElement btn, CustomEventDelegate? callBack, object? data = null) =>
        RegisterBtn(btn, callBack, 0, data);

    /// <summary>
    /// The index is only stored for the handler to read. A search by name goes by the place in the
    /// list instead.
    /// </summary>
    public void AddCustomEventArray(UiElement btn, int index, CustomEventDelegate? callBack, object? data = null) =>
        RegisterBtn(btn, callBack, index, data);

    public void AddInInterfaceEvent(UiElement btn) => RegisterBtn(btn, null, 0, null);

    /// <summary>A button has one registration at most: a new one takes the place of the old.</summary>
    public void RegisterBtn(UiElement btn, CustomEventDelegate? callBack, int index, object? data)
    {
        if (WindowOf(btn) is not { } window)
            return;
        // The old registration must leave its list first, or a search by name could still find it.
        // The new one joins at the end: with three buttons of one name, registering the first
        // again moves it from place 0 to place 2.
        Forget(btn);
        btn.Clicked.Add(OnClick);
        var registration = new FUIEventCallBack(callBack, window, btn, btn.Name, data, index);
        EntryOf(EntryOf(_btnRegister, window), btn.Name).Add(registration);
        _btnRegistWindowBase[btn] = registration;
    }

    public void ReleseBtn(UiElement btn)
    {
        if (WindowOf(btn) is not { } window)
            return;
        // An emptied list stays under its name, so releasing a button twice logs no error and
        // Forget finds nothing to remove.
        if (!_btnRegister.TryGetValue(window, out var buttons))
            Log.Error("Not Register btnRegister | " + window.GetFuiWindow().Name);
        else if (!buttons.ContainsKey(btn.Name))
            Log.Error("Not Register callBackList | " + window.GetFuiWindow().Name);
        else
            Forget(btn);
    }

    public bool IsBtnRegistWindow(UiElement btn) => _btnRegistWindowBase.ContainsKey(btn);

    /// <summary>Fires <paramref name="sender"/> as if it were clicked or, without one, the button of that name.</summary>
    public void ForceEvent(string eventName, UiElement? sender)
    {
        // With a sender the name plays no part in finding the button.
        if (sender is null)
            EnterBtn(eventName);
        else
            Fire(sender);
    }

    public void EnterBtn(string btnName)
    {
        string[] parts = btnName.Split(BTN_SPLIT);
        // "Btn&2" gives index 2, the third button of that name. "Btn", "Btn&x" and "Btn&-1" all
        // give 0, as NumberStyles.None accepts digits only, and so does a name with two
        // separators.
        int index = parts.Length == 2 && int.TryParse(parts[1], NumberStyles.None, null, out int parsed) ? parsed : 0;
        if (FuzzySearchBtn(parts[0], index) is { } hit)
        {
            // A popup playing its way out takes no press, whether it comes by pointer, focus or a forced event.
            if (!hit.windowObject.IsClosing)
                CallEvent(hit);
        }
        else
            Log.Info($"Btn Not Register|{parts[0]}|{index}");
    }

    /// <summary>The table's row for a registration, without which the button does nothing.</summary>
    public UIBtnEventPO? FindRow(FUIEventCallBack callBack) =>
        _events.GetValueOrDefault(callBack.windowObject.Id)?.Find(row => row.evenName == callBack.name);

    public void CallEvent(FUIEventCallBack callBack)
    {
        if (FindRow(callBack) is not { } row)
        {
            Log.Error($"UIBtnEvent Not Find Data|{callBack.windowObject.Id}|{callBack.name}");
            return;
        }

        var manager = FUIManager.Instance;
        // A row whose guard fails does nothing and logs nothing: an InInterface row without
        // parameters, or a Custom row whose button was registered without a handler.
        switch ((FUIEventType)row.eventType)
        {
            case FUIEventType.InInterface when row.eventParam.Count > 0:
                // The current interface is hidden before the next is shown, while GetCurInterface
                // still names the one to leave.
                manager.HideInterface(manager.GetCurInterface());
                manager.ShowInterface((FUIInterfaceId)row.eventParam[0]);
                break;
            case FUIEventType.Custom when callBack.del is { } handler:
                handler(callBack);
                // Listeners hear of the row after the handler has run, so they see its effects.
                manager.CallCustomEvent?.Invoke(row);
                break;
            case FUIEventType.BackSpace:
                manager.BackInterface();
                break;
        }
    }

    /// <summary>
    /// Returns the entry of a key and adds an empty one if there is none, so callers can add to it
    /// at once.
    /// </summary>
    private static TValue EntryOf<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key) where TKey : notnull where TValue : new()
    {
        if (!map.TryGetValue(key, out var value))
            map[key] = value = new TValue();
        return value;
    }

    /// <summary>The top popup that takes keys, then the visible windows of the current interface, then those of the others.</summary>
    private static IEnumerable<FUIWindowBase> WindowsInSearchOrder()
    {
        if (FUIPopupManager.GetInstance().GetTopControlWindow() is { } popup)
            yield return popup;

        var current = FUIManager.Instance.GetCurInterface();
        // False sorts before true, which puts the current interface first; the sort is stable, so
        // the others keep their order.
        var interfaces = FUIManager.Instance.Interfaces.OrderBy(intf => intf.InterFaceId != current);
        foreach (var window in interfaces.SelectMany(intf => intf.ChildWindows).Where(window => window.IsShow()))
            yield return window;
    }

    /// <summary>
    /// The index counts within one window. If the popup has two buttons of the name, index 2 finds
    /// none there and the search moves on to the next window.
    /// </summary>
    private FUIEventCallBack? FuzzySearchBtn(string name, int index) =>
        WindowsInSearchOrder()
            .Select(window => _btnRegister.GetValueOrDefault(window)?.GetValueOrDefault(name)?.ElementAtOrDefault(index))
            .FirstOrDefault(hit => hit is not null);

    private FUIWindowBase? WindowOf(UiElement btn)
    {
        var top = btn;
        // Stops at the element directly below the root view, which is what RegisterWindow uses as
        // key. A button must therefore already sit inside its window when it is registered.
        while (top.Parent is { } parent && parent != UiRoot.View)
            top = parent;
        if (_windowRegister.TryGetValue(top, out var window))
            return window;
        Log.Error("Not Register Window | " + top.Name);
        return null;
    }

    private void Forget(UiElement btn)
    {
        // Uses the name kept in the registration, so a button renamed since is still found in its
        // list. Records compare by value, but the sender is part of that value and has one
        // registration at most, so the right one goes.
        if (_btnRegistWindowBase.Remove(btn, out var registration))
            _btnRegister[registration.windowObject][registration.name].Remove(registration);
    }

    private void OnClick(UiEventArgs click) => Fire(click.Sender);

    private void Fire(UiElement btn)
    {
        // A button that was released, or whose window has logged out, has no entry here, and its
        // click is ignored.
        if (_btnRegistWindowBase.TryGetValue(btn, out var registration) && !registration.windowObject.IsClosing)
            CallEvent(registration);
    }
}
