namespace LanternRun.Game.Framework;

/// <summary>The registries of the interfaces and their windows. Registered means created and not disposed, shown or hidden.</summary>
public class FUIManagerBase : DynamicScriptBase
{
    private const string UndefinedPrefix = "未定义Interface!";

    private readonly Dictionary<FUIWindowId, FUIWindowBase> _allWindow = [];
    private readonly List<FUIWindowBase> _windowsList = [];
    private readonly Dictionary<FUIInterfaceId, FUIInterfaceBase> _allInterface = [];
    private readonly List<FUIInterfaceBase> _interfaceList = [];

    /// <summary>The transform under which the interface objects hang.</summary>
    protected Transform? _root;

    public IReadOnlyDictionary<FUIInterfaceId, FUIInterfaceBase> AllInterface => _allInterface;

    /// <summary>In the order of their registration.</summary>
    public IReadOnlyList<FUIInterfaceBase> Interfaces => _interfaceList;

    /// <summary>In the order of their registration.</summary>
    public IReadOnlyList<FUIWindowBase> Windows => _windowsList;

    public static void DebugInterfaceLog(FUIInterfaceId typeId, string content) => LogAbout(typeId.ToString(), (int)typeId, content);

    public static void DebugWindowLog(FUIWindowId id, string content) => LogAbout(id.ToString(), (int)id, content);

    /// <summary>Found by the interface's own id, which is what it was made as, whatever key it was registered under.</summary>
    public virtual FUIInterfaceBase? GetInterface(FUIInterfaceId typeId) => IndexOf(typeId) is >= 0 and int at ? _interfaceList[at] : null;

    /// <summary>Whether the interface is registered, even if it is hidden.</summary>
    public virtual bool IsShowInterface(FUIInterfaceId typeId) => _allInterface.ContainsKey(typeId);

    public virtual void AddInterface(FUIInterfaceId typeId, FUIInterfaceBase intf)
    {
        _allInterface.Add(typeId, intf);
        _interfaceList.Add(intf);
    }

    public virtual void RemoveInterface(FUIInterfaceId typeId)
    {
        _allInterface.Remove(typeId);
        if (IndexOf(typeId) is >= 0 and int at)
            _interfaceList.RemoveAt(at);
    }

    public virtual FUIWindowBase? GetWindow(FUIWindowId id) => IndexOf(id) is >= 0 and int at ? _windowsList[at] : null;

    public virtual void AddWindow(FUIWindowId id, FUIWindowBase window)
    {
        _allWindow.Add(id, window);
        _windowsList.Add(window);
    }

    public virtual void RemoveWindow(FUIWindowId id)
    {
        _allWindow.Remove(id);
        if (IndexOf(id) is >= 0 and int at)
            _windowsList.RemoveAt(at);
    }

    public virtual bool IsBeWindow(FUIWindowId id) => GetWindow(id) is not null;

    protected override void BindingCompent(DllManager dllManager) => dllManager.BindingCompent(_thisTransform, 0, out _root);

    // Searched by hand: the screens ask every frame, and a search with a lambda would allocate its closure each time.
    private int IndexOf(FUIInterfaceId typeId)
    {
        for (int i = 0; i < _interfaceList.Count; i++)
        {
            if (_interfaceList[i].InterFaceId == typeId)
                return i;
        }

        return -1;
    }

    private int IndexOf(FUIWindowId id)
    {
        for (int i = 0; i < _windowsList.Count; i++)
        {
            if (_windowsList[i].Id == id)
                return i;
        }

        return -1;
    }

    private static void LogAbout(string name, int number, string content) =>
        Log.Info(number == 0 ? $"{UndefinedPrefix}{name}|{content}" : $"{content}|{name}|{number}");
}
