/*
 * Shows, creates, hides and disposes single windows, working on the registries kept in
 * FUIManagerBase. ShowWindow looks the id up and sends a registered window through InitWindow, or
 * builds a new one through CreateWindow, which registers it once it is loaded. Hiding keeps a
 * window registered for reuse, while DisposeWindows also takes it out, so that the next ShowWindow
 * builds it afresh.
 */
namespace LanternRun.Game.Framework;

public sealed partial class FUIManager
{
    /// <summary>The screen class that a row of the window table names.</summary>
    public static Type? FUIWindowType(string name) => WindowFactory.FindClass(name);

    /// <summary>Shows the window; returns it only when it had to be created.</summary>
    public FUIWindowBase? ShowWindow(FUIWindowId id, int childIndex)
    {
        // Null also comes back when CreateWindow finds no row or class, so it does not prove that
        // the window is showing.
        if (GetWindow(id) is not { } window)
            return CreateWindow(id, childIndex);
        InitWindow(window, childIndex);
        return null;
    }

    public void HideWindow(FUIWindowId id)
    {
        if (GetWindow(id) is { } window)
            window.HideWindow();
        else
            DebugWindowLog(id, "隐藏时未找Window");
    }

    public void DisposeWindows(FUIWindowId id)
    {
        if (GetWindow(id) is not { } window)
        {
            DebugWindowLog(id, "销毁时未找Window");
            return;
        }

        window.DisposeWindow();
        RemoveWindow(id);
    }

    public T? GetWindowById<T>(FUIWindowId id) where T : FUIWindowBase => (T?)GetWindow(id);

    /// <summary>Disposes the windows but leaves them registered.</summary>
    public void DisposeAllWindow()
    {
        foreach (var window in Windows)
            window.DisposeWindow();
    }

    public void InitWindow(FUIWindowBase window, int childIndex)
    {
        window.SetChildIndex(childIndex);
        // A window already on screen gets ReShow alone; a hidden one runs the opening steps again.
        if (window.IsShow())
        {
            window.ReShow();
            return;
        }

        window.ShowWindow();
        window.ReAwake();
        window.OnStart();
    }

    public FUIWindowBase? CreateWindow(FUIWindowId id, int childIndex)
    {
        if (WindowFactory.Create(id, childIndex) is not { } window)
            return null;
        // Copied at creation: setting the manager's GlobalPressB later does not reach this window
        // from here.
        window.GlobalPressB = GlobalPressB;
        window.LoadUW();
        window.InitOnAwake();
        window.SetSortingOrder(window.WindowPO.sortingOrder);
        AddWindow(id, window);
        window.GetFuiWindow().FillScreen();
        return window;
    }
}
