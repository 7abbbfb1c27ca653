using LanternRun.Art.Effects;
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The opening of a run. The rival hides in a little car parked on the street, which rocks while it waits. At the start
/// the car bucks harder and harder, its roof bursts off, and as it tips over the rival leaps out of it onto the middle
/// lane ahead of the hero, and runs off up the street.
/// </summary>
internal static class StartAnimation
{
    public const string CarName = "Car";
    public const string RoofName = "Roof";
    public const string BodyName = "Body";
    public const string CrashName = "Crash";
    public const string RivalPointName = "CarFallRolePoint";

    /// <summary>The car's breaking open, from the start.</summary>
    public const float BreakAt = 0.4f;

    /// <summary>The hero turns for the track: the home manager walks it there, and the camera swings behind it.</summary>
    public const float OverAt = 0.75f;

    /// <summary>The rival appears as the roof bursts off; not sooner, as the start of the run parks it out of sight.</summary>
    public const float RushOutAt = BreakAt + BurstSeconds;

    /// <summary>The rival has landed and sets off.</summary>
    public const float RunAt = RushOutAt + LeapSeconds + 0.1f;

    public const float Seconds = RunAt + 0.3f;

    /// <summary>
    /// On the road just past the right edge of the home's picture, which holds no room for it beside the hero, and clear of the
    /// hero's way onto the track: the camera finds it as it swings round behind the hero.
    /// </summary>
    public static readonly Vector3 CarPlace = new(0.4f, 0, 38.2f);

    /// <summary>A toy of a car, small enough to leave the home's picture to the buildings.</summary>
    private const float CarScale = 0.8f;

    /// <summary>How long the car bucks before its roof goes.</summary>
    private const float BurstSeconds = 0.38f;

    private const float LeapSeconds = 0.7f;
    private const float FallSeconds = 1.4f;
    private const float LeapHeight = 3.6f;

    /// <summary>From inside the car to the middle lane, well ahead of where the hero joins the track.</summary>
    private static readonly Vector3 LeapFrom = new(0, 1, 0);

    private static readonly Vector3 LeapTo = new Vector3(-CarPlace.X, 0, 8.3f) / CarScale;

    private static readonly Paint Body = 0x7A4FD0;
    private static readonly Paint BodyLight = 0xA27BF0;
    private static readonly Paint Trim = 0xFFC93A;
    private static readonly Paint Tyre = 0x3A2A3A;

    private static readonly Mesh BodyModel = Model(CarBody);
    private static readonly Mesh RoofModel = Model(CarRoof);

    public static AnimatorGraph Turnover()
    {
        const string Relay = nameof(AnimationEvent.ToAnimationEvent);
        var rest = new Clip("StartNormalAnimation", 1, loops: true);
        var start = new Clip("StartGameAnimation", Seconds)
            .Event(BreakAt / Seconds, Relay, NotifName.ANI_PlayCarDestroy)
            .Event(OverAt / Seconds, Relay, NotifName.ANI_StartGameAnimationOver)
            .Event(RushOutAt / Seconds, Relay, EnemyManager.NOTIF_ANI_ENEMY_RUSH_OUT)
            .Event(RunAt / Seconds, Relay, EnemyManager.NOTIF_ANI_ENEMY_RUN);
        return new AnimatorGraph(rest, start) { StartState = rest.Name, Fade = 0 }.After(start.Name, rest.Name);
    }

    /// <summary>The car, its parts named for the clips, with the point where the rival is while it breaks out.</summary>
    public static SceneObject AddCar(SceneObject offset)
    {
        var car = offset.AddChild(CarName, CarPlace);
        car.Transform.LocalScale = new Vector3(CarScale);
        var body = car.AddModel(BodyName, BodyModel);
        body.AddModel(RoofName, RoofModel, new Vector3(0, 1.55f, -0.2f));
        var crash = car.AddChild(CrashName, new Vector3(0, 0.3f, 0));
        crash.Emit(Sprays.DustRing(18, 2, 3), Sprays.Burst(Inks.Star, Hues.Gold, 8, 0.6f, 1.8f, 0.8f) with { Direction = Vector3.UnitY, Angle = (0, 60) });
        crash.SetActive(false);
        car.Add(new Animator(CarGraph()));
        car.AddChild(RivalPointName, LeapFrom);
        return car;
    }

