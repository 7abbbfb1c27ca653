namespace LanternRun.Engine.Tests;

/// <summary>An <see cref="EngineTest"/> that plays the world by the second, for things that move.</summary>
public abstract class WorldTest : EngineTest
{
    /// <summary>The frame of a game that keeps up its 60 frames a second.</summary>
    protected const float Frame = FrameTime;

    protected WorldTest() => Restart(host => host with { Seed = 7 });

    protected void Run(float seconds, float frame = Frame) => Step((int)MathF.Round(seconds / frame), frame);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
