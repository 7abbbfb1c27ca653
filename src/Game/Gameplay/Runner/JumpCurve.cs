namespace LanternRun.Game.Gameplay;

/// <summary>The vertical speed of a jump over time, in units of the jump power. It must end below 0, or a jump never lands.</summary>
public sealed class JumpCurve(Curve curve) : Component
{
    private static JumpCurve instance = null!;

    public readonly Curve curve = curve;

    public static JumpCurve Instance => instance;

    protected override void OnCreate() => instance = this;
}
