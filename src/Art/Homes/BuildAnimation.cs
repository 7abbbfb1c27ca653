using LanternRun.Art.Effects;

namespace LanternRun.Art.Homes;

/// <summary>
/// How a plot changes from one level to the next. While the little builder hammers (the step's work time, 2 s in the
/// tables), the old building shudders at each blow and dust rises; then it squashes flat into a cloud, and the new one
/// springs up past its height and settles, in a shower of gold.
/// </summary>
internal static class BuildAnimation
{
    /// <summary>The builder's work time of every step in the tables: the new level appears when the builder stops.</summary>
    public const float RevealSeconds = 2;

    /// <summary>The whole step, over before the upgrade screen's score flies from the building 1.49 s after the work.</summary>
    public const float Seconds = 3.4f;

    /// <summary>How far into its build step a new level first shows.</summary>
    public const float AppearsAfter = RevealSeconds + PopDelay;

    public const string DustName = "Dust";
    public const string CloudName = "Cloud";
    public const string SparkleName = "Sparkle";

    private const float BlowSeconds = 0.5f;
    private const float SquashSeconds = 0.2f;
    private const float PopDelay = 0.12f;
    private const float SparkleDelay = 0.3f;

    public static string LevelName(int level) => $"level_{level}";

    public static string StepName(int level) => $"{level - 1}_to_{level}";

    public static AnimatorGraph Graph(int levels)
    {
        var graph = new AnimatorGraph { StartState = LevelName(0), Fade = 0 };
        for (int level = 0; level < levels; level++)
        {
            int shown = level;
            var rest = new Clip(LevelName(level), 1, loops: true);
            for (int other = 0; other < levels; other++)
                rest.Show(LevelName(other), other == shown);
            graph.Add(rest);
            if (level == 0)
                continue;

            var step = Step(shown, levels);
            graph.Add(step).After(step.Name, rest.Name);
        }

        return graph;
    }

    /// <summary>
    /// The emitters that the steps switch on: each fires when it is shown and is cleared when the step ends. The dust of
    /// the work rises along the building's front at <paramref name="front"/>, where the builder hammers: from its middle
    /// the walls of a ruin or a scaffold's bricks would hide it.
    /// </summary>
    public static void AddEffects(SceneObject building, float width, float front, float height)
    {
        building.AddChild(DustName, new Vector3(front, 0.2f, 0)).Add(new ParticleEmitter(Sprays.Jet(Inks.Puff, Hues.SiteDust, 22, 2.2f, 1.6f, 1) with
        {
            Loops = false,
            Duration = RevealSeconds,
            Direction = Vector3.UnitY,
            Angle = (0, 50),
            Area = new Vector3(0.8f, 0.2f, width * 0.8f),
            AlphaOverLife = Sprays.InAndOut,
        }));
        building.AddChild(CloudName).Emit(Sprays.DustRing(30, 2.8f, 3.6f) with { Colors = Hues.SiteDust, Area = new Vector3(width * 0.5f, 0.3f, width * 0.6f) },
            Sprays.Burst(Inks.Puff, Hues.SiteDust, 16, 2.4f, 1.8f, 0.9f) with { Direction = Vector3.UnitY, Angle = (0, 70) });
        building.AddChild(SparkleName, new Vector3(0, height * 0.5f, 0)).Emit(
            Sprays.Burst(Inks.Star, Hues.Gold, 26, 0.9f, 3.4f, 1) with { Direction = Vector3.UnitY, Angle = (0, 80) },
            Sprays.Twinkle([.. Hues.Gold, Color.White], 50, 1, new Vector3(width, height, width)) with { Loops = false, Duration = 0.8f },
            Sprays.Confetti(40, 2.6f, 1.1f));
        foreach (string name in (ReadOnlySpan<string>)[DustName, CloudName, SparkleName])
            building.Transform.Find(name)!.Owner.SetActive(false);
    }

    private static Clip Step(int level, int levels)
    {
        const float Reveal = RevealSeconds / Seconds;
        float squashEnd = (RevealSeconds + SquashSeconds) / Seconds;
        float popStart = AppearsAfter / Seconds;
        float sparkleStart = (RevealSeconds + SparkleDelay) / Seconds;
        var step = new Clip(StepName(level), Seconds);
        for (int other = 0; other < levels; other++)
        {
            if (other != level && other != level - 1)
                step.Show(LevelName(other), false);
        }

        return step
            .Show(LevelName(level - 1), phase => phase < squashEnd)
            .Scale(LevelName(level - 1), phase => phase < Reveal ? Shudder(phase * Seconds) : Squash((phase * Seconds - RevealSeconds) / SquashSeconds))
            .Show(LevelName(level), phase => phase >= popStart)
            .Scale(LevelName(level), phase => Pop(phase * Seconds - RevealSeconds - PopDelay))
            .Show(DustName, true)
            .Show(CloudName, phase => phase >= Reveal)
            .Show(SparkleName, phase => phase >= sparkleStart);
    }

    /// <summary>A jolt at each hammer blow that dies away before the next.</summary>
    private static Vector3 Shudder(float seconds)
    {
        float sinceBlow = seconds % BlowSeconds;
        float jolt = MathF.Exp(-sinceBlow * 14) * MathF.Cos(sinceBlow * 40);
        return new Vector3(1 + 0.025f * jolt, 1 - 0.05f * jolt, 1 + 0.025f * jolt);
    }

    /// <summary>Flattened into the ground and spread out, from 0 to 1.</summary>
    private static Vector3 Squash(float share)
    {
        float eased = Scalar.SmoothStep(0, 1, share);
        float spread = 1 + 0.18f * eased;
        return new Vector3(spread, float.Lerp(1, 0.04f, eased), spread);
    }

    /// <summary>A spring from flat: up past its full height, back, and settled; wide while low, slim while tall.</summary>
    private static Vector3 Pop(float seconds)
    {
        if (seconds <= 0)
            return new Vector3(1.3f, 0.02f, 1.3f);
        float height = 1 - MathF.Exp(-5 * seconds) * MathF.Cos(7.5f * seconds);
        float girth = Math.Clamp(1 + 0.3f * (1 - height), 0.9f, 1.3f);
        return new Vector3(girth, MathF.Max(height, 0.02f), girth);
    }
}
