namespace LanternRun.Game.Meta;

/// <summary>The tutorial: one guided run, one building step and the first eggs. The step reached survives restarts.</summary>
public sealed partial class TeachManager : SingletonManagerBase<TeachManager>
{
    public const string Teach_running_finish = "Teach_running_finish";
    public const string Teach_homeUpgrade_finish = "Teach_homeUpgrade_finish";
    public const string Teach_open_egg = "Teach_open_egg";
    public const string Teach_open_freeEgg = "Teach_open_freeEgg";
    public const string Teach_finish = "Teach_finish";

    private static bool isTeachNotFinish;

    private readonly List<GameTeachType> gameTeachState = [];
    private STeach teach = null!;
    internal bool isTeachGameFinish;

    /// <summary>The tutorial step reached.</summary>
    public TeachId teachId { get; private set; }

    /// <summary>Whether the tutorial is running, as of the start of this frame.</summary>
    public static bool IsTeach() => isTeachNotFinish;

    public void Init()
    {
        teach = UserDataManager.GetInstance().GetTeach();
        teachId = (TeachId)teach.teachType;
        if (_IsTeach())
            TaviAdManagr.customNotAd = true;
    }

    /// <summary>As <see cref="IsTeach"/>, without its lag of a frame.</summary>
    public bool _IsTeach() => teachId != TeachId.Finish;

    /// <summary>The current run is the guided one and has prompts left.</summary>
    public bool IsTeachGame() => IsInRunning() && !isTeachGameFinish;

    public bool IsInRunning() => teachId == TeachId.InRunning;

    public void SetTeachGameFinish() => isTeachGameFinish = true;

    public bool IsNotInTreasureBox() => teachId < TeachId.InTreasureBox;

    public bool IsSpawnTreasureChest() => !IsTeach() || teachId > TeachId.UpgradeSc;

    public bool IsCurUpgradeScFinish() => teachId == TeachId.UpgradeSc_Finish;

    public bool IsPlayerUpgradeHint() => teachId is TeachId.Finish or TeachId.TreasureClickFreeFinish;

    public bool IsTeachChestOpenFree() => teachId == TeachId.TreasureBoxOpenFinish;

    public void StartGame() => gameTeachState.Clear();

    public void ReleaseGame() => gameTeachState.Clear();

    /// <summary>Notes a prompt as shown; false when this run has shown it before.</summary>
    public bool AddGameTeachState(GameTeachType state)
    {
        if (gameTeachState.Contains(state))
            return false;
        gameTeachState.Add(state);
        return true;
    }

    public void SetTeachId(TeachId id) => teachId = id;

    public void SaveTeachData()
    {
        teach.teachType = (int)teachId;
        UserDataManager.GetInstance().SoleSaveTeach();
        string? milestone = teachId switch
        {
            TeachId.InHomeUpgrade => Teach_running_finish,
            TeachId.UpgradeSc_Finish => Teach_homeUpgrade_finish,
            TeachId.InTreasureBox => Teach_open_egg,
            TeachId.TreasureBoxOpenFinish => Teach_open_freeEgg,
            TeachId.Finish => Teach_finish,
            _ => null,
        };
        if (milestone is not null)
            OrmoStatisticsManage.Instance.Event(milestone);
    }

    protected override void OnFrame() => isTeachNotFinish = _IsTeach();

    private void AdvanceTo(TeachId step)
    {
        SetTeachId(step);
        SaveTeachData();
    }

    private bool TryAdvance(TeachId from, TeachId to)
    {
        if (teachId != from)
            return false;
        AdvanceTo(to);
        return true;
    }
}
