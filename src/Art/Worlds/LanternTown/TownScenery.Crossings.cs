using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Worlds.LanternTown;

internal static partial class TownScenery
{
    /// <summary>A string of lanterns across the street between two red poles.</summary>
    internal static Shape LanternString()
    {
        const float Reach = 7.4f, Top = 11, Sag = 1.5f;
        // Poles, beams and roofs are painted in one colour or down their slopes, so they need cuts only as often as the bend does.
        var pole = Coarse(() => Cylinder(0.17f, Top, 10, 0.05f)).Painted(Red) + Ball(0.3f).At(0, Top + 0.15f, 0).Painted(Gold).Glossy();
        var rope = Tube(t => new Vector3(float.Lerp(-Reach, Reach, t), Top - Sag * 4 * t * (1 - t), 0), _ => 0.04f, 24, 5).Painted(Wood);
        // None hangs over the middle of a lane, where the camera goes.
        var lanterns = Many(4, lantern =>
        {
            float x = -4.5f + 3 * lantern, t = (x + Reach) / (2 * Reach);
            float y = Top - Sag * 4 * t * (1 - t);
            return Lantern(0.75f, LanternSides).At(x, y - 0.75f, 0) + Rod(new Vector3(x, y, 0), new Vector3(x, y - 0.42f, 0), 0.025f, 4).Painted(Gold);
        });
        return Group(pole.At(-Reach, 0, 0), pole.At(Reach, 0, 0), rope, lanterns);
    }

    /// <summary>A gateway over the whole street, with a tiled roof on its beam.</summary>
    internal static Shape Gate()
    {
        const float Span = 7.9f, Height = 10.5f;
        var pillar = Group(
            Coarse(() => Cylinder(0.5f, Height, PostSides * 2)).Painted(Red),
            RoundedBox(1.4f, 0.9f, 1.4f, 0.2f).At(0, 0.45f, 0).Painted(0xCFC2B0),
            Torus(0.5f, 0.1f, 16, 6).At(0, Height - 0.9f, 0).Painted(Gold));
        var beam = Coarse(() => RoundedBox(Span * 2 + 1.6f, 0.8f, 0.7f, 0.2f).At(0, Height, 0) + RoundedBox(Span * 2 - 1, 0.4f, 0.5f, 0.12f).At(0, Height - 1.4f, 0))
            .Painted(Red);
        var plaque = RoundedBox(2.6f, 1.1f, 0.3f, 0.12f).At(0, Height - 0.7f, -0.3f).Painted(Gold).Glossy(0.6f)
            + RoundedBox(2.1f, 0.7f, 0.1f, 0.05f).At(0, Height - 0.7f, -0.45f).Painted(Red.Darker(0.15f));
        var roof = Coarse(() => Roof(2.6f, Span * 2 + 3.4f, 1.1f, 0.8f, 0.2f)).Painted(RoofLight, Roof).Turned(0, 90, 0).At(0, Height + 0.4f, 0);
        var lanterns = Lantern(0.8f, LanternSides).At(Span - 1.4f, Height - 2.1f, 0).Mirrored();
        return Group(pillar.At(-Span, 0, 0), pillar.At(Span, 0, 0), beam, plaque, roof, lanterns);
    }
}
