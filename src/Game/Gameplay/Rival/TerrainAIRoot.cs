namespace LanternRun.Game.Gameplay;

/// <summary>The rival's path through one piece: its points, in rising z.</summary>
public sealed class TerrainAIRoot : TerrainObject
{
    /// <summary>The type parameter that tells a path's root from its points.</summary>
    public const int RootTypeParam = 1;

    private readonly List<TerrainObject> _points = [];

    public void AddPoint(TerrainObject point) => _points.Add(point);

    public List<TerrainObject> GetChild() => _points;

    public override void CallThisReleaseDelegate()
    {
        _points.Clear();
        base.CallThisReleaseDelegate();
    }
}
