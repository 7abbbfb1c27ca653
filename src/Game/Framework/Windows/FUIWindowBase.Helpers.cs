namespace LanternRun.Game.Framework;

// What every screen would otherwise repeat.
public abstract partial class FUIWindowBase
{
    protected const string GamePackage = "UI/game";
    protected const string GlobalPackage = "UI/global";

    /// <summary>The press guard is set; see <see cref="TryPress"/>.</summary>
    protected bool IsPressed { get; private set; }

    /// <summary>The body of a screen's static <c>CreateWindow</c>: puts the content on the screen and attaches the window to it.</summary>
    protected static TWindow Create<TWindow>(Func<UiPanel> createContent, string package = GamePackage)
        where TWindow : FUIWindowBase, new()
    {
        UiPackage.Add(package);
        var content = createContent();
        UiRoot.View.AddChild(content);
        var window = content.SceneObject.Add<TWindow>();
        window.SetWindow(content);
        return window;
    }

    /// <summary>Gives a button its handler. The button table needs a row for the button's name.</summary>
    protected static void Wire(UiElement button, Action handler) => Wire(button, _ => handler());

    protected static void Wire(UiElement button, CustomEventDelegate handler, object? data = null) =>
        FUIEventManager.GetInstance().AddCustomEvent(button, handler, data);

    protected static void WireItem(UiElement button, int index, CustomEventDelegate handler, object? data = null) =>
        FUIEventManager.GetInstance().AddCustomEventArray(button, index, handler, data);

    protected static void Unwire(UiElement button) => FUIEventManager.GetInstance().ReleseBtn(button);

    /// <summary>Clears a completion handler and then runs it, so that it runs once at most.</summary>
    protected static void RunOnce(ref Action? handler)
    {
        var pending = handler;
        handler = null;
        pending?.Invoke();
    }

    /// <summary>Wires a popup's close button, which the Back key then presses too.</summary>
    protected void WireBack(UiElement button, Action handler)
    {
        Wire(button, handler);
        UseAsBack(button);
    }

    /// <summary>Of the buttons given, the Back key presses the first that the player could click.</summary>
    protected void UseAsBack(UiElement button) => _backButtons.Add(button);

    /// <summary>The guard against a double press: true once, then false until <see cref="ReleasePress"/> or the next start.</summary>
    protected bool TryPress()
    {
        if (IsPressed)
            return false;
        IsPressed = true;
        return true;
    }

    protected void ReleasePress() => IsPressed = false;

    /// <summary>Closes this popup with its out-animation.</summary>
    protected void Close() => FUIPopupManager.GetInstance().ClosePopup(this, now: false);

    protected void CloseNow() => FUIPopupManager.GetInstance().ClosePopup(this, now: true);

    /// <summary>Observes a notification until the window is disposed.</summary>
    protected void Observe(string name, NotificationCenter.NotificationHandler handler) =>
        NotificationCenter.DefaultCenter().AddObserver(this, handler, name);

    protected void Observe(string name, Action handler) => Observe(name, _ => handler());

    /// <summary>Runs the action after a delay in scaled time, unless the window is hidden or disposed first.</summary>
    protected Routine After(float seconds, Action action)
    {
        return StartRoutine(Delay());

        IEnumerator<Wait> Delay()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
