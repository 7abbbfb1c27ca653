namespace LanternRun.Game.Gameplay;

/// <summary>The vertical speed of a lane change's hop over time, in units of the jump power.</summary>
public sealed class TranslationCurve(Curve curve) : Component
{
    private static TranslationCurve instance = null!;

    public readonly Curve curve = curve;

    public static TranslationCurve Instance => instance;

    protected override void OnCreate() => instance = this;
}
