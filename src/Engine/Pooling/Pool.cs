namespace LanternRun.Engine.Pooling;

/// <summary>How a pool stocks one template.</summary>
/// <param name="Preload">Instances made ahead of need.</param>
/// <param name="PreloadFrames">The frames over which making them is spread; with 1 they are made at once.</param>
/// <param name="TrimAfter">Once idle instances have outnumbered the preload for this many seconds, the surplus is destroyed. Null keeps all.</param>
/// <param name="ArtAtFirstSpawn">
/// The meshes of the instances made ahead are wanted only at the first spawn, so that a host works them out for a world
/// that is entered and not for every world at once. Only for a template whose first spawn is laid far ahead or behind a
/// cover: the host may leave such meshes out of the frames while they are worked out.
/// </param>
public readonly record struct Stocking(int Preload, int PreloadFrames = 1, float? TrimAfter = null, bool ArtAtFirstSpawn = false);

/// <summary>Hands out instances of templates and takes them back. It grows when it runs out, and never refuses.</summary>
public sealed class Pool : Component
{
    private readonly Dictionary<Template, Stock> _stocks = [];
    private readonly Dictionary<SceneObject, Stock> _spawned = [];
    private int _pruneAt = 64;

    public IEnumerable<SceneObject> Spawned => _spawned.Keys.Where(instance => !instance.IsDestroyed);

    public bool Has(Template template) => _stocks.ContainsKey(template);

    public int CountIdle(Template template) => _stocks.TryGetValue(template, out var stock) ? stock.Idle.Count : 0;

    /// <summary>Starts stocking a template. Adding one again changes nothing.</summary>
    public void Add(Template template, Stocking stocking)
    {
        if (Has(template))
            return;
        var stock = _stocks[template] = new Stock(template, stocking);
        StartRoutine(Preload(stock));
    }

    /// <summary>An active instance at a world pose and its template's scale, under <paramref name="parent"/> or else under the pool.</summary>
    public SceneObject Spawn(Template template, Vector3 position = default, Quaternion? rotation = null, Transform? parent = null)
    {
        Add(template, default);
        var stock = _stocks[template];
        WantHeldMeshes(stock);

        SceneObject? instance = null;
        while (!instance.IsAlive())
            instance = stock.Idle.TryPop(out var idle) ? idle : Make(stock);

        var transform = instance.Transform;
        transform.SetParent(parent ?? Transform, keepWorldPose: false);
        transform.LocalScale = stock.Scale;
        transform.Position = position;
        transform.Rotation = rotation ?? Quaternion.Identity;
        ForgetDestroyed();
        _spawned[instance] = stock;
        instance.SetActive(true);
        return instance;
    }

    /// <summary>
    /// Wants the meshes held back for a template's first spawn now, when the caller knows that spawn is coming, so that a
    /// host has them worked out before it. A template that holds nothing back, or is not stocked here, is left alone.
    /// </summary>
    public void WantArt(Template template)
    {
        if (_stocks.TryGetValue(template, out var stock))
            WantHeldMeshes(stock);
    }

    public bool IsSpawned(SceneObject instance) => _spawned.ContainsKey(instance);

    /// <summary>Takes an instance back. Returns false, and does nothing, for one that is not out, or has been destroyed.</summary>
    public bool Despawn(SceneObject instance)
    {
        if (!_spawned.Remove(instance, out var stock) || instance.IsDestroyed)
            return false;
        instance.SetActive(false);
        instance.Transform.SetParent(Transform, keepWorldPose: false);
        stock.Idle.Push(instance);
        if (stock.Stocking.TrimAfter is { } delay && stock.HasSurplus && stock.Trimming is not { IsFinished: false })
            stock.Trimming = StartRoutine(Trim(stock, delay));
        return true;
    }

    public void DespawnAll()
    {
        foreach (var instance in _spawned.Keys.ToArray())
            Despawn(instance);
    }

    private static void WantHeldMeshes(Stock stock)
    {
        if (stock.HeldMeshes is not { } held)
            return;
        stock.HeldMeshes = null;
        foreach (var mesh in held)
            mesh.WantLate();
    }

    private static IEnumerator<Wait> Trim(Stock stock, float delay)
    {
        yield return Wait.Seconds(delay);
        while (stock.HasSurplus)
            stock.Idle.Pop().Destroy();
    }

    private IEnumerator<Wait> Preload(Stock stock)
    {
        int frames = Math.Max(stock.Stocking.PreloadFrames, 1);
        int perFrame = (stock.Stocking.Preload + frames - 1) / frames;
        while (stock.Made < stock.Stocking.Preload)
        {
            if (stock.HeldMeshes is { } held)
                Mesh.HoldWants(held, () => stock.Idle.Push(Make(stock)));
            else
                stock.Idle.Push(Make(stock));
            if (stock.Made % perFrame == 0)
                yield return Wait.Frame;
        }
    }

    /// <summary>The instance gets its creation hooks but stays switched off, so nothing plays or shows before its first spawn.</summary>
    private SceneObject Make(Stock stock)
    {
        var instance = stock.Template.InstantiateInactive(Transform);
        stock.Scale = instance.Transform.LocalScale;
        stock.Made++;
        return instance;
    }

    /// <summary>An instance that is destroyed with its parent never comes back; this keeps such entries from piling up.</summary>
    private void ForgetDestroyed()
    {
        if (_spawned.Count < _pruneAt)
            return;
        foreach (var instance in _spawned.Keys)
        {
            if (instance.IsDestroyed)
                _spawned.Remove(instance);
        }

        _pruneAt = Math.Max(_pruneAt, _spawned.Count * 2);
    }

    private sealed record Stock(Template Template, Stocking Stocking)
    {
        public Stack<SceneObject> Idle { get; } = [];

        public int Made { get; set; }

        public Vector3 Scale { get; set; }

        public Routine? Trimming { get; set; }

        /// <summary>The meshes of the instances made ahead, until the first spawn wants them.</summary>
        public HashSet<Mesh>? HeldMeshes { get; set; } = Stocking.ArtAtFirstSpawn ? [] : null;

        public bool HasSurplus => Idle.Count > Stocking.Preload;
    }
}
