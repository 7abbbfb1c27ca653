using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Slabs;

namespace LanternRun.Art.Worlds.River;

/// <summary>The underground river's models under the vault, each standing on y = 0 unless it hangs from the roof.</summary>
internal static class RiverScenery
{
    /// <summary>A clump of glowing mushrooms, the tallest higher than the runner.</summary>
    public static Shape Mushrooms(int variant) => Many(4, mushroom =>
    {
        var (sin, cos) = MathF.SinCos(mushroom * 2.2f + variant);
        float height = mushroom == 0 ? 3.6f + 0.6f * (variant % 2) : 1.1f + 0.5f * ((mushroom + variant) % 3);
        float cap = mushroom == 0 ? 1.7f : 0.5f + 0.15f * mushroom;
        Paint glow = (mushroom + variant) % 3 == 0 ? RiverPalette.Cyan : mushroom % 2 == 0 ? RiverPalette.Magenta : RiverPalette.Violet;
        var stem = Tube(t => new Vector3(0.25f * MathF.Sin(t * 2 + mushroom), height * t, 0), t => cap * (0.22f - 0.06f * t), 4, 6).Painted(0xD8D0F0, 0xF4F0FF);
        var top = Lathe([(0, -0.1f), (cap, 0), (cap * 0.95f, cap * 0.25f), (cap * 0.6f, cap * 0.55f), (0, cap * 0.65f)], 10)
            .At(0.25f * MathF.Sin(2 + mushroom), height - 0.1f, 0).Painted(glow.Darker(0.2f), glow.Lighter(0.2f)).Glowing(0.7f);
        var spots = Many(3, spot => Ball(cap * 0.12f, 4).At(cap * 0.55f, height + cap * 0.3f, 0).Turned(0, 120 * spot + 30 * mushroom, 0)).Painted(0xFFFFFF).Glowing();
        float spread = mushroom == 0 ? 0 : 1.3f;
        return Group(stem, top, spots).At(cos * spread, 0, sin * spread);
    });

    /// <summary>A cluster of crystals leaning out of the rock, glowing from inside.</summary>
    public static Shape Crystals(int variant)
    {
        Paint glow = variant % 2 == 0 ? RiverPalette.Violet : RiverPalette.Cyan;
        var rock = Blob(1.6f, 0.7f, 1.4f, 8).Painted(RiverPalette.RockDark, RiverPalette.Rock);
        var points = Many(5, point =>
        {
            float height = 1.6f + 0.9f * ((point + variant) % 3);
            var crystal = Cylinder(0.32f, height * 0.75f, 6).Painted(glow.Darker(0.15f), glow) + Cone(0.32f, height * 0.25f, 0, 6).At(0, height * 0.75f, 0).Painted(glow.Lighter(0.4f));
            var (sin, cos) = MathF.SinCos(point * 1.3f + variant);
            return crystal.Turned(18 * sin, 0, 22 * cos).At(0.6f * cos, 0.2f, 0.6f * sin);
        }).Glowing(0.6f).Faceted();
        return rock + points;
    }

    /// <summary>A wooden post with a lantern on a hook, the lantern's warm light over the ledge.</summary>
    public static Shape LanternPost(int variant)
    {
        var post = Slab(0.3f, 4.4f, 0.3f).At(0, 2.2f, 0).Painted(RiverPalette.Wood.Darker(0.2f), RiverPalette.Wood);
        var arm = Slab(1.4f, 0.2f, 0.2f).At(0.6f, 4.2f, 0).Painted(RiverPalette.Wood);
        var hook = Rod(new Vector3(1.15f, 4.1f, 0), new Vector3(1.15f, 3.7f, 0), 0.03f, 4).Painted(RiverPalette.Iron);
        var lantern = MinerLantern().At(1.15f, 3.05f, 0);
        var stones = Many(3, stone => Ball(0.35f, 5).Scaled(1, 0.6f, 1).At(0.35f * (stone - 1), 0.12f, 0.3f * (stone % 2))).Painted(RiverPalette.Rock);
        return Group(post, arm, hook, lantern, stones).Turned(0, 20 * (variant % 3), 0);
    }

