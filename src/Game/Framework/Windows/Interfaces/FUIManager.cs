/*
 * Opens and leaves the game's interfaces and keeps the history that the way back follows.
 * ShowInterface records the id, offers the opening to AutoChangeSceneDelegate and, unless that
 * takes it over, goes on to OpenInterface, which reuses a registered interface or instantiates its
 * template. BackInterface drops the last entry and reopens the one before it by the same route.
 * The history also decides which interface UpdateJoystick treats as current, so it has to match
 * what is on screen.
 */
namespace LanternRun.Game.Framework;

public delegate void OpenInterfaceDefDel(FUIInterfaceId typeId);

/// <summary>Returns true when it takes the opening over, to load the interface's scene first.</summary>
public delegate bool AutoChangeSceneDel(FUIInterfaceId typeId);

public delegate void ContinueCustomEventDel(UIBtnEventPO row);

/// <summary>Creates, shows, hides and disposes the interfaces, remembers the way back and routes the keys to them.</summary>
public sealed partial class FUIManager : FUIManagerBase
{
    private static FUIManager? _instance;

    /// <summary>The history; its last entry is the current interface.</summary>
    private readonly List<FUIInterfaceId> _lastInterfaceId = [];

    public static FUIManager Instance => _instance ?? throw new InvalidOperationException("The UI root has not been created yet.");

    /// <summary>
    /// Ask this before Instance where the UI root may be missing, since Instance throws until
    /// AwakeBase has run.
    /// </summary>
    public static bool Exists => _instance.IsAlive();

    private OpenInterfaceDefDel? _openInterfaceDel;
    private AutoChangeSceneDel? _autoChangeSceneDelegate;
    private ContinueCustomEventDel? _callCustomEvent;
    private Action? _globalPressB;

    public OpenInterfaceDefDel? OpenInterfaceDel { get => _openInterfaceDel; set => _openInterfaceDel = value; }

    public AutoChangeSceneDel? AutoChangeSceneDelegate { get => _autoChangeSceneDelegate; set => _autoChangeSceneDelegate = value; }

    public ContinueCustomEventDel? CallCustomEvent { get => _callCustomEvent; set => _callCustomEvent = value; }

    /// <summary>Handed to every window of an interface, whose Back key runs it.</summary>
    public Action? GlobalPressB { get => _globalPressB; set => _globalPressB = value; }

    public FUIInterfaceId GetCurInterface() => FromEndOfHistory(1);

    public FUIInterfaceId GetLastInterface() => FromEndOfHistory(2);

    /// <summary>
    /// Loading is kept out, so that going back leads to the interface before it and not to a
    /// loading screen.
    /// </summary>
    public void AddLastInterface(FUIInterfaceId id)
    {
        if (id != FUIInterfaceId.Loading)
            _lastInterfaceId.Add(id);
    }

    public void AddCustomLastInterfaceId(FUIInterfaceId id) => AddLastInterface(id);

    public void ClearLastInterface() => _lastInterfaceId.Clear();

    public void ShowInterface(FUIInterfaceId typeId)
    {
        AddLastInterface(typeId);
        AutoChangeSceneInterface(typeId);
    }

    public void AutoChangeSceneInterface(FUIInterfaceId typeId)
    {
        if (AutoChangeSceneDelegate?.Invoke(typeId) != true)
            OpenInterface(typeId);
    }

    /// <summary>
    /// Skips AutoChangeSceneDelegate, so no scene change can take this opening over.
    /// </summary>
    public void AutoForceOpenInterface(FUIInterfaceId typeId)
    {
        AddLastInterface(typeId);
        OpenInterface(typeId);
    }

    public void OpenInterface(FUIInterfaceId typeId)
    {
        if (GetInterface(typeId) is { } intf)
            InitInterface(intf);
        else
            CreateInterface(typeId);
        // Runs after reuse and creation alike, and also when CreateInterface found no row or
        // template.
        OpenInterfaceDel?.Invoke(typeId);
    }

    /// <summary>
    /// With the history Home, Game this leaves Home, hides Game and reopens Home. A single entry
    /// stays, as there is nothing before it to return to.
    /// </summary>
    public void BackInterface()
    {
        if (_lastInterfaceId.Count <= 1)
            return;
        var current = GetCurInterface();
        var previous = GetLastInterface();
        _lastInterfaceId.RemoveAt(_lastInterfaceId.Count - 1);
        HideInterface(current);
        // ShowInterface would append the previous id a second time; it is already the last entry
        // here.
        AutoChangeSceneInterface(previous);
    }

    public void HideInterface(FUIInterfaceId typeId)
    {
        if (GetInterface(typeId) is { } intf)
            intf.HideInterface();
        else
            DebugInterfaceLog(typeId, "未找到需要隐藏的Interface");
    }

    public void DisposeInterface(FUIInterfaceId typeId)
    {
        if (GetInterface(typeId) is not { } intf)
        {
            DebugInterfaceLog(typeId, "未找Interface");
            return;
        }

        intf.DisposeInterface();
        RemoveInterface(typeId);
    }

    public T? GetInterfaceById<T>(FUIInterfaceId typeId) where T : FUIInterfaceBase => (T?)GetInterface(typeId);

    /// <summary>Disposes the interfaces but leaves them registered.</summary>
    public void DisposeAllInterface()
    {
        // DisposeInterface must not register or remove interfaces, because changing the list
        // during a foreach throws.
        foreach (var intf in Interfaces)
            intf.DisposeInterface();
    }

    protected override void AwakeBase() => _instance = this;

    protected override void OnFrame() => UpdateJoystick();

    private static void InitInterface(FUIInterfaceBase intf)
    {
        intf.UpdateWindowsActivity();
        intf.ShowInterface();
        intf.ReAwake();
        intf.OnStart();
    }

    /// <summary>
    /// Counts from 1 at the newest entry: with Home, Game, place 1 gives Game, 2 gives Home and 3
    /// the invalid id.
    /// </summary>
    private FUIInterfaceId FromEndOfHistory(int place) =>
        _lastInterfaceId.Count >= place ? _lastInterfaceId[^place] : FUIInterfaceId.InterfaceId_Invaild;

    /// <summary>
    /// The registry key is typeId, but lookups compare the id that the template's class sets, so
    /// the two must agree.
    /// </summary>
    private void CreateInterface(FUIInterfaceId typeId)
    {
        if (PropertyManager.GetInstance().GetPrototypeValue<UIInterfacePO>((int)typeId) is not { } record)
            return;
        var template = ResourceManagerCenter.GetInstance()
            .LoadAssetToMemory<Template>(FUIPath.UIPrefabPath + record.interfacePath, "", ResourceScope.All);
        if (template is null)
            Log.Error($"type:{typeId},未定义预设 | {(int)typeId}");
        else
            AddInterface(typeId, template.Instantiate(_root).Require<FUIInterfaceBase>());
    }

    /// <summary>Offers the frame's keys to the tutorial, the popups, the current interface and the others, until one claims them.</summary>
    private void UpdateJoystick()
    {
        if (GetInterface(FUIInterfaceId.Teach)?.UpdateJoystick() == true || FUIPopupManager.GetInstance().ClaimsKeys)
            return;
        // Without a registered current interface the keys go no further, even if others are
        // registered.
        if (GetInterface(GetCurInterface()) is not { } current || current.UpdateJoystick())
            return;
        // Asks in the order of registration, the current one included again. Indexing lets a
        // handler add or remove interfaces, which would make a foreach throw.
        for (int i = 0; i < Interfaces.Count; i++)
        {
            if (Interfaces[i].UpdateJoystick())
                return;
        }
    }
}
