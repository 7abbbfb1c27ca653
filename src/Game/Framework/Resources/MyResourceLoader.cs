/*
 * Serves assets out of AssetStore and keeps the results in the inherited cache under the bare
 * path. A load first looks up the prefix of its scope. Init registers one for ResourceScope.All
 * alone, so it must run before any load; other scopes are logged and give nothing.
 */
namespace LanternRun.Game.Framework;

/// <summary>Reads the assets packaged with the game. A path that has none is remembered as such.</summary>
public sealed class MyResourceLoader : ResourceLoaderBase
{
    private static readonly Dictionary<ResourceScope, string> _prefixContainer = [];

    public override void Init()
    {
        base.Init();
        _prefixContainer[ResourceScope.All] = "/";
    }

    /// <summary>
    /// The result is cached before the cast, so a missing asset is stored as null, and an asset of
    /// another type stays cached while the caller gets null.
    /// </summary>
    public override T? LoadAssetToMemory<T>(string path, string bundleName, ResourceScope rs) where T : class =>
        PrefixOf(rs) is null ? null : (_resourceContainer[path] = AssetStore.Load<object>(path)) as T;

    public override IEnumerator<Wait> LoadAssetAsyncToMemory(string path, string bundleName, ResourceScope rs)
    {
        if (PrefixOf(rs) is not { } prefix)
            yield break;
        var request = AssetStore.LoadAsync(prefix + path);
        yield return Wait.Until(() => request.IsDone);
        _resourceContainer[path] = request.Asset;
    }

    public override void UnloadAsset(string path, bool unloadAllLoadedObjects) => Evict(path);

    public override void UnloadAllAssets(bool unloadAllLoadedObjects)
    {
        // Cleared before RecoverMemory, so that the cache no longer refers to the assets when the
        // unused ones are freed.
        _resourceContainer.Clear();
        RecoverMemory();
    }

    private static string? PrefixOf(ResourceScope scope)
    {
        if (!_prefixContainer.TryGetValue(scope, out string? prefix))
            Log.Error("资源路径错误");
        return prefix;
    }
}
