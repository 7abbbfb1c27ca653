/*
 * Builds a building's plot as a scene object: one inactive model for each level, nine inactive
 * dust puffs, two marker points and an animator. Add is the way in, and MakeGraph describes the
 * animation as clips that address those children by name, so LevelName and PuffName must go on
 * serving both the objects and the clips. Clip functions take a phase from 0 to 1, and Reveal
 * divides the raising clip into hammering before it and springing up after it.
 */
namespace LanternRun.Art.Homes;

/// <summary>
/// One building entry: its six levels, of which one is shown, and the animation from each to the next. The old level shudders
/// under the hammer, dust swallows it, and the new one springs up.
/// </summary>
internal static class BuildingPlot
{
    private const int TopLevel = FUIWindow_HomeUpgradeVO.LEVEL_MAX;
    private const int Puffs = 9;
    private const int HammerBlows = 7;
    private const float Seconds = 2.8f;

    /// <summary>The phase at which the new level appears; the builder lays down the hammer at 2 s.</summary>
    private const float Reveal = 1.9f / Seconds;

    private const string Builder = "hero_point";

    /// <summary>The builder's model arrives turned by (0, -90, -90); the points that carry it turn it back upright.</summary>
    private static readonly Quaternion Upright = Quaternion.Inverse(Rotations.Euler(0, -90, -90));

    /// <summary>
    /// The clips depend on nothing but the plot's size, so plots of equal size share one graph. A
    /// clip that varied by entry would need the entry in this key.
    /// </summary>
    private static readonly Dictionary<Vector3, AnimatorGraph> GraphBySize = [];

    public static void Add(SceneObject entries, HomeLook look, int entry)
    {
        var (position, size) = HomeStage.Plots[entry - 1];
        var plot = entries.AddChild($"Entry{entry}", position);
        plot.Transform.LocalEulerAngles = new Vector3(0, HomeStage.FacingYaw, 0);
        plot.Add(new HomeLvScript { beginPos = plot.Transform });

        for (int level = 0; level <= TopLevel; level++)
        {
            var model = plot.AddChild(LevelName(level));
            look.Building(model, entry, level);
            model.SetActive(false);
        }
        for (int puff = 0; puff < Puffs; puff++)
        {
            var dust = plot.AddChild(PuffName(puff), PuffPlace(puff, size));
            PropLooks.DustPuff(dust);
            dust.SetActive(false);
        }

        float front = -size.Z / 2 - 0.8f;
        AddMarker(plot, Builder, new Vector3(0, 0, front), yaw: 50);
        AddMarker(plot, "delay_1", new Vector3(size.X * (entry % 2 == 1 ? 0.3f : -0.3f), 0, front), yaw: 180);
        if (!GraphBySize.TryGetValue(size, out var graph))
            GraphBySize[size] = graph = MakeGraph(size);
        plot.Add(new Animator(graph));
    }

    private static string LevelName(int level) => $"level_{level}";

    private static string PuffName(int puff) => $"dust_{puff}";

    /// <summary>Three rows of three across the building's front.</summary>
    private static Vector3 PuffPlace(int puff, Vector3 size) =>
        new((puff % 3 - 1) * size.X * (0.34f - puff / 3 * 0.06f), size.Y * (0.14f + puff / 3 * 0.24f), -size.Z * 0.3f);

    private static void AddMarker(SceneObject plot, string name, Vector3 position, float yaw)
    {
        var marker = plot.AddChild(name, position);
        // A model beneath the marker is turned by yaw * Upright * its own turn; the last two
        // cancel and leave the yaw.
        marker.Transform.LocalRotation = Rotations.Euler(0, yaw, 0) * Upright;
        marker.Add<MeshView>();
    }

    private static AnimatorGraph MakeGraph(Vector3 size)
    {
        var graph = new AnimatorGraph { Fade = 0 };
        for (int level = 0; level <= TopLevel; level++)
        {
            graph.Add(new Clip(LevelName(level), 1).Show(LevelName(level), true));
            if (level > 0)
                graph.Add(Raising(level, size));
        }
        return graph;
    }

    private static Clip Raising(int level, Vector3 size)
    {
        var (before, after) = (LevelName(level - 1), LevelName(level));
        // The two Show tests meet at Reveal, so exactly one level shows at any phase. The old one
        // makes seven full swings of 5% and is back at rest for the swap. The new one starts from
        // Squashed(0.55), 45% of its height and 127.5% of its width.
        var clip = new Clip($"{level - 1}_to_{level}", Seconds)
            .Show(before, phase => phase < Reveal)
            .Scale(before, phase => Squashed(0.05f * MathF.Sin(phase / Reveal * HammerBlows * MathF.Tau)))
            .Show(after, phase => phase >= Reveal)
            .Scale(after, phase => Squashed(0.55f * (1 - Ease.OutElastic.At(Scalar.Progress(Reveal, 1, phase)))))
            .Move(Builder, phase => BuilderHops(phase / Reveal, size));
        for (int puff = 0; puff < Puffs; puff++)
            Billow(clip, puff, size.X * 0.24f);
        return clip;
    }

    private static Vector3 Squashed(float amount) => new(1 + amount / 2, 1 - amount, 1 + amount / 2);

    /// <summary>The builder works at three spots along the front, and hops from one to the next.</summary>
    private static Vector3 BuilderHops(float work, Vector3 size)
    {
        const float Spots = 3, HopShare = 0.25f;
        // At work 0.4, spot is 1.2 and hop 0.8: the builder is 80% of the way from the first place
        // to the second. Work passes 1 after Reveal, and the cap of 2.25 stops a further hop from
        // starting then.
        float spot = MathF.Min(work * Spots, Spots - 1 + HopShare);
        float hop = spot < 1 ? 1 : Scalar.Clamp01(spot % 1 / HopShare);
        float along = MathF.Floor(spot) - 1 + hop;
        return new Vector3((along - 1) * size.X * 0.32f, MathF.Sin(hop * MathF.PI) * 0.9f, 0);
    }

    private static void Billow(Clip clip, int puff, float radius)
    {
        const float Clearing = 0.14f;
        // Puff 0 starts at 25% of the work time and puff 8 at 73%. Growing takes 0.1 of the clip,
        // so the last is full by phase 0.6, in time to hide the swap at 0.68.
        float start = Reveal * (0.25f + 0.06f * puff);
        var drift = new Vector3(puff % 3 - 1, 0.4f * (puff / 3), 0) * radius * 1.4f;
        clip.Show(PuffName(puff), phase => phase > start && phase < Reveal + Clearing)
            .Move(PuffName(puff), phase => drift * Ease.OutQuad.At(Scalar.Progress(Reveal, Reveal + Clearing, phase)))
            .Scale(PuffName(puff), phase => new Vector3(radius
                * Ease.OutBack.At(Scalar.Progress(start, start + 0.1f, phase))
                * (1 + 0.12f * MathF.Sin(phase * 60 + puff * 2))
                * (1 - Scalar.Progress(Reveal, Reveal + Clearing, phase))));
    }
}
