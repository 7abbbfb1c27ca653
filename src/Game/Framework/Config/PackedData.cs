namespace LanternRun.Game.Framework;

/// <summary>Reads the baked data files that the game cannot do without.</summary>
public static class PackedData
{
    public const string Group = "prototype";

    /// <summary>A file that is missing or damaged ends the game with a message that names it, and gives null.</summary>
    public static T? LoadOrFail<T>(string path) where T : class
    {
        var asset = ResourceManagerCenter.GetInstance().LoadAssetToMemory<DataAsset>(path, Group, ResourceScope.All);
        if (asset is null)
        {
            App.Fail($"The game data \"{path}\" is missing. Please install the game again.");
            return null;
        }

        try
        {
            return OrmoExcelUtil.DeserializeClass<T>(asset.Bytes);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or InvalidOperationException or OverflowException
                                      or ProtoBuf.ProtoException)
        {
            App.Fail($"The game data \"{path}\" is damaged ({e.Message}). Please install the game again.");
            return null;
        }
    }
}
