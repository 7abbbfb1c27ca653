namespace LanternRun.Game.Gameplay;

/// <summary>The root of a pooled effect. It can follow a target, and goes back to the pool when its lifetime is over.</summary>
public class EffectBase : DynamicScriptBase
{
    /// <summary>The lifetime runs in real time, so also while the game is paused.</summary>
    public bool isUnDeltaTime;

    /// <summary>Cleared by an owner that gives the effect back itself.</summary>
    public bool AutoRelease = true;

    public bool isTargetRotation = true;

    private EffectInfoPO? _inf;
    private float _timeDelayTime;
    private List<ParticleEmitter> _particles = [];
    private Transform? _target;
    private bool isDestory;

    public EffectInfoPO? Inf { get => _inf; set => _inf = value; }

    public Transform? Target { set => _target = value; }

    /// <summary>Gives back the effect that <paramref name="held"/> names, if any, and forgets it.</summary>
    public static void GiveBack(ref EffectBase? held)
    {
        held.IfAlive()?.DestoryThis();
        held = null;
    }

    public virtual void ReStart(bool isTargetRotation)
    {
        this.isTargetRotation = isTargetRotation;
        BeginUse();
    }

    /// <summary>Gives the effect back to the pool. A second call does nothing.</summary>
    public virtual void DestoryThis()
    {
        if (isDestory)
            return;
        isDestory = true;
        _timeDelayTime = 0;
        StopParticles();
        EffectPoolManager.GetInstance().Despawn(Transform);
    }

    public void StartParticles() => SetEmitting(true);

    public void StopParticles() => SetEmitting(false);

    /// <summary>Plays every emitter from its start, bursts included.</summary>
    public void ConstomStartParticles()
    {
        StartParticles();
        foreach (var emitter in _particles)
        {
            emitter.Stop();
            emitter.Play();
        }
    }

    public void ConstomStopParticles() => StopParticles();

    internal void BeginUse()
    {
        isDestory = false;
        _timeDelayTime = 0;
        StartParticles();
    }

    protected override void AwakeBase() => _particles = Owner.GetAllInTree<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (!AutoRelease || _inf is not { lifeTime: not 0 })
            return;
        _timeDelayTime += isUnDeltaTime ? Time.RealDelta : Time.Delta;
        if (_timeDelayTime > _inf.lifeTime)
            DestoryThis();
    }

    // Late, because the target may be a bone, or be moved by a tween: any earlier and the effect would trail a frame behind.
    protected override void OnLateFrame()
    {
        if (!_target.IsAlive())
            return;
        Transform.Position = _target.Position;
        if (isTargetRotation)
            Transform.Rotation = _target.Rotation;
    }

    private void SetEmitting(bool isOn)
    {
        foreach (var emitter in _particles)
            emitter.IsEmitting = isOn;
    }
}
