/*
 * Turns each notice of a pulled coin into a short burst of particles, unless one is already
 * playing. ReStart subscribes to the notices and DestoryThis unsubscribes; OnFrame ends the burst.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>The magnet over the runner's head, which sparkles while it pulls coins.</summary>
public sealed class PropModeMagnetEffect : PropModeEffectBase
{
    private const float SparkleSeconds = 0.5f;

    private EffectBase? childEffect;
    private bool isShow;
    private float _showTime;

    public override void ReStart(bool isTargetRotation)
    {
        base.ReStart(isTargetRotation);
        StopSparkling();
        var center = NotificationCenter.DefaultCenter();
        // ReStart may come again without DestoryThis in between, and must not leave two
        // registrations.
        center.RemoveObserver(this);
        center.AddObserver(this, OnCoinPulled, NotifName.GAME_PROP_MAGNET_CHILD_EFFECT);
    }

    public override void DestoryThis()
    {
        NotificationCenter.DefaultCenter().RemoveObserver(this);
        base.DestoryThis();
    }

    protected override void BindingCompent(DllManager dllManager)
    {
        base.BindingCompent(dllManager);
        dllManager.BindingObject(Transform, 1, out var sparkle);
        childEffect = sparkle?.GetOrAdd<EffectBase>();
    }

    protected override void OnFrame()
    {
        // Stays ahead of the early return, since the base blinks the model whether or not it
        // sparkles.
        base.OnFrame();
        if (!isShow)
            return;
        _showTime -= Time.Delta;
        if (_showTime < 0)
            StopSparkling();
    }

    private void OnCoinPulled(Notification notification)
    {
        // Coins during a burst do not prolong it: pulls at 0 and 0.3 seconds give one burst,
        // ending just after 0.5.
        if (isShow)
            return;
        isShow = true;
        _showTime = SparkleSeconds;
        childEffect?.StartParticles();
    }

    private void StopSparkling()
    {
        isShow = false;
        childEffect?.StopParticles();
    }
}
