/*
 * Turns a texture, pivot and scale into one flat quad, whose box the view sorter tests before it
 * calls for the drawing.
 */
namespace LanternRun.Engine.Rendering;

/// <summary>Draws a picture, unlit, in its object's xy plane.</summary>
public sealed class SpriteView : View
{
    public SpriteView() => SharedMaterial = new Material { Blend = Blend.Alpha, IsLit = false, IsDoubleSided = true, FogShare = 0 };

    /// <summary>
    /// Kept in the shared material, so views given the same material change picture together.
    /// </summary>
    public Texture? Texture
    {
        get => SharedMaterial.Texture;
        set => SharedMaterial.Texture = value;
    }

    public Color Color { get; set; } = Color.White;

    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>The point of the picture that lies on the object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Size => Texture is null ? Vector2.Zero : new Vector2(Texture.Width, Texture.Height) / PixelsPerUnit;

    /// <summary>
    /// With the pivot at (0, 0), a picture of 2 by 1 units has its centre at (1, 0.5).
    /// </summary>
    private Vector3 LocalCenter => new((new Vector2(0.5f) - Pivot) * Size, 0);

    /// <summary>
    /// HoldsBounds stays false, so the box is worked out at each gathering and a new pivot or
    /// texture needs no ForgetBounds.
    /// </summary>
    internal override bool TryGetBounds(out Bounds bounds)
    {
        bounds = Bounds.Around(LocalCenter, new Vector3(Size, 0)).Transformed(Transform.LocalToWorld);
        return Texture is not null;
    }

    internal override void Draw(DrawList list, in Viewpoint viewpoint) => list.AddQuad(
        SharedMaterial,
        Transform.ToWorld(LocalCenter),
        Vector3.TransformNormal(Vector3.UnitX * Size.X / 2, Transform.LocalToWorld),
        Vector3.TransformNormal(Vector3.UnitY * Size.Y / 2, Transform.LocalToWorld),
        Color.Pack());
}
