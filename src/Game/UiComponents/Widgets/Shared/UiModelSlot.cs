namespace LanternRun.Game.UiComponents;

/// <summary>Shows one instance of a role's template at a time in a graph. What it still shows goes with the graph.</summary>
public sealed class UiModelSlot
{
    private const float FacingViewer = 180;
    private const float Depth = 500;

    private ResPrefabId? hero;
    private UiModelHolder? wrapper;

    /// <summary>The animator of the model's first child's first child, where the models carry it; null without one.</summary>
    public Animator? Animator { get; private set; }

    public SceneObject Show(UiShape graph, int templateId, float scale, float yaw = FacingViewer)
    {
        Release();
        hero = ResPrefabManager.GetInstance().GetPrefab(templateId);
        hero.Transform.LocalScale = new Vector3(scale);
        hero.Transform.LocalRotation = Rotations.Euler(new Vector3(0, yaw, 0));
        hero.Transform.LocalPosition = new Vector3(0, 0, Depth);
        Animator = FirstGrandchild(hero.obj)?.Get<Animator>();
        graph.Model = wrapper = new UiModelHolder(hero.obj);
        return hero.obj;
    }

    /// <summary>The first child of the first child, or null where the tree is not so deep.</summary>
    public static SceneObject? FirstGrandchild(SceneObject model) =>
        model.Transform is { ChildCount: > 0 } top && top.GetChild(0) is { ChildCount: > 0 } child ? child.GetChild(0).Owner : null;

    public void Release()
    {
        wrapper?.Target = null;
        wrapper = null;
        if (hero is not null)
            ResPrefabManager.GetInstance().Dispose(hero.obj);
        hero = null;
        Animator = null;
    }
}
