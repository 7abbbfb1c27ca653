namespace LanternRun.Game.Soak.Tests.Soak;

/// <summary>The watch on the keys tells a runner that stopped taking them from one that rightly refuses them a while.</summary>
public sealed class KeyWatchTests
{
    private const double Frame = 1 / 60.0;

    [Theory]
    // A tunnel or the rival's hit holds the keys off for seconds; half a minute of it is a lock.
    [InlineData(false, false, 29, null)]
    [InlineData(false, false, 31, "keys held off")]
    // A flight takes no jump or slide for as long as a plane lasts, and no longer.
    [InlineData(true, true, 59, null)]
    [InlineData(true, true, 61, "a flight of")]
    // Free keys that the player never pressed prove nothing either way.
    [InlineData(true, false, 120, null)]
    public void A_hold_on_the_keys_is_a_lock_only_past_its_time(bool mayPress, bool isFlying, double seconds, string? locked)
    {
        var keys = new KeyWatch();
        var player = new SoakPlayer(missRate: 0, seed: 1, isIdle: true);
        string? seen = null;
        for (double now = 0; now < seconds && seen is null; now += Frame)
            seen = keys.Check(player, now, mayPress, isFlying);

        if (locked is null)
            Assert.Null(seen);
        else
            Assert.StartsWith(locked, seen);
    }

    [Theory]
    // Still pressing, and still unanswered, long after the last answer: locked.
    [InlineData(5, 0, 8.5, true)]
    // A jump or two refused in the air, then nothing to dodge for a long while: the last refusal was soon after the answer.
    [InlineData(2, 0, 1.5, false)]
    // One refusal, however late, is a key the runner may rightly refuse.
    [InlineData(1, 0, 20, false)]
    public void Only_presses_that_go_on_unanswered_past_the_time_are_a_lock(int unanswered, double lastAnswer, double lastUnanswered, bool isLocked) =>
        Assert.Equal(isLocked, KeyWatch.IsUnansweredTooLong(unanswered, lastAnswer, lastUnanswered));
}
