namespace LanternRun.Engine.Hosting;

/// <summary>Frame time in seconds, and the wall clock.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so a hitch slows the game rather than skipping a stretch of it.</summary>
    public const float LongestFrame = 0.1f;

    private static double s_unsimulated;

    /// <summary>The scaled length of this frame; inside a physics step, the length of that step.</summary>
    public static float Delta { get; internal set; }

    public static float RealDelta { get; private set; }

    /// <summary>1 is normal speed, 0 is frozen. A change counts from the next frame.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Scaled time since the start.</summary>
    public static double Elapsed { get; private set; }

    public static double RealElapsed { get; private set; }

    public static long FrameCount { get; private set; }

    public static DateTime UtcNow => Runtime.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Runtime.Host.Clock.GetLocalNow().DateTime;

    /// <summary>Starts a frame and returns how many physics steps fall into it.</summary>
    internal static int BeginFrame(float realDelta)
    {
        FrameCount++;
        RealDelta = Math.Clamp(realDelta, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;

        s_unsimulated += Delta;
        int steps = (int)(s_unsimulated / PhysicsStep);
        s_unsimulated -= steps * (double)PhysicsStep;
        return steps;
    }

    internal static void Reset()
    {
        Delta = RealDelta = 0;
        Elapsed = RealElapsed = s_unsimulated = 0;
        FrameCount = 0;
        Scale = 1;
    }
}
