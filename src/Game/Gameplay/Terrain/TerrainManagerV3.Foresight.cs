using System.Diagnostics;

namespace LanternRun.Game.Gameplay;

// The next world's art, asked for as soon as the move to it is decided.
public sealed partial class TerrainManagerV3
{
    /// <summary>
    /// The time that one frame gives to looking through the next world's pieces. The whole look costs tens of milliseconds,
    /// and the move is decided several pieces before the world changes: spread thin, it costs no frame anything.
    /// </summary>
    private static readonly long ForesightTicksPerFrame = Stopwatch.Frequency / 1000;

    private readonly Queue<HomeInfoPO> _foreseen = [];
    private readonly HashSet<int> _foreseenHomes = [];
    private readonly HashSet<int> _objectsWanted = [];
    private Routine? _foresight;

    /// <summary>
    /// The run objects of a world are stocked without their meshes, which a host works out at their first spawn. For the
    /// world that the run moves into, that first spawn is a whole track's worth at once: its meshes are asked for here,
    /// when the move is decided, for a host to build them on other threads before the world is laid. Nothing that is laid
    /// changes: this reads the level files and the tables, and draws no dice.
    /// </summary>
    private void Foresee(HomeInfoPO? home)
    {
        if (home is null || !_foreseenHomes.Add(home.id))
            return;
        _foreseen.Enqueue(home);
        if (_foresight is not { IsFinished: false })
            _foresight = StartRoutine(LookAhead());
    }

    /// <summary>
    /// The special level that a tunnel group leads into, from the tunnel draw in its pieces. A level that cannot be had is
    /// left for the tunnel itself to report, when it is entered.
    /// </summary>
    private void ForeseeTunnel(TerrainGroupInfoPO group)
    {
        foreach (long terrainId in group.terrainIds)
        {
            if (TerrainOf(terrainId) is not { } data)
                continue;
            foreach (var element in data.elements)
            {
                if (element.souceType == BISourceType.MapRandom && Config.Table<TunnelRandomPO>().GetValueOrDefault(element.objectId) is { } draw)
                    Foresee(Config.Table<HomeInfoPO>().GetValueOrDefault(PeekNextLevelId(draw)));
            }
        }
    }

    private static TerrainData? TerrainOf(long terrainId) =>
        GameManager.GetInstance().GetTerrainLevelData(FromatTerrainIdToDataId(terrainId))?.terrains.GetValueOrDefault(terrainId);

    private IEnumerator<Wait> LookAhead()
    {
        var objects = TerrainObjectPool.GetInstance();
        long started = Stopwatch.GetTimestamp();
        while (_foreseen.TryDequeue(out var home))
        {
            Want(objects, home.groundObjectId);
            if (LevelDataManager.GetInstance().GetTerrainPoolIds(home.id) is not { } terrainIds)
                continue;
            foreach (long terrainId in terrainIds.Keys.ToArray())
            {
                if (TerrainOf(terrainId) is { } data)
                {
                    foreach (var element in data.elements)
                        WantElement(objects, element);
                }

                if (Stopwatch.GetTimestamp() - started > ForesightTicksPerFrame)
                {
                    yield return Wait.Frame;
                    started = Stopwatch.GetTimestamp();
                }
            }
        }
    }

    private void WantElement(TerrainObjectPool objects, TerrainElementData element)
    {
        switch (element.souceType)
        {
            case BISourceType.MapRandom:
                Want(objects, TERRAIN_OBJECT_ID_CHANGE_MAP);
                break;
            case BISourceType.PropRandom when Config.Table<PropRandomPO>().GetValueOrDefault(element.objectId) is { } table:
                foreach (int id in table.randomIds)
                    Want(objects, id);
                break;
            default:
                Want(objects, element.objectId);
                break;
        }

        foreach (var child in element.child)
            WantElement(objects, child);
    }

    private void Want(TerrainObjectPool objects, int objectId)
    {
        if (objectId != 0 && _objectsWanted.Add(objectId))
            objects.WantArt(objectId);
    }
}
