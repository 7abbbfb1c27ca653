namespace LanternRun.Game.UiComponents;

/// <summary>Shows one instance of a role's template at a time in a graph. What it still shows goes with the graph.</summary>
public sealed class UiModelSlot
{
    private const float FacingViewer = 180;
    private const float Depth = 500;

    private ResPrefabId? hero;
    private UiModelHolder? wrapper;

    /// <summary>The model's animator; null while no model is shown.</summary>
    public Animator? Animator { get; private set; }

    public SceneObject Show(UiShape graph, int templateId, float scale, float yaw = FacingViewer)
    {
        Release();
        hero = ResPrefabManager.GetInstance().GetPrefab(templateId);
        hero.Transform.LocalScale = new Vector3(scale);
        hero.Transform.LocalRotation = Rotations.Euler(new Vector3(0, yaw, 0));
        hero.Transform.LocalPosition = new Vector3(0, 0, Depth);
        Animator = hero.obj.GetInTree<Animator>();
        graph.Model = wrapper = new UiModelHolder(hero.obj);
        return hero.obj;
    }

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
