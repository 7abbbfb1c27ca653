namespace LanternRun.Game.Gameplay;

/// <summary>Anything laid on the track. It is pooled: spawned, started, perhaps hidden, released, and spawned again.</summary>
public partial class TerrainObject : DynamicScriptBase
{
    private const float OwnStep = 0.025f;
    private const float PassedMargin = 10;

    /// <summary>The last unique id handed out.</summary>
    public static long UID_COUNT;

    private static readonly string[] OutsideChildNames = ["Offset", "Colliders", "TaskThrough", "TerrainObjectShadow"];

    /// <summary>The object that this one is placed under in the level file.</summary>
    public TerrainObject? parentObject;
    public Vector3 originPos;
    public Quaternion originQuaternion;
    public long uid;

    protected readonly TerrainElementDataPrefab data = new();
    protected TerrainObjectPO? infPo;
    protected bool isShowRanderer;
    protected bool isActivity;

    /// <summary>The object is dead, hidden or released, and no longer updates.</summary>
    protected bool _isInitiativeDie;
    protected bool _isRelease;

    /// <summary>The children that are switched off once the runner has passed.</summary>
    private readonly List<SceneObject> _outSceneHideChild = [];
    private TerrainObj? rootObj;
    private int curNumber = 1;
    private bool isShowBoxCollider;
    private MeshView[] showMeshRenderers = [];

    /// <summary>The meshes that bend with a skeleton; shown and hidden with the others.</summary>
    private MeshView[] showSkinnedMeshRenderer = [];
    private BoxShape[] showColliders = [];
    private ParticleEmitter[] particlesSystem = [];
    private Vector3 _position;
    private float _customFixedTime;
    private bool isCheckChildActivity = true;
    private float moveCount;

    public TerrainElementDataPrefab Data => data;

    /// <summary>Set when the object is spawned.</summary>
    public TerrainObjectPO InfPo
    {
        get => infPo!;
        set => infPo = value;
    }

    /// <summary>The piece that the object belongs to. Setting it enters the object in that piece's register.</summary>
    public TerrainObj? RootObj
    {
        get => rootObj;
        set
        {
            if (value is null)
                rootObj?.RemoveChild(uid);
            rootObj = value;
            value?.AddChild(uid, this);
        }
    }

    /// <summary>What the object is worth when it is picked up.</summary>
    public int CurNumber
    {
        get => curNumber;
        set => curNumber = value;
    }

    public bool IsShowBoxCollider => isShowBoxCollider;

    /// <summary>The object is dynamic and the runner has come near enough to set it going.</summary>
    public bool IsMoving => isActivity && IsDynamic;

    protected bool IsDynamic => data.type == BITypeV2.Dynamic;

    /// <summary>How far a mover travels in this tick.</summary>
    protected float MoveStep => TerrainManagerV3.GameSpeedTimeNow * data.moveSpeed;

    public void SetPo(TerrainObjectPO? po) => infPo = po;

    public void SaveOriginPos() => (originPos, originQuaternion) = (Transform.LocalPosition, Transform.LocalRotation);

    /// <summary>The top-level element that this object hangs under, or the object itself.</summary>
    public TerrainObject GetRootObject() => parentObject?.GetRootObject() ?? this;

    /// <summary>Shows as well as hides.</summary>
    public virtual void HideRenderer(bool isShow)
    {
        isShowRanderer = isShow;
        foreach (var emitter in particlesSystem)
            emitter.Owner.SetActive(isShow);
        foreach (var view in showMeshRenderers)
            view.Enabled = isShow;
        foreach (var view in showSkinnedMeshRenderer)
            view.Enabled = isShow;
    }

    public virtual void ShowRenderer() => HideRenderer(true);

    /// <summary>Enables as well as disables.</summary>
    public virtual void HideCollider(bool isShow)
    {
        isShowBoxCollider = isShow;
        foreach (var shape in showColliders)
            shape.Enabled = isShow;
    }

    public virtual void ShowCollider() => HideCollider(true);

    protected override void AwakeBase()
    {
        OnAwakeThis();
        var meshes = Owner.GetAllInTree<MeshView>(includeInactive: true);
        showMeshRenderers = [.. meshes.Where(view => view.Joints is null)];
        showSkinnedMeshRenderer = [.. meshes.Where(view => view.Joints is not null)];
        particlesSystem = [.. Owner.GetAllInTree<ParticleEmitter>(includeInactive: true)];
        showColliders = [.. Owner.GetAllInTree<BoxShape>(includeInactive: true)];
        foreach (string name in OutsideChildNames)
        {
            if (Transform.Find(name) is { } child)
                _outSceneHideChild.Add(child.Owner);
        }

        HideRenderer(true);
        HideCollider(true);
    }

    protected sealed override void OnFirstFrame() => OnStart();

    protected override void OnFrame()
    {
        if (_isInitiativeDie || infPo?.Kind == BIObjectTypeV2.AiPath)
            return;
        if (GameManager.IsRun())
        {
            OnUpdate();
            if (!Constant.isUseFixedUpdate)
                UpdateMove();
            HideChildrenOncePassed();
        }

        _customFixedTime += Time.Delta;
        if (_customFixedTime > OwnStep)
        {
            MyFixedUpdate();
            _customFixedTime = 0;
        }
    }

    /// <summary>The object's own slow tick, which has nothing to do with the physics step.</summary>
    protected virtual void MyFixedUpdate()
    {
        _position = Transform.Position;
        if (!isActivity && IsDynamic && data.activityDistance != 0 && Lanes.RunnerZ > _position.Z - data.activityDistance)
            CallActivity();
    }

    protected virtual void CallActivity()
    {
        isActivity = true;
        moveCount = 0;
    }

    protected virtual void UpdateMove()
    {
        if (!IsMoving || data.moveSpeed == 0)
            return;
        if (data.moveDir == BIDirection.None)
        {
            Transform.Translate(new Vector3(0, 0, -MoveStep));
            return;
        }

        moveCount += MoveStep;
        if (moveCount < data.moveLimit)
            Transform.Translate(new Vector3(data.moveDir == BIDirection.Left ? MoveStep : -MoveStep, 0, 0));
    }

    /// <summary>Resets the object at the beginning of each use.</summary>
    protected virtual void InitData()
    {
        isActivity = false;
        _isInitiativeDie = false;
    }

    protected virtual void OnAwakeThis() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    /// <summary>Runs every frame of a run while the object is alive.</summary>
    protected virtual void OnUpdate() { }

    private void HideChildrenOncePassed()
    {
        if (!isCheckChildActivity || infPo is null || Transform.Position.Z >= Lanes.RunnerZ - infPo.length - PassedMargin)
            return;
        SetOutsideChildrenActive(false);
        isCheckChildActivity = false;
    }

    private void SetOutsideChildrenActive(bool active)
    {
        foreach (var child in _outSceneHideChild)
            child.SetActive(active);
    }
}
