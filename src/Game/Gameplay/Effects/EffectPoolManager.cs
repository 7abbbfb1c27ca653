namespace LanternRun.Game.Gameplay;

/// <summary>Hands out the effects of the effect table from one pool, which is filled at start-up.</summary>
public sealed class EffectPoolManager : SingletonManagerBase<EffectPoolManager>
{
    private const string poolName = "gameEffect";
    private const float SurplusSeconds = 1;

    private readonly Dictionary<int, EffectObjMemory> effectGroup = [];
    private Pool pool = null!;

    public IEnumerator<Wait> Create()
    {
        foreach (var inf in Config.Rows<EffectInfoPO>())
            effectGroup[inf.id] = new EffectObjMemory(inf, ResPrefabManager.GetInstance().GetToMemory(inf.resId));
        yield return Wait.Seconds(0.1f);

        pool = Pools.GetOrCreate(poolName);
        foreach (var (inf, template) in effectGroup.Values)
        {
            if (template is not null)
                pool.Add(template, new Stocking(Math.Max(inf.poolsize, 1), TrimAfter: SurplusSeconds));
        }
    }

    /// <summary>A playing effect. The bake sees to it that each <see cref="EffectId"/> has a row.</summary>
    public EffectBase SpawnEffectBase(EffectId id, Vector3 pos = default) =>
        SpawnEffectBase((int)id, pos) ?? throw new ArgumentException($"There is no effect {id}.", nameof(id));

    /// <summary>A playing effect; null for an id that the table does not hold.</summary>
    public EffectBase? SpawnEffectBase(int id, Vector3 pos = default)
    {
        var effect = Spawn(id, pos, out var inf)?.Owner.Get<EffectBase>();
        effect?.Inf = inf;
        return effect;
    }

    public Transform? Spawn(int id, out EffectInfoPO? inf) => Spawn(id, Vector3.Zero, out inf);

    public Transform? Spawn(int id, Vector3 pos, out EffectInfoPO? inf)
    {
        (inf, var template) = effectGroup.GetValueOrDefault(id);
        return template is null ? null : Spawn(template, pos);
    }

    public Transform Spawn(Template template, Vector3 pos)
    {
        var instance = pool.Spawn(template, pos);
        instance.Get<EffectBase>()?.BeginUse();
        return instance.Transform;
    }

    public void Despawn(Transform effect) => pool.Despawn(effect.Owner);

    /// <summary>
    /// Rescues the effects that hang under an object about to be destroyed. Those that would have ended by themselves end
    /// now; those that an owner keeps are only unhooked.
    /// </summary>
    public void ReclaimFrom(SceneObject host)
    {
        foreach (var effect in host.GetAllInTree<EffectBase>(includeInactive: true))
        {
            if (!pool.IsSpawned(effect.Owner))
                continue;
            if (effect.AutoRelease)
                effect.DestoryThis();
            else
                effect.Transform.SetParent(pool.Transform);
        }
    }

    public void DespawnAll() => pool.DespawnAll();

    public void DestroyPool()
    {
        DespawnAll();
        pool.Owner.Destroy();
    }
}
