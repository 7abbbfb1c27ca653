using System.Runtime.CompilerServices;

namespace LanternRun.Game.Tests.Harness;

public class ContextTests
{
    private static int s_touches;

    [Fact]
    public void Each_game_has_statics_of_its_own_that_the_test_process_never_sees()
    {
        using var first = TestGame.StartWith(static () => { });
        using var second = TestGame.StartWith(static () => { });
        first.RunFrames(5);
        second.RunFrames(3);

        Assert.Equal(1, first.Inside(static () => ++s_touches));
        Assert.Equal(1, second.Inside(static () => ++s_touches));
        Assert.Equal(2, first.Inside(static () => ++s_touches));
        Assert.Equal(0, s_touches);
        Assert.Equal(5, first.Inside(static () => Time.FrameCount));
        Assert.Equal(3, second.Inside(static () => Time.FrameCount));
    }

    [Fact]
    public void Values_cross_as_copies_and_objects_cross_only_with_a_clear_reason()
    {
        using var game = TestGame.StartWith(static () => { });
        string text = "lane";
        int[] lanes = [1, 2];
        var key = Key.Left;
        var dusk = Color.Hex(0x2b1a4f);
        Func<int> twice = () => lanes.Sum() * 2;

        Assert.Equal("lane 3 Left 6", game.Inside(() => $"{text} {lanes.Sum()} {key} {twice()}"));
        Assert.Equal(0x2b / 255f, game.Inside(() => dusk.R));
        Assert.Equal(Key.Right, game.Inside(static () => Key.Right));
        Assert.Equal(Key.Up, game.Inside(() => key == Key.Left ? Key.Up : Key.Down));

        var captured = Assert.ThrowsAny<InvalidOperationException>(() => game.Inside(() => GetHashCode()));
        Assert.Contains($"A {GetType()} cannot be carried", captured.Message);
        var returned = Assert.Throws<InvalidCastException>(() => game.Inside(static () => UiRoot.View));
        Assert.Contains("cannot stand in for a LanternRun.Engine.Ui.UiPanel", returned.Message);
    }

    /// <summary>
    /// A game's code runs on a thread of its context's own, so that the thread statics it sets (the array pools that the
    /// query operators rent from, made over its types, among them) end with the game instead of staying on a thread that
    /// goes on to run the next one.
    /// </summary>
    [Fact]
    public void A_game_runs_on_a_thread_of_its_own_that_ends_with_it()
    {
        int caller = Environment.CurrentManagedThreadId;
        var game = TestGame.StartWith(static () => { });
        int first = game.Inside(static () => Environment.CurrentManagedThreadId);
        int again = game.Inside(static () => Enumerable.Range(0, 3).Select(_ => Environment.CurrentManagedThreadId).Distinct().Single());
        var thread = game.Inside(static () => new WeakReference(Thread.CurrentThread));
        game.Dispose();

        Assert.NotEqual(caller, first);
        Assert.Equal(first, again);
        GC.Collect();
        Assert.False(thread.Target is Thread { IsAlive: true });
    }

    /// <summary>
    /// The context is gone by the time the game's disposal returns, so that no teardown of the runtime's overlaps the next
    /// game's start.
    /// </summary>
    [Fact]
    public void A_finished_game_leaves_nothing_that_keeps_its_context_alive_and_is_unloaded_as_it_is_disposed()
    {
        Assert.False(PlayBriefly().IsAlive);
    }

    /// <summary>Not inlined, so that no local of the caller's frame holds on to the game.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayBriefly()
    {
        using var game = TestGame.Start();
        game.RunFrames(60);
        // Saves go through the framework's JSON serializer, whose caches of the types it has met would outlive the game.
        Assert.NotEmpty(game.Inside(static () => OrmoJsonUtil.ToJson(new Dictionary<int, SCurrency> { [1] = new() })));
        return game.WatchContext();
    }
}
