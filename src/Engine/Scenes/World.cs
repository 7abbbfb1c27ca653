/*
 * Keeps the list of transforms without a parent, from which every search walks down the hierarchy,
 * and a queue of things condemned to die. A transform enters the root list when it is attached
 * without a parent and leaves it when detached. DestroyLater only queues; DestroyDoomed works
 * through the queue.
 */
namespace LanternRun.Engine.Scenes;

/// <summary>All the objects there are.</summary>
public static class World
{
    private static readonly List<IMortal> Doomed = [];

    public static IReadOnlyList<Transform> Roots => RootList;

    internal static List<Transform> RootList { get; } = [];

    /// <summary>The first active object of that name, in hierarchy order.</summary>
    public static SceneObject? Find(string name) => Find(RootList, name);

    /// <summary>The first component of that type on an active object, in hierarchy order.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.Owner.IsActiveInTree && root.Owner.GetInTree<T>() is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.Owner.IsActiveInTree)
                root.Owner.CollectInTree(found, includeInactive);
        }

        return found;
    }

    internal static void DestroyLater(IMortal thing) => Doomed.Add(thing);

    /// <summary>Also destroys what the destroy hooks themselves condemn.</summary>
    internal static void DestroyDoomed()
    {
        // Destroying can append to Doomed, so the count is read again each round; a foreach would
        // throw once the list changed.
        for (int i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i] is Component component)
                component.Owner.RemoveNow(component);
            else
                ((SceneObject)Doomed[i]).DestroyNow();
        }

        Doomed.Clear();
    }

    internal static void DestroyAllButPersistent()
    {
        // Walks a copy, since destruction can change RootList.
        foreach (var root in RootList.ToArray())
        {
            // The copy may be out of date: a transform given a parent since it was taken is no
            // longer a root.
            if (root is { Parent: null, Owner.IsPersistent: false })
                root.Owner.DestroyNow();
        }
    }

    internal static void Reset()
    {
        RootList.Clear();
        Doomed.Clear();
    }

    /// <summary>
    /// Depth first, so a match under the first sibling comes before the second sibling itself. An
    /// inactive object rules out its whole subtree.
    /// </summary>
    private static SceneObject? Find(IReadOnlyList<Transform> siblings, string name)
    {
        for (int i = 0; i < siblings.Count; i++)
        {
            var owner = siblings[i].Owner;
            if (owner.IsActiveInTree && (owner.Name == name ? owner : Find(siblings[i].Children, name)) is { } found)
                return found;
        }

        return null;
    }
}
