/*
 * Pools the empty roots that pieces are built on, and returns released run objects to
 * TerrainObjectPool a few at a time. Create has to run before any root is spawned, because it
 * loads the template and makes the pool. Released objects wait in _releasePool, oldest first, and
 * both OnFrame and ObjectReleaseRun drain that one queue.
 */
namespace LanternRun.Game.Gameplay;

// The pool of piece roots, and the queue through which released run objects trickle back to their pools.
public sealed partial class TerrainManagerV3
{
    public const int TERRAIN_NULL_NODE_RESID = 10;
    public const int TERRAIN_POOL_SIZE = 10;

    private const float SurplusRootLifetime = 1;

    private readonly Queue<TerrainObject> _releasePool = [];
    private string poolName = "";
    private Pool pool = null!;
    private Template _terrainNodeMemory = null!;
    /// <summary>
    /// Flips each frame, so OnFrame returns an object only on every second one.
    /// </summary>
    private bool isRelase;

    /// <summary>Released objects that are not back in their pools yet.</summary>
    public int ReleaseBacklog => _releasePool.Count;

    public IEnumerator<Wait> Create()
    {
        // A missing template stops the setup here, before a pool is made.
        _terrainNodeMemory = ResPrefabManager.GetInstance().GetToMemory(TERRAIN_NULL_NODE_RESID)
            ?? throw new InvalidOperationException("There is no track without the template of a piece's root.");
        CreatePool();
        AddPool(_terrainNodeMemory, TERRAIN_POOL_SIZE);
        yield return Wait.Frame;
    }

    public void CreatePool()
    {
        poolName = "terrainNodePool1";
        pool = Pools.GetOrCreate(poolName);
    }

    public void AddPool(Template memory, int count) => pool.Add(memory, new Stocking(count, count, SurplusRootLifetime));

    public Transform Spawn(Template memory, Vector3 pos) => pool.Spawn(memory, pos).Transform;

    public void Despawn(Transform obj) => pool.Despawn(obj.Owner);

    public void DisposeTerrain(TerrainObj obj) => Despawn(obj.Transform);

    public void DespawnAll() => pool.DespawnAll();

    public void DestroyPool()
    {
        // Looks the pool up by name, so a call when none is registered does nothing.
        if (Pools.Find(poolName) is not { } registered)
            return;
        DespawnAll();
        registered.Owner.Destroy();
    }

    /// <summary>
    /// Moves the object under the manager first, so that it no longer hangs from its piece's root,
    /// which can be despawned while the object still waits.
    /// </summary>
    public void AddReleaseObjectPool(TerrainObject obj)
    {
        obj.Transform.SetParent(Transform);
        _releasePool.Enqueue(obj);
    }

    /// <summary>Drains the queue at an object a frame, on top of the manager's own drain.</summary>
    public IEnumerator<Wait> ObjectReleaseRun()
    {
        // Runs until its routine is stopped. Together with OnFrame it returns three objects in two
        // frames, so a backlog of 60 clears in about 40.
        while (true)
        {
            ReturnOldestReleased();
            yield return Wait.Frame;
        }
    }

    protected override void OnFrame()
    {
        isRelase = !isRelase;
        if (isRelase)
            ReturnOldestReleased();
    }

    private void ReturnOldestReleased()
    {
        // An empty queue is normal and costs nothing.
        if (_releasePool.TryDequeue(out var obj))
            TerrainObjectPool.GetInstance().Despawn(obj);
    }
}
