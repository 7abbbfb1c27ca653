/*
 * Lays a flat, unlit, see-through patch under a role, shaped by the soft sprite's texture.
 */
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Props;

/// <summary>The soft, violet-tinged shadow under a role.</summary>
public static class ShadowModel
{
    private const float Width = 3;

    /// <summary>
    /// Maps the floor's span onto the whole texture: x = -1.5 gives 0, and x = 1.5 gives 1.
    /// </summary>
    private static readonly Mesh Patch = Model(() => Floor(Width, Width).Mapped(at => new Vector2(at.X, at.Z) / Width + new Vector2(0.5f)));

    private static readonly Material Shade = new()
    {
        Texture = Sprites.Soft,
        Color = Color.Hex(0x2E1F4F, 0.62f),
        Blend = Blend.Alpha,
        IsLit = false,
        Order = -1,
    };

    public static void Build(SceneObject root) => root.Show(Patch, Shade);
}
