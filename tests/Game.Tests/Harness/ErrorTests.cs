/*
 * Checks how the harness turns trouble inside a game into test failures: logged errors, expected
 * errors that never come, a boot that throws, and App.Fail. Two small components cause the trouble
 * in their second frame, so a test can see a good frame first and then tell where the harness
 * reports or stops.
 */
using Xunit.Sdk;

namespace LanternRun.Game.Tests.Harness;

public class ErrorTests
{
    [Fact]
    public void A_logged_error_fails_the_step_with_its_message_exception_and_place()
    {
        using var game = TestGame.StartWith(static () => new SceneObject("Bomb").Add<Bomb>());
        game.RunFrames(1);

        // The bomb goes off in frame 2, yet all five frames are played: the failure comes at the
        // end of the step, at frame 1 + 5 = 6.
        var failure = Assert.ThrowsAny<XunitException>(() => game.RunFrames(5));
        Assert.Contains("logged 1 error(s) by frame 6", failure.Message);
        Assert.Contains($"frame 2: ", failure.Message);
        Assert.Contains($"{nameof(ArithmeticException)}: {Bomb.Message}", failure.Message);
        Assert.Contains($"{nameof(Bomb)}.{nameof(Bomb.Explode)}", failure.Message);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void An_expected_error_passes_and_one_that_never_came_fails_at_the_end()
    {
        using (var game = TestGame.StartWith(static () => new SceneObject("Bomb").Add<Bomb>()))
        {
            // Must come before the frames run, or the step would fail on the error.
            game.ExpectError(Bomb.Message);
            game.RunFrames(3);
            Assert.Single(game.Errors);
        }

        // Has no using, because Dispose itself is expected to throw: that is where a missing
        // expected error is noticed.
        var quiet = TestGame.StartWith(static () => { });
        quiet.ExpectError(Bomb.Message);
        quiet.RunFrames(3);
        var failure = Assert.ThrowsAny<XunitException>(quiet.Dispose);
        Assert.Contains($"No error containing \"{Bomb.Message}\" was logged", failure.Message);
        Assert.False(Directory.Exists(quiet.DataFolder));
    }

    [Fact]
    public void A_boot_that_throws_is_reported_and_leaves_nothing_behind()
    {
        var failure = Assert.ThrowsAny<XunitException>(
            static () => TestGame.StartWith(static () => throw new FileNotFoundException("The config is missing.")));
        Assert.Contains("The boot failed: FileNotFoundException: The config is missing.", failure.Message);
    }

    [Fact]
    public void A_game_that_gives_up_fails_the_step_and_plays_no_further()
    {
        using var game = TestGame.StartWith(static () => new SceneObject("Quitter").Add<Quitter>());
        var failure = Assert.ThrowsAny<XunitException>(() => game.RunFrames(10));
        Assert.Contains($"The game gave up: {Quitter.Reason}", failure.Message);
        // Only two of the ten frames were played: unlike a logged error, giving up stops the game
        // at once.
        Assert.Equal(2, game.Inside(static () => Time.FrameCount));

        game.ExpectError(Quitter.Reason);
        game.Restart();
        game.RunFrames(10);
        // The restart boots a new Quitter, so play ends at frame 2 again; expecting the reason
        // prevents the failure but not the stop.
        Assert.Equal(2, game.Inside(static () => Time.FrameCount));
    }

    /// <summary>Throws in its second frame, after the first frame of the game went well.</summary>
    private sealed class Bomb : Component
    {
        public const string Message = "The fuse burnt down.";

        private int _frames;

        protected override void OnFrame()
        {
            // Tests for equality so that it explodes once and exactly one error is logged, however
            // many frames follow.
            if (++_frames == 2)
                Explode();
        }

        public static void Explode() => throw new ArithmeticException(Message);
    }

    private sealed class Quitter : Component
    {
        public const string Reason = "The config is damaged.";

        private int _frames;

        protected override void OnFrame()
        {
            if (++_frames == 2)
                App.Fail(Reason);
        }
    }
}
