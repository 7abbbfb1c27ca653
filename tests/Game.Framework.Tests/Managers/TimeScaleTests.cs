/*
 * Checks that DoTimeScale moves the scale back in real time, even from a frozen game, and that
 * setting a scale or calling Kill ends the move. ResumeFromFrozen runs in a fresh copy of the game
 * and takes six samples, which the asserts pick by index.
 */
namespace LanternRun.Game.Framework.Tests.Managers;

public sealed class TimeScaleTests : IDisposable
{
    private readonly string _folder = HeadlessGame.NewDataFolder();

    [Fact]
    public void A_gradual_return_runs_in_real_time_from_a_frozen_game_and_a_set_scale_ends_it()
    {
        float[] scales = FreshGame.Call<float[]>(typeof(TimeScaleTests), nameof(ResumeFromFrozen), _folder);

        // Started at once; part way after one real second; done after 3.5; then a setting mid-way and a kill mid-way stay.
        Assert.Equal(0.3f, scales[0]);
        // A straight line would reach 0.3 + 0.7 / 3.5 = 0.5 after one second, which is the upper
        // bound here.
        Assert.InRange(scales[1], 0.3f + 0.01f, 0.5f);
        Assert.Equal(1f, scales[2]);
        Assert.Equal(0.7f, scales[3]);
        Assert.Equal(scales[4], scales[5]);
        Assert.InRange(scales[4], 0.3f + 0.01f, 0.99f);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static float[] ResumeFromFrozen(string folder)
    {
        using var game = HeadlessGame.Start(folder);
        var time = TimeManager.GetInstance();
        // Rounded, since 1 / (1 / 60f) need not be exactly 60 and a plain cast would cut it down.
        int second = (int)MathF.Round(1 / HeadlessGame.FrameSeconds);
        List<float> scales = [];

        time.TimeScale = 0;
        time.DoTimeScale(0.3f, 1, 3.5f);
        scales.Add(Time.Scale);
        game.Step(second);
        scales.Add(Time.Scale);
        // Four seconds in all by now, past the 3.5 that the move takes.
        game.Step(3 * second);
        scales.Add(Time.Scale);

        time.DoTimeScale(0.3f, 1, 3.5f);
        game.Step(second);
        time.TimeScale = 0.7f;
        game.Step(second);
        scales.Add(Time.Scale);

        time.DoTimeScale(0.3f, 1, 3.5f);
        game.Step(2 * second);
        time.Kill();
        scales.Add(Time.Scale);
        game.Step(second);
        scales.Add(Time.Scale);
        return [.. scales];
    }
}
