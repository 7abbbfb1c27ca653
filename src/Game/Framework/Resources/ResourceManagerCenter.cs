/*
 * Passes each request on to the one loader that Init picks, and spares it the loads whose path is
 * already cached. Init must come first, since the requests go through Loader, which throws until
 * then. An asynchronous load hands back no asset: its routine fills the cache, and GetAsset then
 * reads from it.
 */
namespace LanternRun.Game.Framework;

/// <summary>The way to every asset that is loaded by name. What cannot be loaded gives null.</summary>
public sealed class ResourceManagerCenter : SingletonManagerBase<ResourceManagerCenter>
{
    private ResourceLoaderBase? _resourceLoader;

    private ResourceLoaderBase Loader => _resourceLoader ?? throw new InvalidOperationException("No loader has been chosen yet.");

    /// <summary>Chooses the loader. The first choice stays.</summary>
    public void Init(ResourceLoaderType type)
    {
        if (_resourceLoader is not null)
            return;
        var holder = new SceneObject(nameof(ResourceLoaderBase));
        _resourceLoader = type == ResourceLoaderType.TypeAssetBundle
            ? holder.Add<MyAssetBundleLoader>()
            : holder.Add<MyResourceLoader>();
        _resourceLoader.Init();
    }

    /// <summary>
    /// Only the path decides whether the cache answers; bundle name and scope matter for the first
    /// load. A path cached as null is a hit too, so a missing asset is not looked up again.
    /// </summary>
    public T? LoadAssetToMemory<T>(string path, string bundleName, ResourceScope rs) where T : class =>
        Loader.IsAlreadyInMemory(path) ? Loader.GetAsset<T>(path, bundleName) : Loader.LoadAssetToMemory<T>(path, bundleName, rs);

    public T? GetAsset<T>(string path, string bundleName) where T : class => Loader.GetAsset<T>(path, bundleName);

    public IEnumerator<Wait> PrepareLoadAsset(string bundleName) => Loader.PrepareLoadAsset(bundleName, ResourceScope.All);

    /// <summary>
    /// As an iterator this runs nothing until its first step, so a missing loader throws there and
    /// not at the call.
    /// </summary>
    public IEnumerator<Wait> LoadAssetAsyncToMemory(string path, string bundleName, ResourceScope rs)
    {
        if (!Loader.IsAlreadyInMemory(path))
            yield return Wait.For(Loader.LoadAssetAsyncToMemory(path, bundleName, rs));
    }

    public void UnloadAsset(string path, bool unloadAllLoadedObjects) => Loader.UnloadAsset(path, unloadAllLoadedObjects);

    public void UnloadAllAssets(bool unloadAllLoadedObjects) => Loader.UnloadAllAssets(unloadAllLoadedObjects);

    public void UnloadUnusedAssets() => Loader.RecoverMemory();

    public string GetTempFileStreamPath() => Loader.GetFileStreamTempPath();
}
