/*
 * Gives every loader the same cache: subclasses fill _resourceContainer when they load,
 * IsAlreadyInMemory and GetAsset read it, and Evict removes single paths. A load has to come
 * before GetAsset, which does not load anything itself here.
 */
namespace LanternRun.Game.Framework;

/// <summary>A source of assets, with a cache by path.</summary>
public abstract class ResourceLoaderBase : Component
{
    /// <summary>
    /// A key with a null value means that the path was tried and has no asset; a path not tried yet
    /// has no key.
    /// </summary>
    protected readonly Dictionary<string, object?> _resourceContainer = [];

    public virtual void Init() => StaticManagerRoot.Instance.AddChild(Transform);

    public virtual IEnumerator<Wait> PrepareLoadAsset(string bundleName, ResourceScope rt)
    {
        yield return Wait.Frame;
    }

    public abstract T? LoadAssetToMemory<T>(string path, string bundleName, ResourceScope rs) where T : class;

    public abstract IEnumerator<Wait> LoadAssetAsyncToMemory(string path, string bundleName, ResourceScope rs);

    public virtual bool IsAlreadyInMemory(string path) => _resourceContainer.ContainsKey(path);

    /// <summary>
    /// Null has three causes: a path that is not in the cache, which is logged, and a cached null
    /// or an asset that is no T, which are not.
    /// </summary>
    public virtual T? GetAsset<T>(string path, string bundleName) where T : class
    {
        if (!_resourceContainer.TryGetValue(path, out object? asset))
            Log.Error("Asset is not prepare : " + path);
        return asset as T;
    }

    public abstract void UnloadAsset(string path, bool unloadAllLoadedObjects);

    public abstract void UnloadAllAssets(bool unloadAllLoadedObjects);

    public virtual void RecoverMemory() => AssetStore.FreeUnused();

    public virtual string GetFileStreamTempPath() => ResourceManager.PACKAGE_RESOURCE_SOURCE_PATH;

    /// <summary>Takes a path out of the cache; one that is not there is logged.</summary>
    protected void Evict(string path)
    {
        if (!_resourceContainer.Remove(path))
            Log.Error("欲卸载的资源并不存在" + path);
    }
}
