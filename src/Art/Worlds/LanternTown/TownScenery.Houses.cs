using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Worlds.LanternTown;

internal static partial class TownScenery
{
    /// <summary>A house facing -x, toward a street on its left; its front wall is at x = -4.</summary>
    internal static Shape House(int variant)
    {
        bool isTall = variant % 3 == 1;
        float height = isTall ? 4.2f : 4.8f;
        var walls = Hidden(Box(8, height, 9.4f)).At(0, height / 2, 0).Painted(Cream.Darker(0.06f), Cream);
        var pillars = Many(3, pillar => Cylinder(0.3f, height, PostSides).At(-4.05f, 0, -4.2f + 4.2f * pillar)).Painted(Red);
        var windows = Many(2, window => Window().At(-4.05f, height * 0.55f, -2.1f + 4.2f * window));
        // Its paint runs down the slopes, so along the ridge it needs only the rows that follow the eaves' sweep.
        var roof = Coarse(() => Roof(9.6f, 11.2f, 2.6f, 0.9f, 0.22f)).Painted(RoofLight, Roof).At(0, height, 0);
        // The ridge lies level, all one gold, so it needs cuts along it only as often as the bend does.
        var ridge = Coarse(() => Rod(new Vector3(0, height + 2.6f, -5.2f), new Vector3(0, height + 2.6f, 5.2f), 0.16f))
            + Near(() => Ball(0.35f, PostSides + 2).At(0, height + 2.8f, 0));
        var house = Group(walls, pillars, windows, roof, ridge.Painted(Gold).Glossy(0.5f));
        if (isTall)
        {
            var upper = Hidden(Box(6, 3.2f, 7.4f)).At(0.6f, height + 1.9f, 0).Painted(Cream);
            var upperRoof = Coarse(() => Roof(7.4f, 9, 2.2f, 0.8f, 0.2f)).Painted(RoofLight, Roof).At(0.6f, height + 3.4f, 0);
            house = Group(house, upper, Window().At(-2.45f, height + 1.9f, 0), upperRoof);
        }

        var hung = Lantern(0.7f, LanternSides).At(-4.6f, height - 0.7f, 0)
            + Near(() => Rod(new Vector3(-4.6f, height - 0.3f, 0), new Vector3(-4.1f, height - 0.1f, 0), 0.03f));
        return Group(house, hung).Standing();
    }

    /// <summary>A house's walls with no top, which its roof covers, no bottom, and no back, which faces away from the street.</summary>
    private static Shape Hidden(Shape walls) => walls.Without(Vector3.UnitY).Without(-Vector3.UnitY).Without(Vector3.UnitX);

    private static Shape Window() =>
        Box(0.3f, 1.7f, 2.2f).Painted(Wood)
        + Box(0.1f, 1.4f, 1.9f).At(-0.12f, 0, 0).Painted(0xFFD98A).Glowing(0.7f)
        + Near(() => Many(3, bar => Box(0.12f, 1.4f, 0.07f).At(-0.16f, 0, -0.6f + 0.6f * bar)).Painted(Wood));
}
