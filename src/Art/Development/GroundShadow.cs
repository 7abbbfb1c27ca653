namespace LanternRun.Art.Development;

/// <summary>Keeps a blob shadow on whatever lies under the runner, smaller the higher the runner is.</summary>
internal sealed class GroundShadow : Component
{
    private const float Lift = 0.06f;
    private const float Reach = 30;
    private const float HighAbove = 8;

    public required Transform Runner { get; init; }

    protected override void OnLateFrame()
    {
        var ray = new Ray(Runner.Position + Vector3.UnitY, -Vector3.UnitY);
        if (!PhysicsWorld.Raycast(ray, Reach, Layers.Everything, out var hit, includeTriggers: false))
            return;
        Transform.Position = hit.Point + hit.Normal * Lift;
        Transform.Rotation = Rotations.Facing(Vector3.Cross(Vector3.UnitX, hit.Normal));
        Transform.LocalScale = new Vector3(Scalar.Lerp(1, 0.45f, (hit.Distance - 1) / HighAbove));
    }
}
