namespace LanternRun.Playtest.Monkey;

/// <summary>
/// One random thing a restless player does: mostly a tap on something that answers taps, sometimes a tap anywhere, a
/// drag or a swipe, a key, a spell away from the app or a jump of the wall clock. Each takes the frames it needs.
/// </summary>
public sealed class MonkeyHands(Random random)
{
    /// <summary>Keys that a player presses, the arrows and Back the most.</summary>
    private static readonly Key[] Keys =
        [Key.Up, Key.Down, Key.Left, Key.Right, Key.Up, Key.Down, Key.Left, Key.Right, Key.Escape, Key.Escape, Key.Enter, Key.Space, Key.Backspace];

    /// <summary>The longest spell away from the app, in frames: the app is paused, the clock may have moved on.</summary>
    private const int LongestAwayFrames = 180;

    private static readonly Vector2[] Directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private readonly Dictionary<string, int> _done = [];

    /// <summary>What was done, by kind.</summary>
    public IReadOnlyDictionary<string, int> Done => _done;

    public void Act(HeadlessHost host)
    {
        int roll = random.Next(100);
        switch (roll)
        {
            case < 50: TapSomething(host); break;
            case < 56: Tap(host, new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height), "tap_anywhere"); break;
            case < 68: Swipe(host); break;
            case < 86: PressKey(host); break;
            case < 90: GoAway(host); break;
            case < 94: JumpClock(host); break;
            default: Count("wait"); break;
        }
    }

    private void TapSomething(HeadlessHost host)
    {
        var tappable = UiSearch.Tappable().ToList();
        if (tappable.Count == 0)
        {
            Count("tap_nothing_to_tap");
            return;
        }

        Tap(host, UiRoot.ToScreen(UiSearch.CentreOf(tappable[random.Next(tappable.Count)])), "tap_button");
    }

    private void Tap(HeadlessHost host, Vector2 point, string kind)
    {
        host.Tap(point);
        Count(kind);
    }

    private void Swipe(HeadlessHost host)
    {
        if (random.Next(3) == 0)
        {
            var from = new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
            var to = new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
            host.Drag(from, to, random.Next(2, 40));
            Count("drag");
            return;
        }

        host.Swipe(Directions[random.Next(Directions.Length)]);
        Count("swipe");
    }

    private void PressKey(HeadlessHost host)
    {
        // A letter now and then, as from a keyboard left within reach.
        var key = random.Next(6) == 0 ? Key.A + random.Next(26) : Keys[random.Next(Keys.Length)];
        host.Press(key);
        Count(key == Key.Escape ? "key_back" : "key");
    }

    private void GoAway(HeadlessHost host)
    {
        host.Input.SetFocus(false);
        host.RunFrames(random.Next(1, LongestAwayFrames));
        if (random.Next(2) == 0)
            host.PassTime(TimeSpan.FromMinutes(random.Next(1, 120)));
        host.Input.SetFocus(true);
        host.Step();
        Count("focus_lost");
    }

    /// <summary>Minutes most often, hours sometimes, days now and then; backward only across a restart.</summary>
    private void JumpClock(HeadlessHost host)
    {
        int roll = random.Next(10);
        var span = roll < 6 ? TimeSpan.FromMinutes(random.Next(1, 60)) : roll < 9 ? TimeSpan.FromHours(random.Next(1, 24)) : TimeSpan.FromDays(random.Next(1, 4));
        host.PassTime(span);
        Count("clock_jump");
    }

    private void Count(string kind) => _done[kind] = _done.GetValueOrDefault(kind) + 1;
}
