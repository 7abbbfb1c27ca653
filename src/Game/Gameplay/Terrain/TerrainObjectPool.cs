namespace LanternRun.Game.Gameplay;

/// <summary>One pool for each kind of run object, filled at start-up.</summary>
public sealed class TerrainObjectPool : SingletonManagerBase<TerrainObjectPool>
{
    private const int Pooled = 1;

    private readonly Dictionary<int, TerrainObjMemory> objectList = [];
    private readonly Dictionary<int, Pool> pools = [];

    public IEnumerator<Wait> Create()
    {
        foreach (var po in Config.Rows<TerrainObjectPO>())
        {
            var memory = ResPrefabManager.GetInstance().GetToMemory(po.resId);
            if (memory is null)
                Log.Error($"未找到地形物品表资源:{po.resId}");
            objectList[po.id] = new TerrainObjMemory(po, memory);
        }

        yield return Wait.Frame;

        foreach (var (po, memory) in objectList.Values.Where(entry => entry.inf.use == Pooled))
        {
            CreatePool(po);
            AddPool(po, memory, po.poolsize);
        }
    }

    public void CreatePool(TerrainObjectPO po) => pools[po.id] = Pools.GetOrCreate($"TerainObejct_id_{po.id}");

    public void AddPool(TerrainObjectPO po, Template? memory, int count)
    {
        if (memory is null)
        {
            Log.Error($"创建 地形物品错误，未找到:{po.id}的物品");
            return;
        }

        int preload = Math.Max(count, 1);
        // Every world's run objects are stocked at start-up, and most worlds are not entered in a run. What is laid with a
        // piece is laid a whole piece ahead, or while a tunnel's backdrop covers the view, so its meshes can wait for that.
        // Coins are also laid next to the runner, in the air or behind an obstacle that drops them, and every world has them.
        bool isLaidAhead = (BIObjectTypeV2)po.objectType is not (BIObjectTypeV2.Currency or BIObjectTypeV2.CurrencyGroup);
        pools[po.id].Add(memory, new Stocking(preload, PreloadFrames: preload, ArtAtFirstSpawn: isLaidAhead));
    }

    /// <summary>An instance at the origin, or null for a kind that is unknown or has no pool.</summary>
    public Transform? Spawn(int objId, out TerrainObjectPO? infPo)
    {
        infPo = GetObjectInf(objId);
        return pools.TryGetValue(objId, out var pool) && objectList[objId].memory is { } memory ? pool.Spawn(memory).Transform : null;
    }

    /// <summary>Has the art of a kind whose first spawn is coming worked out ahead; see <see cref="Pool.WantArt"/>.</summary>
    public void WantArt(int objId)
    {
        if (pools.TryGetValue(objId, out var pool) && objectList[objId].memory is { } memory)
            pool.WantArt(memory);
    }

    public TerrainObjectPO? GetObjectInf(int objId)
    {
        if (objectList.TryGetValue(objId, out var entry))
            return entry.inf;
        Log.Error($"未找到OBJ ID:{objId}的物品");
        return null;
    }

    public TerrainObjectPO? GetObjPoFromId(int objId) => GetObjectInf(objId);

    public void Despawn(TerrainObject obj) => PoolOf(obj)?.Despawn(obj.Owner);

    public void RemoveCurParent(TerrainObject obj)
    {
        if (PoolOf(obj) is { } pool)
            obj.Transform.SetParent(pool.Transform);
    }

    public void DespawnAll()
    {
        foreach (var pool in pools.Values)
            pool.DespawnAll();
    }

    /// <summary>Takes everything back; the pools themselves stay.</summary>
    public void DestroyPool() => DespawnAll();

    private Pool? PoolOf(TerrainObject obj) => obj.InfPo is { } po ? pools.GetValueOrDefault(po.id) : null;
}
