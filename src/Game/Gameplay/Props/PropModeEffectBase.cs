namespace LanternRun.Game.Gameplay;

/// <summary>A buff's model on the runner. It stays until it is given back, and blinks when the buff is about to end.</summary>
public class PropModeEffectBase : EffectBase
{
    public static readonly Color noramlGoldColor = new(0.084f, 0.084f, 0.084f);
    public static readonly Color blinkGoldColor = new(0.594f, 0.594f, 0.594f);

    private const string Glow = "_EmissionColor";
    private const float WarningSeconds = 2;

    private MeshView? _meshRenderer;
    private BufferState? _state;
    private bool isBlink;
    private Tween? _glowing;

    public void SetBufferState(BufferState state) => _state = state;

    public override void ReStart(bool isTargetRotation)
    {
        isBlink = false;
        base.ReStart(isTargetRotation);
        _glowing?.Kill();
        _meshRenderer?.Material.SetColor(Glow, noramlGoldColor);
    }

    protected override void BindingCompent(DllManager dllManager) => dllManager.BindingCompent(Transform, 0, out _meshRenderer);

    protected override void OnFrame()
    {
        if (_state is null || _state.TimeLeft < WarningSeconds == isBlink)
            return;
        isBlink = !isBlink;
        if (isBlink)
            GlowTo(blinkGoldColor, 0.2f)?.Repeated(Tween.Forever);
        else
            GlowTo(noramlGoldColor, 0.1f);
    }

    protected override void OnDisable() => _glowing?.Kill();

    // A buff's model stays where it was hung; it follows no target.
    protected sealed override void OnLateFrame() { }

    private Tween? GlowTo(Color color, float seconds)
    {
        _glowing?.Kill();
        if (_meshRenderer?.Material is not { } material)
            return null;
        return _glowing = Tweens.Between(material.GetColor(Glow), color, seconds, value => material.SetColor(Glow, value));
    }
}
