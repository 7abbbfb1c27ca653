namespace LanternRun.Game.Gameplay;

// Following the path of the piece underfoot. The rival has neither weight nor a body: the path alone keeps it clear of things.
public sealed partial class EnemyController
{
    private const float speedMove = 16.666668f;
    private const float speedYMove = 8;
    private const float SteeringShare = 0.2f;
    private const int NoPoint = -1;

    private bool isLoadPath;
    private TerrainAIRoot? aiRoot;
    private float numberLaneNew;
    private int aiPathIndex = NoPoint;

    /// <summary>The animation of the point ahead has been started.</summary>
    private bool isChangeAction;

    /// <summary>The move of one tick toward a point, for a runner's forward step and a speed relative to it.</summary>
    public static Vector3 StepToward(Vector3 position, Vector3 point, float step, float speed)
    {
        float sideways = 2 * (Lanes.Width * Lanes.At(point.X) - position.X) * speedMove * SteeringShare;
        float upward = (point - position).Normalized().Y * speedYMove * SteeringShare;
        return new Vector3(sideways * TerrainManagerV3.SpeedCoefficientOf(step), upward * step, speed * step);
    }

    /// <summary>The lane of the point that the rival is heading for.</summary>
    public float NumberLaneNew => numberLaneNew;

    protected override void OnPhysicsStep()
    {
        if (isLoadPath)
            return;
        isLoadPath = true;
        var position = Transform.Position;
        aiRoot = _terrainManager.GetTerrainAIRoot(position);
        aiPathIndex = aiRoot is null ? NoPoint : FirstPointBeyond(aiRoot.GetChild(), position.Z);
    }

    private static int FirstPointBeyond(List<TerrainObject> points, float z)
    {
        for (int i = 0; i < points.Count; i++)
        {
            if (points[i].Transform.Position.Z > z)
                return i;
        }

        return NoPoint;
    }

    private static string? ClipOf(BIAIActionType action) => action switch
    {
        BIAIActionType.Free => ACTION_NAME_FREE,
        BIAIActionType.Run => ACTION_NAME_RUN,
        BIAIActionType.Jump => ACTION_NAME_JUMP,
        BIAIActionType.Down => ACTION_NAME_DOWN,
        _ => null,
    };

    private void ClearPath() => (isLoadPath, aiPathIndex, isChangeAction) = (false, NoPoint, false);

    private void Move()
    {
        float step = TerrainManagerV3.GameSpeedTimeNow;
        if (aiRoot is null || !isLoadPath || aiPathIndex == NoPoint)
        {
            Transform.Position += new Vector3(0, 0, speedMoveFront * step);
            isLoadPath = false;
            return;
        }

        var points = aiRoot.GetChild();
        if (aiPathIndex >= points.Count)
        {
            ClearPath();
            return;
        }

        var point = points[aiPathIndex];
        if (!isChangeAction && ClipOf(point.Data.aiActionType) is { } clip)
        {
            SetAniActionName(clip, false);
            isChangeAction = true;
        }

        var target = point.Transform.Position;
        numberLaneNew = Lanes.At(target.X);
        Transform.Position += StepToward(_curPos, target, step, speedMoveFront);
        if (_curPos.Z <= target.Z)
            return;
        isChangeAction = false;
        if (++aiPathIndex >= points.Count)
            ClearPath();
    }
}
