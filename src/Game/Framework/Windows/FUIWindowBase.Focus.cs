/*
 * Lets keys work a window through its focus graph. LoadUW builds the control data from the graph
 * and ties its callbacks to the virtual methods here, which screens override to steer or veto.
 * Moves are handed to the control data; presses pass MayFire, then go to the event manager, and
 * the completion delegate is told last. In a window without a graph, moves and presses do nothing.
 */
using UIWorld;

namespace LanternRun.Game.Framework;

public abstract partial class FUIWindowBase
{
    /// <summary>
    /// Null until LoadUW succeeds, and for good in a window whose row has focus 0.
    /// </summary>
    private UWForFUIContorlData? _ctrlData;
    private Action<string, string>? _eventBtnFinishDel;

    /// <summary>Told, with the container's name and the event's, after the focus has fired an event.</summary>
    public Action<string, string>? EventBtnFinishDel { get => _eventBtnFinishDel; set => _eventBtnFinishDel = value; }

    /// <summary>Loads the window's focus graph, without which it gets no keys.</summary>
    public virtual void LoadUW()
    {
        if (WindowPO.focus == 0)
            return;
        var graph = ResourceManagerCenter.GetInstance()
            .LoadAssetToMemory<UWGraph>(FUIPath.FocusGraphPrefix + WindowPO.name, "", ResourceScope.All);
        if (graph is null)
            return;

        _ctrlData = UWForFUIContorlData.CreateControlData(graph);
        // The callbacks are set before SetDefaultFocus, so that whatever it reports already
        // reaches this window.
        _ctrlData.changeFocusDel = ChangeFocus;
        _ctrlData.eventBtn = EventBtn;
        _ctrlData.btnVisible = BtnVisible;
        _ctrlData.moveFocusFinishDel = MoveFinish;
        _ctrlData.SetDefaultFocus();
        // Replaces a delegate set before loading; one that should last must be set after LoadUW.
        EventBtnFinishDel = EventBtnFinish;
    }

    public virtual void MoveFinish(string containerName, string btnName) { }

    public virtual void EventBtnFinish(string containerName, string eventName) { }

    public virtual bool BtnVisible(string containerName, string btnName) => true;

    public virtual void ChangeFocus(string containerName, string btnName, bool isFocus) =>
        Log.Info($"{(isFocus ? "打开焦点:" : "关闭焦点:")}{containerName}|{btnName}");

    /// <summary>The object to fire for a button of the graph; without one, the button is searched by its name.</summary>
    public virtual UiElement? GetFocusObject(string containerName, string btnName) => null;

    /// <summary>
    /// False stops the event before it is fired, and then EventBtnFinishDel is not told either.
    /// </summary>
    public virtual bool IsForceEvent(string containerName, string btnName) => true;

    /// <summary>Fires the event panel that a move has reached.</summary>
    public virtual void EventBtn(string containerName, string btnName)
    {
        if (_ctrlData?.GetContainerByName(containerName)?.GetBtnByName(btnName) is not { } button || !MayFire(containerName, btnName))
            return;
        Log.Info($"焦点事件:{containerName}|{btnName}");
        // Fires the event name that the graph gives the button, whereas FocusEvent fires the
        // button's own name.
        Fire(containerName, btnName, button.eventName);
    }

    /// <summary>Fires the button that has the focus.</summary>
    public virtual void FocusEvent()
    {
        // Tested here because the container and button names come from the graph's data.
        if (_ctrlData is null)
            return;
        string containerName = _ctrlData.curContainerName;
        string btnName = _ctrlData.GetCutBtnName(containerName);
        if (MayFire(containerName, btnName))
            Fire(containerName, btnName, btnName);
    }

    public virtual void MoveFocusV(bool isUP) => _ctrlData?.MoveFocusDir(isUP ? UWLinkPinDir.Top : UWLinkPinDir.Bottom);

    public virtual void MoveFocusH(bool isLeft) => _ctrlData?.MoveFocusDir(isLeft ? UWLinkPinDir.Left : UWLinkPinDir.Right);

    public void EventFinishDel(string containerName, string eventName) => EventBtnFinishDel?.Invoke(containerName, eventName);

    private bool MayFire(string containerName, string btnName)
    {
        if (IsForceEvent(containerName, btnName))
            return true;
        Log.Info($"焦点事件拦截:{containerName}|{btnName}");
        return false;
    }

    private void Fire(string containerName, string btnName, string eventName)
    {
        // An object from GetFocusObject is fired directly. On null the event name is searched as a
        // button name, so it may carry a place, as in "Btn&2".
        FUIEventManager.GetInstance().ForceEvent(eventName, GetFocusObject(containerName, btnName));
        // Runs even if no button was found or its window is closing, since ForceEvent returns no
        // result.
        EventFinishDel(containerName, eventName);
    }
}
