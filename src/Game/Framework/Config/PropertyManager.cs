namespace LanternRun.Game.Framework;

/// <summary>Loads the config file and answers lookups in it. Until it is loaded, every lookup gives null.</summary>
public sealed class PropertyManager : SingletonManagerBase<PropertyManager>
{
    public const string AssetPath = "Data/Prototype/prototype";

    private PropertyData? propertyData;

    public bool IsLoaded => propertyData is not null;

    public IEnumerator<Wait> LoadProtoData()
    {
        yield return CoroutineManger.GetInstance()
            .StartRoutine(ResourceManagerCenter.GetInstance().PrepareLoadAsset(PackedData.Group));
        var data = PackedData.LoadOrFail<PropertyData>(AssetPath);
        // Without a container, whole groups of tables would read as never loaded, long after the start.
        if (data?.MissingContainers().ToList() is [_, ..] missing)
            App.Fail($"The game data \"{AssetPath}\" is damaged (it lacks {string.Join(", ", missing)}). Please install the game again.");
        else
            propertyData = data;
    }

    public Dictionary<int, T>? GetPrototypeDic<T>() where T : class => propertyData?.GetPrototypeDic<T>();

    public T? GetPrototypeValue<T>(int id) where T : class => propertyData?.GetPrototypeValue<T>(id);
}
