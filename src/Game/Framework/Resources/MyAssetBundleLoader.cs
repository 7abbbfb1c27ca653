/*
 * Serves assets by path from bundles that ResourceManager has already loaded, and keeps the
 * results in the resource container under that path. PrepareLoadAsset has to run to its end first,
 * because both load methods only look the bundle up and log an error when it is absent.
 */
namespace LanternRun.Game.Framework;

/// <summary>Reads assets out of the bundles that the <see cref="ResourceManager"/> holds.</summary>
public sealed class MyAssetBundleLoader : ResourceLoaderBase
{
    /// <summary>
    /// Maps an asset path to the bundle that LoadAssetToMemory took it from, so that unloading can
    /// start from the path.
    /// </summary>
    private readonly Dictionary<string, ContentBundle> _assetBundleContainer = [];

    public override void Init()
    {
        base.Init();
        ResourceManager.Instance.syncVersionFromServer();
    }

    public override IEnumerator<Wait> PrepareLoadAsset(string bundleName, ResourceScope rt) =>
        ResourceManager.Instance.loadAssetBundle(bundleName);

    public override T? LoadAssetToMemory<T>(string path, string bundleName, ResourceScope rs) where T : class
    {
        // The asset's name within the bundle is the part after the last slash: "ui/home/icon"
        // gives "icon". A path without a slash is logged and gives null.
        string? name = OrmoStringUtil.GetFileNameByPath(path);
        if (ResourceManager.Instance.getAssetBundle(bundleName) is not { } bundle)
        {
            Log.Error("Load assetBundle null , bundleName: " + bundleName);
            return null;
        }

        if (bundle.Load(name) is not { } asset)
        {
            Log.Error($"Load file from assetBundle null , fileName: {name}\nbundleName : {bundleName}");
            return null;
        }

        _resourceContainer[path] = asset;
        _assetBundleContainer[path] = bundle;
        return GetAsset<T>(path, bundleName);
    }

    public override IEnumerator<Wait> LoadAssetAsyncToMemory(string path, string bundleName, ResourceScope rs)
    {
        string? name = OrmoStringUtil.GetFileNameByPath(path);
        if (ResourceManager.Instance.getAssetBundle(bundleName) is not { } bundle)
        {
            Log.Error("AssetBundle load memory not yet! BundleName : " + bundleName);
            yield break;
        }

        var request = new AssetRequest(() => bundle.Load(name));
        // The routine hands control back until the request is done, so the asset is stored under
        // its path only after that.
        yield return Wait.Until(() => request.IsDone);
        _resourceContainer[path] = request.Asset;
    }

    public override void UnloadAsset(string path, bool unloadAllLoadedObjects)
    {
        Evict(path);
        if (_assetBundleContainer.Remove(path, out var bundle))
            bundle.Unload(unloadAllLoadedObjects);
    }

    public override void UnloadAllAssets(bool unloadAllLoadedObjects)
    {
        // Several paths may come from one bundle, so Distinct unloads it once: three paths from
        // two bundles make two calls.
        foreach (var bundle in _assetBundleContainer.Values.Distinct())
            bundle.Unload(unloadAllLoadedObjects);
        _assetBundleContainer.Clear();
        _resourceContainer.Clear();
        RecoverMemory();
    }
}
