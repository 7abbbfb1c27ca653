namespace LanternRun.Art.Development;

/// <summary>Follows the runner from behind and above, looking ahead and a little down; it follows heights only halfway.</summary>
internal sealed class ChaseCamera : Component
{
    private static readonly Vector3 Offset = new(0, 7.6f, -13);
    private static readonly Vector3 Angles = new(14, 0, 0);

    private const float HeightShare = 0.45f;
    private const float SideShare = 0.7f;

    public required Transform Runner { get; init; }

    protected override void OnFirstFrame() => Transform.LocalEulerAngles = Angles;

    protected override void OnLateFrame()
    {
        var runner = Runner.Position;
        Transform.Position = new Vector3(runner.X * SideShare, runner.Y * HeightShare, runner.Z) + Offset;
    }
}
