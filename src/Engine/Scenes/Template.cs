namespace LanternRun.Engine.Scenes;

/// <summary>
/// A recipe for a tree of objects. It is run anew for each instance, with all hooks held back until the whole tree stands,
/// so references between the parts always point into the same copy. What instances share (meshes, materials, animator
/// graphs) is made outside the recipe, or cached by it.
/// </summary>
public sealed class Template(string name, Action<SceneObject> recipe)
{
    private static int s_assemblyDepth;

    public string Name => name;

    /// <summary>A copy that never comes to life and is in no scene, for reading what the template holds.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (field is null)
            {
                field = Assemble(null);
                field.Transform.Detach();
            }

            return field;
        }
    }

    internal static bool IsAssembling => s_assemblyDepth > 0;

    /// <summary>A new instance with the local pose that the recipe gives it. Inside another recipe, it becomes a part of that one.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Finish(Assemble(parent));

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var root = Assemble(parent);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        return Finish(root);
    }

    /// <summary>A new instance that gets its creation hooks but starts switched off.</summary>
    public SceneObject InstantiateInactive(Transform? parent = null)
    {
        var root = Assemble(parent);
        root.SetActive(false);
        return Finish(root);
    }

    public override string ToString() => name;

    /// <summary>
    /// The template's root, assembled but in no scene, with none of its hooks run; <see cref="WakeChildren"/> brings the
    /// children to life as roots of their own. Building a scene before it replaces the old one means that a recipe that
    /// fails leaves the old one standing.
    /// </summary>
    internal SceneObject AssembleAside()
    {
        var holder = Assemble(null);
        holder.Transform.Detach();
        return holder;
    }

    internal static void WakeChildren(SceneObject holder)
    {
        var roots = holder.Transform.Children.ToArray();
        foreach (var root in roots)
            root.SetParent(null);
        holder.DestroyNow();
        SceneObject.WakeAll(roots);
    }

    private static SceneObject Finish(SceneObject root)
    {
        if (!IsAssembling)
            root.Wake();
        return root;
    }

    private SceneObject Assemble(Transform? parent)
    {
        s_assemblyDepth++;
        SceneObject? root = null;
        try
        {
            // The layer is the recipe's to choose, wherever the instance is hung.
            root = new SceneObject(name, parent) { Layer = Layers.Default };
            recipe(root);
            return root;
        }
        catch
        {
            // A half-built tree never comes to life; it must not linger in the world either.
            root?.DestroyNow();
            throw;
        }
        finally
        {
            s_assemblyDepth--;
        }
    }
}
