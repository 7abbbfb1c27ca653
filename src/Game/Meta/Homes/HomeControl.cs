namespace LanternRun.Game.Meta;

/// <summary>One home in the scene: its buildings, its car, its treasure box and the animation that starts a run.</summary>
public sealed partial class HomeControl : DynamicScriptBase
{
    /// <summary>The material value that greys a locked home.</summary>
    public const string SHANDER_P_GRAY = "_Gray";

    public static readonly Vector3 RestPosition = new(0, 0, Constant.HOME_DEF_Z_OFFSET);

    private readonly List<MeshView> meshRanderer = [];
    private Animator? _turnoverAni;
    private Animator? _carAni;
    private Transform? _carFallRolePoint;
    private Transform? _offset;

    public int homeId { get; private set; } = -1;

    /// <summary>Where the rival is while it breaks out at the start of a run.</summary>
    public Transform? CarFallRolePoint => _carFallRolePoint;

    public void InitHome(int homeId)
    {
        this.homeId = homeId;
        NotificationCenter.DefaultCenter().AddObserver(this, UpgradeType, NotifName.HOME_UPGRADE_TYPE);
        for (int i = 0; i < upgradeEntryList.Count; i++)
            upgradeEntryList[i].Play($"level_{SavedLevel(i + 1)}");
    }

    public void ReleaseHome() => NotificationCenter.DefaultCenter().RemoveObserver(this);

    public void SetMeshRandererGray(bool isGray)
    {
        foreach (var view in meshRanderer)
            view.Material.SetFloat(SHANDER_P_GRAY, isGray ? 1 : 0);
    }

    public void StartGame()
    {
        _carAni?.Play("run");
        _turnoverAni?.Play("StartGameAnimation");
    }

    /// <summary>
    /// A tunnel's special level is laid where the home's street stands at the start of the run: the street and its houses
    /// would be drawn among the level's first pieces, unseen behind the way out of the tunnel but costing the frame a
    /// fifth of its triangles. The run does not come back to them; <see cref="ReleaseGame"/> shows them again.
    /// </summary>
    public void LeaveForSpecialLevel() => _offset?.Owner.SetActive(false);

    public void ReleaseGame()
    {
        _offset?.Owner.SetActive(true);
        _carAni?.Play("run");
        _turnoverAni?.Play("StartNormalAnimation");
        Transform.Position = RestPosition;
    }

    protected override void BindingCompent(DllManager dllManager)
    {
        dllManager.BindingObject(Transform, 0, out var entries);
        dllManager.BindingCompent(Transform, 1, out _turnoverAni);
        dllManager.BindingCompent(Transform, 2, out _carAni);
        dllManager.BindingCompent(Transform, 3, out _carFallRolePoint);
        dllManager.BindingCompent(Transform, 4, out _baoxiao);
        foreach (var plot in entries?.Transform.Children ?? [])
            BindEntry(plot.Owner);
        Owner.CollectInTree(meshRanderer, includeInactive: true);
    }

    protected override void AwakeBase()
    {
        var notifications = NotificationCenter.DefaultCenter();
        notifications.AddObserver(this, StartGameAnimationOver, NotifName.ANI_StartGameAnimationOver);
        notifications.AddObserver(this, PlayCarDestroy, NotifName.ANI_PlayCarDestroy);
        notifications.AddObserver(this, OnReceiveBaoXiangVisiable, NotifName.baoXiangVisiable);
        _offset = Transform.Find("Offset");
        baoXiangAnimator = _baoxiao?.Owner.Get<Animator>();
    }

    protected override void OnDestroy() => ReleaseHome();

    private void StartGameAnimationOver(Notification notification)
    {
        if (Owner.IsActiveInTree)
            HomeManager.GetInstance().StartToRun();
    }

    private void PlayCarDestroy(Notification notification)
    {
        if (Owner.IsActiveInTree)
            _carAni?.Play("fall");
    }
}
