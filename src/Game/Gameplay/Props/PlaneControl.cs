/*
 * Swaps the plane's exhausts as the flight goes on and hands everything back to the effect pool at
 * the end. The stages run StartPlane, FlyPlane, DamagePlane, DamageMove, DespawnAll, and FlyPlane
 * and DamagePlane each remove the exhaust of the stage before. Each exhaust field holds the one
 * live effect of its stage, or null.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>The runner's plane, with an exhaust for each stage of the flight.</summary>
public sealed class PlaneControl : DynamicScriptBase
{
    private const float WreckSeconds = 3;

    private static readonly Vector3 WreckSite = new(-10, 3, -2);

    private Transform effect_tail_parent = null!;

    /// <summary>The rush of air around the plane while it is sound.</summary>
    private Transform? chongci;

    private EffectBase? startEffect;
    private EffectBase? flyEffect;
    private EffectBase? damageEffect;

    public void StartPlane()
    {
        startEffect = SpawnAtTail(EffectId.hero_fj1);
        chongci?.Owner.SetActive(true);
    }

    public void StartDespawnEffect() => Despawn(ref startEffect);

    /// <summary>
    /// Overwrites the field, so an earlier exhaust has to be despawned first or it can no longer be
    /// given back.
    /// </summary>
    public void FlySpwanEffect() => flyEffect = SpawnAtTail(EffectId.hero_fj2);

    public void FlyDespawnEffect() => Despawn(ref flyEffect);

    public void DamageSpwanEffect() => damageEffect = SpawnAtTail(EffectId.hero_fj3);

    public void DamageDespwanEffect() => Despawn(ref damageEffect);

    public void FlyPlane()
    {
        StartDespawnEffect();
        FlySpwanEffect();
    }

    public void DamagePlane()
    {
        chongci?.Owner.SetActive(false);
        FlyDespawnEffect();
        DamageSpwanEffect();
    }

    /// <summary>Lets the wreck drop away behind the runner.</summary>
    public void DamageMove()
    {
        // Let go of the parent first, so that its movement no longer carries the wreck along.
        Transform.SetParent(null);
        Transform.TweenPosition(WreckSite, WreckSeconds).Eased(Ease.InQuad);
    }

    public void DespawnAll()
    {
        // The wreck's tween may still be running and would go on moving the plane after its return
        // to the pool.
        Tweens.KillOf(Transform);
        StartDespawnEffect();
        FlyDespawnEffect();
        DamageDespwanEffect();
        EffectPoolManager.GetInstance().Despawn(Transform);
    }

    protected override void BindingCompent(DllManager dllManager)
    {
        dllManager.BindingCompent(Transform, 0, out effect_tail_parent);
        dllManager.BindingCompent(Transform, 1, out chongci);
    }

    /// <summary>
    /// Clears the caller's field through the ref, so a repeated call, or one for a stage never
    /// reached, does nothing.
    /// </summary>
    private static void Despawn(ref EffectBase? exhaust)
    {
        if (exhaust is not null)
            EffectPoolManager.GetInstance().Despawn(exhaust.Transform);
        exhaust = null;
    }

    private EffectBase? SpawnAtTail(EffectId id)
    {
        var exhaust = EffectPoolManager.GetInstance().SpawnEffectBase(id, effect_tail_parent.Position);
        if (exhaust is not null)
            Global.AddParentInitial(exhaust.Transform, effect_tail_parent);
        return exhaust;
    }
}