    /// <summary>A miner's lantern: a brass frame round a warm glass, lit.</summary>
    public static Shape MinerLantern()
    {
        var glass = Cylinder(0.22f, 0.5f, 6).At(0, 0.1f, 0).Painted(RiverPalette.Amber.Lighter(0.3f)).Glowing();
        var frame = Cylinder(0.3f, 0.1f, 6) + Cone(0.3f, 0.25f, 0.08f, 6).At(0, 0.6f, 0) + Many(4, bar => Slab(0.04f, 0.5f, 0.04f).At(0.27f, 0.35f, 0).Turned(0, 90 * bar + 45, 0));
        return glass + frame.Painted(0xC8963C);
    }

    /// <summary>A raft of lashed logs on the river, with a lantern on a pole and a crate.</summary>
    public static Shape Raft(int variant)
    {
        var logs = Many(5, log => Cylinder(0.3f, 4.4f, 6).Turned(90, 0, 0).At(-1.2f + 0.6f * log, 0.1f, -2.2f + 0.1f * (log % 2)))
            .Painted(RiverPalette.Wood.Darker(0.1f), RiverPalette.Wood.Lighter(0.1f));
        var lashing = Many(2, band => Slab(3.2f, 0.12f, 0.15f).At(0, 0.42f, -1.2f + 2.4f * band)).Painted(0xD8C49A);
        var pole = Cylinder(0.06f, 2.6f, 5).At(0.8f, 0.4f, 1.2f).Painted(RiverPalette.Wood.Darker(0.3f));
        var lantern = MinerLantern().At(0.8f, 2.5f, 1.2f);
        var crate = Slab(0.9f, 0.7f, 0.9f).At(-0.5f, 0.75f, -0.6f).Painted(RiverPalette.Wood.Lighter(0.2f));
        var glow = Torus(2.6f, 0.08f, 20, 3).Scaled(1, 1, 1.3f).At(0, 0.05f, 0).Painted(RiverPalette.Cyan.Lighter(0.3f)).Glowing();
        return Group(logs, lashing, pole, lantern, crate, glow).Turned(0, 8 * (variant % 3) - 6, 0);
    }

    /// <summary>A plank jetty from the bank out over the river, on posts, with a boat tied to it.</summary>
    public static Shape Jetty()
    {
        var deck = Many(8, plank => Box(5.5f, 0.14f, 0.42f).At(2.75f, 0.3f, -1.6f + 0.46f * plank)
            .Painted(plank % 2 == 0 ? RiverPalette.Wood : RiverPalette.Wood.Lighter(0.12f)));
        var posts = Many(3, post => Cylinder(0.16f, 2.2f, 6).At(1 + 2 * post, -1.6f, -1.8f) + Cylinder(0.16f, 2.2f, 6).At(1 + 2 * post, -1.6f, 1.8f)).Painted(RiverPalette.Wood.Darker(0.3f));
        var boat = Lathe([(0, 0), (0.7f, 0.05f), (0.95f, 0.55f), (1, 0.7f)], 12).Scaled(1, 1, 2.6f).At(4.4f, -0.55f, 4.2f).Painted(0xB8553A, 0xD87A4A);
        var lanterns = MinerLantern().At(5.3f, 0.4f, -1.6f);
        return Group(deck, posts, boat, lanterns);
    }

    /// <summary>A stalagmite rising from the cave floor, banded in the colours of the rock.</summary>
    public static Shape Stalagmite(int variant)
    {
        float height = 7 + 3 * (variant % 3);
        return (Cone(1.8f, height, 0.15f, 9).PaintedByFace((at, _) => (int)MathF.Floor(at.Y / 1.1f) % 2 == 0 ? RiverPalette.Rock : RiverPalette.RockLight)
            + Cone(1.0f, height * 0.55f, 0.1f, 7).At(1.5f, 0, 0.8f).Painted(RiverPalette.Rock)).Turned(0, 40 * variant, 0);
    }

    /// <summary>A stalactite hanging from the roof, its tip wet with the river's light.</summary>
    public static Shape Stalactite(int variant)
    {
        float length = 4 + 2.5f * (variant % 3);
        var cone = Cone(1.2f + 0.3f * (variant % 2), length, 0.05f, 8).Turned(180, 0, 0).Painted(RiverPalette.Rock.Darker(0.1f), RiverPalette.RockLight);
        var drip = Ball(0.14f, 5).At(0, -length - 0.1f, 0).Painted(RiverPalette.Cyan).Glowing();
        return cone + drip;
    }
}
