namespace LanternRun.Engine.Scenes;

// Lookups by type match subclasses and interfaces; searches of the tree go depth first, in hierarchy order.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>For a component that the object's template is known to carry.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this object or under it. Children that are switched off are passed over unless asked for.</summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Owner;
            if (includeInactive || child.IsActive)
                found = child.GetInTree<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInTree<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInTree(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInTree{T}"/>, appending to a list that the caller reuses.</summary>
    public void CollectInTree<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Owner;
            if (includeInactive || child.IsActive)
                child.CollectInTree(found, includeInactive);
        }
    }

    /// <summary>The first match on this object or its nearest ancestor.</summary>
    public T? GetInAncestors<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInAncestors<T>();
}
