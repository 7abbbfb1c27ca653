/*
 * Starts a run and keeps the track moving under it. CreateNewGame has the manager reset its run
 * data and then lays the opening pieces. While the game runs, RollTerrain compares the oldest and
 * newest pieces with the runner's Z, from OnFrame or OnPhysicsStep as Constant.isUseFixedUpdate
 * selects, so a step never rolls through both. The flight methods set the extra speed and the
 * easing time together.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Rolls the queue of track pieces along with the runner, and holds the speed-up of a flight.</summary>
public sealed class TerrainGameV3 : Component
{
    public const float FLY_ADD_SPEED = 50;
    public const float SPEEDUPNORMALMULTIPLE = 2.5f;
    public const float SPEEDUPFLYMULTIPLE = 1;

    private const float AddLineSetback = 96;
    private const float FlyBrakingTime = 1;

    public float flyAddSpeed;

    /// <summary>The seconds over which the runner's speed eases toward its target: larger is slower.</summary>
    public float speedUpMultiple = SPEEDUPNORMALMULTIPLE;

    private TerrainManagerV3 manager = null!;

    /// <summary>
    /// The data comes first: laying a piece takes its id from the group queue that
    /// CreateTerrainData fills.
    /// </summary>
    public void CreateNewGame(int levelId)
    {
        flyAddSpeed = 0;
        manager.CreateTerrainData(levelId);
        speedUpMultiple = SPEEDUPNORMALMULTIPLE;
        CreateFirstTerrain();
    }

    public void CreateFirstTerrain()
    {
        for (int i = 0; i < TerrainManagerV3.DEF_FIRST_TERRAIN_COUNT; i++)
            manager.AddNewTerrain(true, 0);
    }

    /// <summary>Takes down at most one piece behind the runner and lays at most one ahead.</summary>
    public void RollTerrain()
    {
        // The track holds still while a special level is switched in, since that routine empties
        // and refills the same queue.
        if (TerrainManagerV3.IsCreateSpecial || TerrainManagerV3.IsNotRoll)
            return;
        var shown = manager.ShowTerrains;
        // With at least two pieces, the newest is not the one dequeued below, so its Z still marks
        // the track's end.
        if (shown.Count < 2 || manager.LastShowTerrain is not { } newest)
        {
            Log.Error("地形逻辑错误!!!");
            return;
        }

        float runnerZ = Lanes.RunnerZ;
        if (shown.Peek().Z <= runnerZ + TerrainManagerV3.releaseTerrainDistance)
            manager.AddReleaseTerrainList(shown.Dequeue());
        // The setback makes the newest piece begin more than 96 units short of newTerrainDistance
        // before another is laid.
        if (newest.Z < runnerZ + TerrainManagerV3.newTerrainDistance - AddLineSetback)
            manager.AddNewTerrain(false, 0);
    }

    public void StartFlyAddSpeed()
    {
        flyAddSpeed = FLY_ADD_SPEED;
        speedUpMultiple = SPEEDUPFLYMULTIPLE;
    }

    /// <summary>
    /// The added speed goes at once, but the short easing time stays for FlyBrakingTime, so the
    /// runner slows quickly before normal easing returns.
    /// </summary>
    public void EndFlyAddSpeed()
    {
        flyAddSpeed = 0;
        speedUpMultiple = SPEEDUPFLYMULTIPLE;
        StartRoutine(DelayEndFlyMultiple());
    }

    protected override void OnCreate() => manager = TerrainManagerV3.GetInstance();

    protected override void OnFrame()
    {
        if (GameManager.IsRun() && !Constant.isUseFixedUpdate)
            RollTerrain();
    }

    protected override void OnPhysicsStep()
    {
        if (GameManager.IsRun() && Constant.isUseFixedUpdate)
            RollTerrain();
    }

    private IEnumerator<Wait> DelayEndFlyMultiple()
    {
        yield return Wait.Seconds(FlyBrakingTime);
        speedUpMultiple = SPEEDUPNORMALMULTIPLE;
    }
}
