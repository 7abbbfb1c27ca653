using UIWorld;

namespace LanternRun.Game.Framework;

public delegate bool BtnVisible(string containerName, string btnName);

/// <summary>Where the focus of one window is, and how a direction moves it along the links of the window's graph.</summary>
public partial class UWForFUIContorlData
{
    private readonly Dictionary<string, UWForFUIContainer> containerDic = [];

    public IReadOnlyDictionary<string, UWForFUIContainer> ContainerDic => containerDic;

    public string defaultName { get; private set; } = "";

    public string curContainerName { get; private set; } = "";

    public Action<string, string>? moveFocusFinishDel { get; set; }

    /// <summary>Told when a button gains (true) or loses (false) the focus.</summary>
    public Action<string, string, bool>? changeFocusDel { get; set; }

    /// <summary>Told when a move reaches an event panel.</summary>
    public Action<string, string>? eventBtn { get; set; }

    /// <summary>Asked whether a button may take the focus. Without it, none may.</summary>
    public BtnVisible? btnVisible { get; set; }

    public static UWLinkPinDir GetReverse(UWLinkPinDir dir) => dir switch
    {
        UWLinkPinDir.Left => UWLinkPinDir.Right,
        UWLinkPinDir.Top => UWLinkPinDir.Bottom,
        UWLinkPinDir.Bottom => UWLinkPinDir.Top,
        _ => UWLinkPinDir.Left,
    };

    public UWForFUIContainer? GetContainerByName(string name) => containerDic.GetValueOrDefault(name);

    public string GetDefaultBtnName(string name) => GetContainerByName(name)?.defaultBtnName ?? "";

    /// <summary>The name of the container's current button.</summary>
    public string GetCutBtnName(string name) => GetContainerByName(name)?.curBtnName ?? "";

    public string GetEventName(string name) => GetContainerByName(name)?.GetBtnByName(GetCutBtnName(name))?.eventName ?? "";

    public virtual void SetDefaultFocus(string containerName, string btnName) => ChangeFocus(containerName, btnName);

    public virtual void SetDefaultFocus() => ChangeFocus(defaultName, GetDefaultBtnName(defaultName));

    public virtual void ChangeFocus(string containerName, string btnName)
    {
        if (containerName.Length == 0 || btnName.Length == 0 || GetContainerByName(containerName) is not { } container)
            return;
        HideFocus(curContainerName, GetCutBtnName(curContainerName));
        curContainerName = containerName;
        container.curBtnName = btnName;
        if (changeFocusDel is null)
            return;
        changeFocusDel(containerName, btnName, true);
        moveFocusFinishDel?.Invoke(curContainerName, btnName);
    }

    public virtual void HideFocus(string containerName, string btnName)
    {
        if (containerName.Length > 0 && btnName.Length > 0)
            changeFocusDel?.Invoke(containerName, btnName, false);
    }

    /// <summary>Returns whether the move did anything.</summary>
    public bool MoveFocusDir(UWLinkPinDir dir) => MoveContainerFocus(dir, curContainerName, GetCutBtnName(curContainerName));

    public bool MoveContainerFocus(UWLinkPinDir dir, string containerName, string btnName)
    {
        if (GetContainerByName(containerName) is not { } container || container.GetBtnByName(btnName) is not { } button)
            return false;

        // A walk of more steps than there are buttons goes round a loop of hidden ones, which counts as the container's edge.
        for (int steps = 0; steps < container.btns.Count && button.Neighbour(dir) is { } nextName; steps++)
        {
            if (container.GetBtnByName(nextName) is not { } next)
                return false;
            if (btnVisible?.Invoke(containerName, nextName) == true)
                return Reach(curContainerName, next);
            button = next;
        }

        if (container.Neighbour(dir) is not { } neighbourName || GetContainerByName(neighbourName) is not { } neighbour)
            return false;

        // Entering a container counts as a move even when it remembers no button, though the focus then stays put.
        if (neighbour.GetBtnByName(neighbour.curBtnName) is { pType: UWPanelType.Event } remembered)
            eventBtn?.Invoke(neighbourName, remembered.name);
        else
            ChangeFocus(neighbourName, neighbour.curBtnName);
        return true;
    }

    private bool Reach(string containerName, UWForFUIButton button)
    {
        if (button.pType == UWPanelType.Event)
            eventBtn?.Invoke(containerName, button.name);
        else
            ChangeFocus(containerName, button.name);
        return true;
    }
}
