namespace LanternRun.Game.Gameplay;

/// <summary>The root of one track piece, and the register of the run objects that belong to it.</summary>
public sealed class TerrainObj : DynamicScriptBase
{
    public long terrainId;
    public int groupId;

    private readonly Dictionary<long, TerrainObject> _childDic = [];
    private readonly List<TerrainObject> releaseTemp = [];
    private TerrainAIRoot? aiRoot;

    public Dictionary<long, TerrainObject> ChildDic => _childDic;

    public long TerrainId
    {
        get => terrainId;
        set => terrainId = value;
    }

    public void AddChild(long key, TerrainObject obj) => _childDic[key] = obj;

    public void RemoveChild(long key) => _childDic.Remove(key);

    public void SetTerrainAIRoot(TerrainAIRoot? ai) => aiRoot = ai;

    public TerrainAIRoot? FindAIRoot() => aiRoot;

    /// <summary>Lets go of what is of no more use once the runner has passed, one object a frame.</summary>
    public IEnumerator<Wait> CallReleaseModel() => VisitOneAFrame(child => child.CallAllReleaseModelDelegate());

    public IEnumerator<Wait> CallAllReleaseDelegate() => VisitOneAFrame(child => child.CallAllReleaseDelegate());

    /// <summary>Hides every object of the piece at once; they stay where they are until the piece lets them go.</summary>
    public void HideAll() => VisitAll(child => child.HideRenderer(false));

    public void CallDieFromAmongDelegate(float min, float max) => VisitAll(child => child.CallDieFromAmongDelegate(min, max));

    public void CallDieTunnelAllFromAmongDelegate(float min, float max) =>
        VisitAll(child => child.CallDieAllFromAmongDelegate(min, max));

    public void CallDieBurrow() => VisitAll(child => child.CallAllDieBurrowDelegate());

    private IEnumerator<Wait> VisitOneAFrame(Action<TerrainObject> visit)
    {
        foreach (var (uid, child) in _childDic.ToArray())
        {
            // An object that left the piece during the walk may already be in use in another one.
            if (!_childDic.ContainsKey(uid))
                continue;
            visit(child);
            yield return Wait.Frame;
        }
    }

    private void VisitAll(Action<TerrainObject> visit)
    {
        releaseTemp.AddRange(_childDic.Values);
        releaseTemp.ForEach(visit);
        releaseTemp.Clear();
    }
}
