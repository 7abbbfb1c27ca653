using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Worlds.LanternTown;

internal static partial class TownScenery
{
    private static Shape BlossomTree(int variant, int sides = 10)
    {
        float lean = variant % 2 == 0 ? 0.4f : -0.3f;
        var trunk = Tube(t => new Vector3(lean * t * t, 3.4f * t, 0.3f * MathF.Sin(t * 3)), t => 0.28f - 0.12f * t, 8, 7).Painted(0x7A4630);
        var crown = Many(6, puff =>
        {
            var (sin, cos) = MathF.SinCos(puff * 1.9f + variant);
            return Ball(1.05f - 0.08f * puff, sides).At(cos * 1.1f + lean, 3.7f + 0.35f * (puff % 3), sin * 1.1f);
        }).Painted(Blossom, Blossom.Lighter(0.4f));
        return trunk + crown;
    }

    private static Shape Bamboo(int variant) => Many(5, stem =>
    {
        var (sin, cos) = MathF.SinCos(stem * 2.4f + variant);
        float height = 5 + 1.3f * ((stem + variant) % 3);
        // A cane's gradient runs straight up it, so it needs no cut a metre; its rings are only centimetres proud, and a ridge
        // of two bevels round it reads the same as a rounded ring.
        var cane = Coarse(() => Cylinder(0.14f, height, 8)).Painted(0x5DB347, 0x8CD85A)
            + Fine(() => Many((int)(height / 1.2f), node => Lathe([(0.13f, -0.035f), (0.175f, 0), (0.13f, 0.035f)], PostSides).At(0, 1.2f * (node + 1), 0)).Painted(0x4E9A3A));
        // Far off a leaf is a few pixels, and two to a cane in four sides show the same green tufts.
        var leaves = Near(
            () => Many(3, leaf => Blob(0.55f, 0.08f, 0.2f, 6).At(0.5f, 0, 0).Turned(0, 120 * leaf + 30 * stem, -20).At(0, height - 0.4f * leaf, 0)),
            () => Many(2, leaf => Blob(0.6f, 0.09f, 0.24f, 4).At(0.5f, 0, 0).Turned(0, 180 * leaf + 30 * stem, -20).At(0, height - 0.5f * leaf, 0)))
            .Painted(0x6CC24A);
        return (cane + leaves).Turned(4 * cos, 0, 4 * sin).At(0.7f * cos, 0, 0.7f * sin);
    });

    private const int HillSides = 24;

    /// <summary>The sides that the distant copy of a hill keeps.</summary>
    internal const int DistantHillSides = 16;

    /// <summary>
    /// Rounded hills far out on both sides, which the fog pales. Only their tops stand above the fields, so only those are
    /// built, with normals shared round each hill, so that the light rolls over them instead of showing their faces. They
    /// stand 50 to 90 metres out, where the street's lighter copies are drawn, and a hill that kept a quarter of its sides
    /// there showed a cut gem's facets; so the distant copy keeps two in three, and the far one, deep in the fog, half.
    /// </summary>
    /// <param name="sides">
    /// How many sides a hill has close by. The home shows them whole, behind its plots; beside a run they are close by only
    /// where they stand level with the camera, at the edge of the picture or past it, and need no more than the distant copy's.
    /// </param>
    internal static Shape Hills(int sides = HillSides) =>
        (Hill(26, 12, 20, sides).At(68, 0, 8) + Hill(20, 8, 18, sides).At(52, 0, 34)).Painted(0x6FBF6A, 0x9BD77A)
        + (Hill(24, 10, 22, sides).At(-62, 0, 14) + Hill(18, 14, 16, sides).At(-70, 0, 40)).Painted(0x6FBF6A, 0x9BD77A);

    /// <summary>The top of an ellipsoid of those radii standing on y = 0, its sides sunk a little into the ground.</summary>
    private static Shape Hill(float x, float y, float z, int sides)
    {
        const int FarSides = 12;
        // Closer together toward the foot, where the slope turns fastest as seen from the road.
        ReadOnlySpan<float> degrees = [-6, 12, 28, 44, 60, 76, 90];
        var profile = new (float Radius, float Y)[degrees.Length];
        for (int i = 0; i < degrees.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(degrees[i] * Scalar.DegreesToRadians);
            profile[i] = (cos, sin);
        }

        return Near(
            () => Fine(() => Lathe(profile, sides), () => Kept(() => Lathe(profile, DistantHillSides))),
            () => Kept(() => Lathe(profile, FarSides))).Scaled(x, y, z);
    }
}
