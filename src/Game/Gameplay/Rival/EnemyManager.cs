namespace LanternRun.Game.Gameplay;

/// <summary>Creates the rival once, parks it between runs and starts it when a run opens.</summary>
public sealed class EnemyManager : SingletonManagerBase<EnemyManager>
{
    public const string NOTIF_ANI_ENEMY_RUSH_OUT = "enemy_rush_out";
    public const string NOTIF_ANI_ENEMY_RUN = "enemy_run";
    public const int ENEMY_NPC = 1;

    /// <summary>So far behind the track that no coin group takes the rival to have passed it.</summary>
    private static readonly Vector3 ParkPosition = new(0, 0, -10000);

    public static Template? _enemyMemory;

    public EnemyController? curEnemy;

    public IEnumerator<Wait> CreateToMemory()
    {
        var templates = ResPrefabManager.GetInstance();
        _enemyMemory = templates.GetToMemory(ENEMY_NPC);
        curEnemy = templates.GetPrefab(ENEMY_NPC, ParkPosition, Quaternion.Identity)?.Owner.GetOrAdd<EnemyController>();
        Park();
        yield return Wait.Frame;
    }

    /// <summary>Parks the rival until the run's opening calls it out.</summary>
    public void CreateGameNPC() => Park();

    public void ReleaseGame() => Park();

    public Vector3 GetEnemyPos() => curEnemy.IsAlive() ? curEnemy.Transform.Position : Vector3.Zero;

    public void SetInHitEnemyMoveCenter() => curEnemy?.SetInHitEnemyMoveCenter();

    public void SetOutHitEnemy() => curEnemy?.SetOutHitEnemy();

    public void enemy_rush_out(Notification? notification)
    {
        curEnemy?.Owner.SetActive(true);
        curEnemy?.StartShow();
    }

    public void enemy_run(Notification? notification) => curEnemy?.RunAhead();

    protected override void OnCreate()
    {
        base.OnCreate();
        NotificationCenter.DefaultCenter().AddObserver(this, enemy_rush_out, NOTIF_ANI_ENEMY_RUSH_OUT);
        NotificationCenter.DefaultCenter().AddObserver(this, enemy_run, NOTIF_ANI_ENEMY_RUN);
    }

    private void Park()
    {
        if (!curEnemy.IsAlive())
            return;
        Tweens.KillOf(curEnemy.Transform);
        curEnemy.Transform.Position = ParkPosition;
        curEnemy.Owner.SetActive(false);
    }
}
