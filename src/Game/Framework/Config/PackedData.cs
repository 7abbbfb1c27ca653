namespace LanternRun.Game.Framework;

/// <summary>Reads the baked data files that the game cannot do without.</summary>
public static class PackedData
{
    public const string Group = "prototype";

    /// <summary>
    /// Decodes the file once on another thread and drops what it gives. The decoder builds its readers for a type and
    /// everything in it at the first use, which takes far longer than the decoding itself; done while the logo is up, the
    /// load that counts finds them ready. A file that is missing or damaged is left for that load to report.
    /// </summary>
    public static void Warm<T>(string path) where T : class
    {
        if (AssetStore.Load<DataAsset>(path) is not { } asset)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(static bytes =>
        {
            try
            {
                _ = OrmoExcelUtil.DeserializeClass<T>(bytes);
            }
            catch (Exception)
            {
                // Reported by the load itself, on the main thread.
            }
        }, asset.Bytes, preferLocal: false);
    }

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
