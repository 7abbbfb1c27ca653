namespace LanternRun.Game.Gameplay;

/// <summary>Slides the texture of the mesh on its object.</summary>
public sealed class OrmoUVScroll : Component
{
    /// <summary>Texture widths a second.</summary>
    public float SpeedX, SpeedY;
    public float Direction = 1;

    private Material? material;
    private float deltX;
    private float deltY;

    protected override void OnFirstFrame() => material = Owner.Get<MeshView>()?.Material;

    protected override void OnFrame()
    {
        if (material is null)
            return;
        deltX += SpeedX * Time.Delta * Direction;
        deltY += SpeedY * Time.Delta * Direction;
        material.SetTextureOffset("_MainTex", new Vector2(deltX, deltY));
    }
}
