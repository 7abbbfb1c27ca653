namespace LanternRun.Game.Gameplay;

/// <summary>A trap that, a moment after its activation, travels up or down until it stands on the road.</summary>
/// <param name="direction">1 for up, -1 for down.</param>
public abstract class TerrainTrapObject(float direction) : TerrainObject
{
    private float delayTime;

    protected override void InitData()
    {
        base.InitData();
        delayTime = data.appendParam;
    }

    protected override void UpdateMove()
    {
        if (!IsMoving)
            return;
        delayTime -= Time.Delta;
        if (delayTime > 0)
            return;
        Transform.Translate(new Vector3(0, direction * MoveStep, 0));
        if (direction * Transform.Position.Y >= 0)
            Transform.LocalPosition = Transform.LocalPosition with { Y = 0 };
    }
}
