namespace LanternRun.Game.Framework;

/// <summary>Loads a packaged asset past the cache.</summary>
public sealed class ResourceCommonLoader
{
    public T? LoadResourseAsset<T>(string path) where T : class => AssetStore.Load<T>(path);
}
