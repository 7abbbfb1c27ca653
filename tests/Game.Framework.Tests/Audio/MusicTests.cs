/*
 * Checks that when several pieces of music are asked for in quick succession, the last request is
 * the one left playing. Each case runs PlayInQuickSuccession through FreshGame, which is given the
 * method by type and name, the data folder and the requests, and returns the final music's name.
 * Inside, the audio manager must have finished creating before the first request is made.
 */
using LanternRun.Art;

namespace LanternRun.Game.Framework.Tests.Audio;

public sealed class MusicTests : IDisposable
{
    /// <summary>
    /// In frames: the most that creation may take, and the time given for fades to end.
    /// </summary>
    private const int Settle = 60;
    /// <summary>
    /// In frames: short enough that the next request comes while the last change is still under
    /// way.
    /// </summary>
    private const int WithinTheFade = 5;

    private readonly string _folder = HeadlessGame.NewDataFolder();

    [Theory]
    [InlineData(new[] { SoundId.home_bgm }, SoundId.home_bgm)]
    [InlineData(new[] { SoundId.home_bgm, SoundId.run_bgm }, SoundId.run_bgm)]
    [InlineData(new[] { SoundId.home_bgm, SoundId.run_bgm, SoundId.home_bgm }, SoundId.home_bgm)]
    [InlineData(new[] { SoundId.home_bgm, SoundId.run_bgm, SoundId.ball_bgm, SoundId.run_bgm }, SoundId.run_bgm)]
    public void The_music_asked_for_last_is_the_one_that_plays(SoundId[] requests, SoundId expected)
    {
        int[] asked = [.. requests.Select(id => (int)id)];

        string result = FreshGame.Call<string>(typeof(MusicTests), nameof(PlayInQuickSuccession), _folder, asked);

        Assert.Equal($"{expected}", result);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Lets the first music start, asks for the others within one fade, and tells what plays once all has settled.</summary>
    private static string PlayInQuickSuccession(string folder, int[] requests)
    {
        using var game = HeadlessGame.WithConfig(folder);
        ArtCatalog.Register();
        _ = UserDataManager.GetInstance();
        bool created = false;
        CoroutineManger.GetInstance().StartRoutine(Then(AudioManager.GetInstance().Create(), () => created = true));
        Assert.True(game.StepUntil(() => created, Settle));

        AudioManager.PlayBGM((SoundId)requests[0]);
        // Only the first music gets time to settle. In the third case home_bgm is thus asked for
        // again just five frames after run_bgm began to replace it.
        game.Step(Settle);
        foreach (int id in requests[1..])
        {
            AudioManager.PlayBGM((SoundId)id);
            game.Step(WithinTheFade);
        }

        game.Step(Settle);
        // Errors are checked here because only the name of the music goes back to the test.
        Assert.Empty(game.Errors);
        return $"{AudioManager.GetInstance().CurrentMusic}";
    }

    /// <summary>
    /// Runs a routine to its end and then calls done, which gives the stepping loop a flag to wait
    /// on.
    /// </summary>
    private static IEnumerator<Wait> Then(IEnumerator<Wait> routine, Action done)
    {
        yield return Wait.For(routine);
        done();
    }
}
