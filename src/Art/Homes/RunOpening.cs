namespace LanternRun.Art.Homes;

/// <summary>
/// The scene that starts a run: a cart races in behind the hero and tips over, and the rival leaps out of it and makes off
/// down the road. The hero gives chase while the camera swings round, and then the rival runs.
/// </summary>
internal static class RunOpening
{
    private const string Relay = "ToAnimationEvent";
    private const float Crash = 0.55f, BreakOut = 0.7f, Chase = 1.75f, GetAway = 2.9f, Seconds = 3;

    private static readonly Vector3 RunUp = new(0, 0, -11);

    /// <summary>The rival's way from the cart: when it lands where, and how high it leaps to get there.</summary>
    private static readonly (float Time, Vector3 Place, float Height)[] Leaps =
    [
        (BreakOut, HomeStage.CarCrash + new Vector3(0, 1, -0.5f), 0),
        (1.2f, new(-7.4f, 0, -8.8f), 3.5f),
        (1.35f, new(-7.4f, 0, -8.8f), 0),
        (Chase, new(-4, 0, -1), 2),
        (2.25f, new(-1.5f, 0, 9), 2.2f),
        (2.75f, new(0, 0, 18), 2.2f),
    ];

    private static readonly AnimatorGraph OpeningGraph = new(new Clip("StartNormalAnimation", 1).Show("Cart", false), Opening())
    {
        StartState = "StartNormalAnimation",
        Fade = 0,
    };

    private static readonly AnimatorGraph CarGraph = new(Rattling(), Tipping()) { StartState = "run" };

    public static (SceneObject Opening, SceneObject Car, SceneObject RivalPoint) Add(SceneObject stage, HomeLook look)
    {
        var opening = stage.AddChild("Opening");
        var cart = opening.AddChild("Cart", HomeStage.CarCrash);
        var car = cart.AddChild("Car");
        look.Car(car);
        car.Add(new Animator(CarGraph));
        var rivalPoint = opening.AddChild("RivalPoint");
        opening.Add<AnimationEvent>();
        opening.Add(new Animator(OpeningGraph));
        return (opening, car, rivalPoint);
    }

    private static Clip Opening() =>
        new Clip("StartGameAnimation", Seconds)
            .Move("Cart", phase => RunUp * (1 - Scalar.Progress(0, Crash, phase * Seconds)))
            .Move("RivalPoint", phase => RivalAt(phase * Seconds))
            .Scale("RivalPoint", phase => new Vector3(Scalar.Lerp(0.3f, 1, (phase * Seconds - BreakOut) / 0.2f)))
            .Event(Crash / Seconds, Relay, NotifName.ANI_PlayCarDestroy)
            .Event(BreakOut / Seconds, Relay, EnemyManager.NOTIF_ANI_ENEMY_RUSH_OUT)
            .Event(Chase / Seconds, Relay, NotifName.ANI_StartGameAnimationOver)

            // The start of the chase parks the rival, so it is called out again in the same frame.
            .Event(Chase / Seconds, Relay, EnemyManager.NOTIF_ANI_ENEMY_RUSH_OUT)
            .Event(GetAway / Seconds, Relay, EnemyManager.NOTIF_ANI_ENEMY_RUN);

    private static Vector3 RivalAt(float time)
    {
        for (int i = 1; i < Leaps.Length; i++)
        {
            var (from, to) = (Leaps[i - 1], Leaps[i]);
            if (time > to.Time)
                continue;
            float t = Scalar.Progress(from.Time, to.Time, time);
            return Vector3.Lerp(from.Place, to.Place, t) + Vector3.UnitY * to.Height * 4 * t * (1 - t);
        }
        return Leaps[^1].Place;
    }

    private static Clip Rattling() =>
        new Clip("run", 0.22f, loops: true)
            .Move("", phase => Vector3.UnitY * 0.14f * MathF.Sin(phase * MathF.PI))
            .Turn("", phase => new Vector3(-2 + 2 * MathF.Sin(phase * MathF.Tau), 0, 0));

    /// <summary>The cart stands on its nose, bounces, and ends up leaning away from the camera.</summary>
    private static Clip Tipping() =>
        new Clip("fall", 0.8f)
            .Move("", (0, Vector3.Zero), (0.3f, new(0, 1.7f, 0.7f)), (0.6f, new(0, 0.45f, 1.1f)), (0.78f, new(0, 0.7f, 1.2f)),
                (1, new(0, 0.45f, 1.2f)))
            .Turn("", (0, Vector3.Zero), (0.3f, new(38, 0, 6)), (0.6f, new(8, -12, 26)), (0.78f, new(12, -14, 18)), (1, new(9, -14, 22)));
}
