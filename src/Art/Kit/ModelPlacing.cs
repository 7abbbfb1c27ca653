namespace LanternRun.Art.Kit;

/// <summary>Hangs meshes on scene objects.</summary>
public static class ModelPlacing
{
    /// <summary>Draws the mesh at the object itself.</summary>
    public static MeshView Show(this SceneObject at, Mesh mesh, Material? material = null) =>
        at.Add(new MeshView { Mesh = mesh, SharedMaterial = material ?? Material.Default });

    /// <summary>A new child there that draws the mesh; it is named, so that clips can move it.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Mesh mesh, Vector3 at = default, Material? material = null)
    {
        var model = parent.AddChild(name, at);
        model.Show(mesh, material);
        return model;
    }

    /// <summary>
    /// A new child there with a child of its own for each part, so that each part is seen or left out by itself; the two
    /// halves of each length change copy together.
    /// </summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Sections sections, Vector3 at = default, Material? material = null)
    {
        var model = parent.AddChild(name, at);
        var views = new MeshView[sections.Parts.Count];
        for (int part = 0; part < sections.Parts.Count; part++)
        {
            var view = views[part] = model.AddModel("Part" + part, sections.Parts[part], material: material).Get<MeshView>()!;
            if (sections.DistantParts is { } distant)
                (view.Distant, view.DistantFrom) = (distant[part], sections.DistantFrom!.Value);
            if (sections.FarParts is { } far)
                (view.Far, view.FarFrom) = (far[part], sections.FarFrom!.Value);
        }

        for (int part = 0; part < views.Length; part++)
            views[part].Twin = views[Sections.TwinOf(part)];
        return model;
    }
}
