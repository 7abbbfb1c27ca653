/*
 * Works out an alpha from the object's distance ahead of the runner in each frame of a run, and
 * writes it to the shared materials of the meshes found on waking.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Fades meshes out as the runner nears them. All that share their material fade with them.</summary>
public sealed class PlayerDistanceMeshAlpha : DynamicScriptBase
{
    private const float FadeLength = 100;

    public float color_r = 1, color_g = 1, color_b = 1, color_a = 1;

    private MeshView[] showMeshRenderers = [];

    protected override void AwakeBase() => showMeshRenderers = [.. Owner.GetAllInTree<MeshView>()];

    protected override void OnEnable()
    {
        // Shows the meshes opaque at once, in place of the alpha left from earlier use, until the
        // next frame works it out.
        if (GameManager.IsRun())
            SetAlpha(1);
    }

    protected override void OnFrame()
    {
        // Alpha is 0 up to rangeRunObj ahead of the runner and 1 from 100 beyond that; 50 beyond
        // gives 0.5.
        if (GameManager.IsRun())
            SetAlpha(Scalar.Clamp01((Transform.Position.Z - Lanes.RunnerZ - Config.Constants.rangeRunObj) / FadeLength));
    }

    private void SetAlpha(float alpha)
    {
        color_a = alpha;
        foreach (var view in showMeshRenderers)
            view.SharedMaterial.SetColor("_Color", new Color(color_r, color_g, color_b, color_a));
    }
}
