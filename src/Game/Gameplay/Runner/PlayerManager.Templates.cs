namespace LanternRun.Game.Gameplay;

// The roles' loaded templates, their pool, and the models that menus show.
public sealed partial class PlayerManager
{
    private const string poolName = "playerPool";

    /// <summary>How tall a role's menu model stands at scale 1: the size at which the role screen and the result show it.</summary>
    public const float MenuModelHeight = 5.5f;

    /// <summary>How tall a runner stands in the run, whose scale the homes' streets are built to.</summary>
    public const float RunnerHeight = 3;

    private readonly List<PlayerInfoPO> _allPlayerInf = [];
    private readonly Dictionary<int, PlayerObjMemory> _playerObjMemory = [];
    private UIPlayerController? _homeUpgradePlayer;
    private Pool pool = null!;

    /// <summary>The roles that are on offer or owned, in the table's order.</summary>
    public List<PlayerInfoPO> AllPlayerInf => _allPlayerInf;

    public IEnumerator<Wait> Create()
    {
        foreach (var role in Config.Rows<PlayerInfoPO>())
        {
            if (role.enable == 0 && IsLocked(role))
                continue;
            _allPlayerInf.Add(role);
            foreach (int resId in (ReadOnlySpan<int>)[role.resId, role.uiResId])
                _playerObjMemory.Add(resId, new PlayerObjMemory(role, ResPrefabManager.GetInstance().GetToMemory(resId)));
        }

        CreatePool();
        foreach (var (role, template) in _playerObjMemory.Values)
        {
            if (template is null)
                Log.Warning("id:" + role.id);
            else
                AddPool(template, 1);
        }

        yield return Wait.Frame;
    }

    /// <summary>A role's menu model, facing the viewer; none for a template that start-up did not load (it was logged then).</summary>
    public UIPlayerController? UICreatePlayer(int uiResId, Vector3 localPos, Vector3 localScale)
    {
        if (_playerObjMemory.GetValueOrDefault(uiResId).memory is not { } template)
            return null;
        var model = template.Instantiate().Require<UIPlayerController>();
        model.Transform.LocalPosition = localPos;
        model.Transform.LocalScale = localScale;
        model.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        model.ResetOffsetRotation();
        model.ShowMuchui(false);
        return model;
    }

    public UIPlayerController? UICreateDefPlayer() => UICreateDefPlayer(Constant.runRolePlayerId);

    public UIPlayerController? UICreateDefPlayer(int playerId) =>
        UICreatePlayer(Config.Row<PlayerInfoPO>(playerId).uiResId, new Vector3(0, -244.74f, 1000), new Vector3(100));

    public void UIPlayerRelease(UIPlayerController? model) => model?.Owner.Destroy();

    /// <summary>The builder of the home-upgrade screen, or none when the role's menu template was not loaded.</summary>
    public UIPlayerController? HUCreatePlayer()
    {
        var role = Config.Row<PlayerInfoPO>(Saves.GetUser().selectHeroId);
        if ((_homeUpgradePlayer = UICreatePlayer(role.uiResId, Vector3.Zero, Vector3.One)) is not { } builder)
            return null;
        builder.Owner.SetLayerOfTree(LayerId.Player);
        // The builder stands in the home's street as a runner stands in the run, facing the way that the stand it is moved
        // onto faces.
        builder.Transform.LocalScale = new Vector3(RunnerHeight / MenuModelHeight);
        builder.SetAniActionName("hero_build2", false);
        return builder;
    }

    public void HUDisposePlayer()
    {
        if (_homeUpgradePlayer is null)
            Log.Error("Check 重复释放 家园升级 -> 角色");
        UIPlayerRelease(_homeUpgradePlayer);
        _homeUpgradePlayer = null;
    }

    public void CreatePool() => pool = Pools.GetOrCreate(poolName);

    public void AddPool(Template template, int count) => pool.Add(template, new Stocking(Math.Max(count, 1), TrimAfter: 1));

    public Transform Spawn(Template template, Vector3 position) => pool.Spawn(template, position).Transform;

    public void DesParent(Transform obj) => obj.SetParent(pool.Transform);

    public void Despawn(Transform obj)
    {
        DesParent(obj);
        pool.Despawn(obj.Owner);
    }

    public void DespawnAll() => pool.DespawnAll();

    public void DestroyPool()
    {
        DespawnAll();
        pool.Owner.Destroy();
    }
}