    public static AnimatorGraph CarGraph()
    {
        // Idling with someone restless inside: a quick engine shiver and now and then a lurch.
        var run = new Clip("run", 2, loops: true)
            .Move(BodyName, phase => new Vector3(0, 0.03f * MathF.Sin(phase * MathF.Tau * 12) + 0.08f * Lurch(phase), 0))
            .Turn(BodyName, phase => new Vector3(3 * Lurch(phase), 0, 4 * Lurch(phase + 0.05f)));
        float burst = BurstSeconds / FallSeconds, leapEnd = (BurstSeconds + LeapSeconds) / FallSeconds;
        var fall = new Clip("fall", FallSeconds)
            .Move(BodyName, phase => phase < burst ? new Vector3(0, 0.25f * MathF.Abs(MathF.Sin(phase / burst * MathF.PI * 4)) * phase / burst, 0) : Tipped(phase, burst))
            .Turn(BodyName, phase => phase < burst
                ? new Vector3(6 * MathF.Sin(phase / burst * MathF.PI * 7) * phase / burst, 0, 8 * MathF.Sin(phase / burst * MathF.PI * 5) * phase / burst)
                : new Vector3(0, 0, -88 * TipShare(phase, burst)))
            .Move(RoofName, phase => phase < burst ? Vector3.Zero : RoofFlight((phase - burst) * FallSeconds))
            .Turn(RoofName, phase => phase < burst ? Vector3.Zero : new Vector3(0, 0, 540 * (phase - burst) * FallSeconds / 1.6f))
            .Show(RoofName, phase => phase < burst + 0.9f / FallSeconds)
            .Show(CrashName, phase => phase >= burst)
            .Move(RivalPointName, phase => Leap(Math.Clamp((phase - burst) / (leapEnd - burst), 0, 1)));
        return new AnimatorGraph(run, fall) { StartState = run.Name, Fade = 0 };
    }

    private static float Lurch(float phase) => MathF.Exp(-MathF.Pow((Scalar.Wrap(phase, 1) - 0.6f) * 14, 2));

    private static float TipShare(float phase, float burst)
    {
        float share = Math.Clamp((phase - burst) / (1 - burst) * 3, 0, 1);
        // Falls, and bounces once on its side.
        return share < 0.7f ? Scalar.SmoothStep(0, 0.7f, share) * 1.05f : 1.05f - 0.05f * MathF.Sin((share - 0.7f) / 0.3f * MathF.PI);
    }

    private static Vector3 Tipped(float phase, float burst) => new(0.5f * TipShare(phase, burst), 0.2f * MathF.Sin(TipShare(phase, burst) * MathF.PI), 0);

    private static Vector3 RoofFlight(float seconds) => new(0.8f * seconds, 7 * seconds - 9 * seconds * seconds, -1.2f * seconds);

    /// <summary>An arc from inside the car to the lane, rising first fast and landing with a little drop.</summary>
    private static Vector3 Leap(float share)
    {
        var along = Vector3.Lerp(Vector3.Zero, LeapTo - LeapFrom, share);
        return along + new Vector3(0, LeapHeight * 4 * share * (1 - share), 0);
    }

    /// <summary>A round little getaway car facing +z, with its roof apart so that it can burst off.</summary>
    private static Shape CarBody()
    {
        var shell = RoundedBox(2.3f, 1.1f, 4.2f, 0.45f).At(0, 0.95f, 0).Painted(Body.Darker(0.15f), BodyLight);
        var stripe = RoundedBox(2.34f, 0.16f, 3.6f, 0.07f).At(0, 1.1f, 0).Painted(Trim);
        var cabin = RoundedBox(1.9f, 0.1f, 2.2f, 0.04f).At(0, 1.52f, -0.2f).Painted(Body.Darker(0.3f));
        var bumpers = Many(2, end => RoundedBox(2.2f, 0.3f, 0.3f, 0.12f).At(0, 0.55f, end == 0 ? -2.05f : 2.05f)).Painted(0xE8E2F0);
        var lights = Many(2, side => Cylinder(0.2f, 0.1f, 12).Turned(90, 0, 0).At(side == 0 ? -0.7f : 0.7f, 1, 2.12f)).Painted(0xFFF6CF).Glowing(0.8f);
        var tail = Many(2, side => RoundedBox(0.35f, 0.2f, 0.08f, 0.04f).At(side == 0 ? -0.75f : 0.75f, 1, -2.1f)).Painted(0xFF4F4F).Glowing(0.5f);
        var wheels = Many(4, wheel => (Cylinder(0.5f, 0.42f, 16, 0.12f).Painted(Tyre) + Cylinder(0.26f, 0.46f, 12).Painted(0xE8E2F0).At(0, -0.02f, 0))
            .At(0, -0.21f, 0).Turned(0, 0, 90).At(wheel % 2 == 0 ? -1.05f : 1.05f, 0.5f, wheel < 2 ? -1.35f : 1.35f));
        return Group(shell, stripe, cabin, bumpers, lights, tail, wheels);
    }

    private static Shape CarRoof()
    {
        var roof = RoundedBox(1.95f, 0.85f, 2.3f, 0.35f).At(0, 0.38f, 0).Painted(BodyLight, BodyLight.Lighter(0.2f));
        var windows = Many(2, side => RoundedBox(0.06f, 0.5f, 1.7f, 0.1f).At(side == 0 ? -0.98f : 0.98f, 0.38f, 0))
            + Many(2, end => RoundedBox(1.6f, 0.5f, 0.06f, 0.1f).At(0, 0.38f, end == 0 ? -1.15f : 1.15f));
        var siren = Cylinder(0.18f, 0.22f, 12, 0.05f).At(0, 0.8f, 0).Painted(0xFF4F4F).Glowing(0.6f);
        return Group(roof, windows.Painted(0xBDE8FF).Glossy(0.8f), siren);
    }
}
