namespace LanternRun.Playtest.Soak;

/// <summary>Tells keys that the runner has stopped taking from keys that it may rightly refuse for a while.</summary>
public sealed class KeyWatch
{
    /// <summary>
    /// Keys pressed in the run, and none of them answered for this long: the input is locked. The span runs to the
    /// latest unanswered press, not to now: a player who refused a jump in the air and then had nothing to dodge for a
    /// while has not met a lock.
    /// </summary>
    private const double LockedSeconds = 8;

    /// <summary>A tunnel, the rival's hit or a pause that holds the keys off this long holds them for good.</summary>
    private const double HeldOffSeconds = 30;

    /// <summary>The longest flight that a plane, at its highest level, can give.</summary>
    private const double FlightSeconds = 60;

    /// <summary>Presses left unanswered in a row before the input counts as locked, not merely refused once.</summary>
    private const int UnansweredToLock = 2;

    private double _heldOffSince = double.NaN, _flyingSince = double.NaN;

    /// <summary>What is locked, or null while all is well.</summary>
    public string? Check(SoakPlayer player, double now, bool mayPress, bool isFlying)
    {
        _heldOffSince = Since(_heldOffSince, !mayPress, now);
        _flyingSince = Since(_flyingSince, isFlying, now);
        // The time without an answer counts from when the keys could last be taken.
        if (!mayPress || isFlying)
            player.Reset(now);
        if (mayPress && IsUnansweredTooLong(player.Unanswered, player.LastAnswer, player.LastUnanswered))
            return $"no key taken for {player.LastUnanswered - player.LastAnswer:F1} s";
        if (now - _heldOffSince > HeldOffSeconds)
            return $"keys held off for {now - _heldOffSince:F1} s";
        return now - _flyingSince > FlightSeconds ? $"a flight of {now - _flyingSince:F1} s" : null;
    }

    /// <summary>Whether presses went on unanswered, the latest of them long after the last answered one.</summary>
    public static bool IsUnansweredTooLong(int unanswered, double lastAnswer, double lastUnanswered) =>
        unanswered >= UnansweredToLock && lastUnanswered - lastAnswer > LockedSeconds;

    /// <summary>When a condition that holds now began to hold; NaN while it does not.</summary>
    private static double Since(double since, bool holds, double now) => !holds ? double.NaN : double.IsNaN(since) ? now : since;
}
