namespace LanternRun.Game.Gameplay;

// Taking pieces down, spread over frames.
public sealed partial class TerrainManagerV3
{
    /// <summary>Passed pieces of one group. Their movers and coin groups may reach into the group's later pieces.</summary>
    private readonly Queue<ShowTerrain> _removeGroupTerrain = [];
    private Routine? _releaseTerrainModelCoroutine;

    /// <summary>Starts taking down a piece that the runner has left behind.</summary>
    public void AddReleaseTerrainList(ShowTerrain terrain) =>
        _releaseTerrainModelCoroutine = StartRoutine(AddReleaseTerrainListV(terrain));

    /// <summary>Starts taking down the whole track at the end of a run.</summary>
    public IEnumerator<Wait> PromptlyReleaseShowTerrains(bool isTunnel)
    {
        yield return Wait.For(AwaitReleases(isTunnel));
        while (_removeGroupTerrain.TryDequeue(out var passed))
            StartRoutine(ReleaseTerrain(passed));
        while (_showTerrains.TryDequeue(out var shown))
            StartRoutine(ReleaseTerrain(shown));
    }

    private static IEnumerator<Wait> ReleaseCurTerrainModel(ShowTerrain terrain) => terrain.terrain.CallReleaseModel();

    private IEnumerator<Wait> AwaitReleases(bool isTunnel)
    {
        yield return _releaseTerrainModelCoroutine ?? Wait.Frame;
        if (!isTunnel)
            yield return _releaseTunnleRoroutine;
    }

    private IEnumerator<Wait> AddReleaseTerrainListV(ShowTerrain terrain)
    {
        yield return Wait.For(ReleaseCurTerrainModel(terrain));
        while (_removeGroupTerrain.TryPeek(out var earlier) && earlier.groupId != terrain.groupId)
            yield return Wait.For(ReleaseTerrain(_removeGroupTerrain.Dequeue()));
        _removeGroupTerrain.Enqueue(terrain);
    }

    private IEnumerator<Wait> ReleaseTerrain(ShowTerrain terrain)
    {
        yield return Wait.For(terrain.terrain.CallAllReleaseDelegate());
        DisposeTerrain(terrain.terrain);
    }
}
