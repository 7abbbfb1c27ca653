/*
 * Keeps one pool per name, made when first asked for.
 */
namespace LanternRun.Engine.Pooling;

/// <summary>The named pools. They survive scene loads.</summary>
public static class Pools
{
    private static readonly Dictionary<string, Pool> ByName = [];

    public static Pool? Find(string name) => ByName.GetValueOrDefault(name).IfAlive();

    /// <summary>
    /// The indexer overwrites an entry that IfAlive rejected, where Add would throw on the
    /// duplicate name.
    /// </summary>
    public static Pool GetOrCreate(string name) =>
        Find(name) ?? (ByName[name] = new SceneObject(name) { IsPersistent = true }.Add<Pool>());

    internal static void Reset() => ByName.Clear();
}
