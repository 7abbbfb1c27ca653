namespace LanternRun.Game.Tests.Track;

/// <summary>The config and the level files as the build baked them and the game reads them, without starting the game.</summary>
internal sealed class BakedTrack
{
    private readonly Dictionary<int, TerrainLevelData> _levels = [];

    private BakedTrack(PropertyData data)
    {
        Data = data;
        foreach (int levelDataId in Rows<HomeInfoPO>().Select(home => home.levelDataId).Distinct())
            _levels[levelDataId] = OrmoExcelUtil.DeserializeClass<TerrainLevelData>(Asset(GameManager.LevelAssetPath(levelDataId)));
    }

    public static BakedTrack Instance => field ??= new BakedTrack(OrmoExcelUtil.DeserializeClass<PropertyData>(Asset(PropertyManager.AssetPath)));

    public PropertyData Data { get; }

    public ConstantsInfoPO Constants => Row<ConstantsInfoPO>(Config.ConstantsId);

    public IEnumerable<T> Rows<T>() where T : class => Data.GetPrototypeDic<T>()?.Values ?? Enumerable.Empty<T>();

    public T Row<T>(int id) where T : class =>
        Data.GetPrototypeValue<T>(id) ?? throw new Xunit.Sdk.XunitException($"there is no {typeof(T).Name} {id}");

    public IEnumerable<long> Pieces(int terrainGroupId) => Row<TerrainGroupInfoPO>(terrainGroupId).terrainIds;

    /// <summary>The elements of a piece in the order they are laid, each with the row of what it places, if any.</summary>
    public IEnumerable<(TerrainElementData Element, TerrainObjectPO? Object)> Elements(long terrainId)
    {
        var piece = _levels[TerrainManagerV3.FromatTerrainIdToDataId(terrainId)].terrains[terrainId];
        return piece.elements.SelectMany(Flatten).Select(element =>
            (element, element.souceType is BISourceType.Objects or BISourceType.AIRoot or BISourceType.AIPoint
                ? Data.GetPrototypeValue<TerrainObjectPO>(element.objectId) : null));
    }

    /// <summary>Where the events of a piece stand along it, in their order along the track.</summary>
    public IEnumerable<(BIEventType Event, float Z)> Events(long terrainId) => Elements(terrainId)
        .Where(placed => placed.Object?.Kind == BIObjectTypeV2.Event)
        .Select(placed => ((BIEventType)placed.Object!.typeParam, placed.Element.localPosition.z))
        .OrderBy(placed => placed.z);

    private static IEnumerable<TerrainElementData> Flatten(TerrainElementData element) => element.child.SelectMany(Flatten).Prepend(element);

    private static byte[] Asset(string path) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", AssetStore.FileFolder, path + AssetStore.FileExtension));
}
