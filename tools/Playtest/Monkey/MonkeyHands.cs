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

    /// <summary>How many of the last things done are kept, to tell what led to a fault.</summary>
    private const int TrailLength = 8;

    private readonly Dictionary<string, int> _done = [];
    private readonly Queue<string> _trail = [];

    /// <summary>What was done, by kind.</summary>
    public IReadOnlyDictionary<string, int> Done => _done;

    /// <summary>The last few things done, the oldest first.</summary>
    public string Trail => string.Join("; ", _trail);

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
            default: Count("wait", ""); break;
        }
    }

    private void TapSomething(HeadlessHost host)
    {
        var tappable = UiSearch.Tappable().ToList();
        if (tappable.Count == 0)
        {
            Count("tap_nothing_to_tap", "");
            return;
        }

        var button = tappable[random.Next(tappable.Count)];
        Tap(host, UiRoot.ToScreen(UiSearch.CentreOf(button)), "tap_button", button.Name);
    }

    private void Tap(HeadlessHost host, Vector2 point, string kind, string? what = null)
    {
        host.Tap(point);
        Count(kind, what ?? $"{point.X:F0},{point.Y:F0}");
    }

    private void Swipe(HeadlessHost host)
    {
        if (random.Next(3) == 0)
        {
            var from = new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
            var to = new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
            host.Drag(from, to, random.Next(2, 40));
            Count("drag", $"{from.X:F0},{from.Y:F0} to {to.X:F0},{to.Y:F0}");
            return;
        }

        var direction = Directions[random.Next(Directions.Length)];
        host.Swipe(direction);
        Count("swipe", direction.ToString());
    }

    private void PressKey(HeadlessHost host)
    {
        // A letter now and then, as from a keyboard left within reach.
        var key = random.Next(6) == 0 ? Key.A + random.Next(26) : Keys[random.Next(Keys.Length)];
        host.Press(key);
        Count(key == Key.Escape ? "key_back" : "key", key.ToString());
    }

    private void GoAway(HeadlessHost host)
    {
        host.Input.SetFocus(false);
        host.RunFrames(random.Next(1, LongestAwayFrames));
        var away = random.Next(2) == 0 ? TimeSpan.FromMinutes(random.Next(1, 120)) : TimeSpan.Zero;
        host.PassTime(away);
        host.Input.SetFocus(true);
        host.Step();
        Count("focus_lost", $"{away.TotalMinutes} min");
    }

    /// <summary>Minutes most often, hours sometimes, days now and then; backward only across a restart.</summary>
    private void JumpClock(HeadlessHost host)
    {
        int roll = random.Next(10);
        var span = roll < 6 ? TimeSpan.FromMinutes(random.Next(1, 60)) : roll < 9 ? TimeSpan.FromHours(random.Next(1, 24)) : TimeSpan.FromDays(random.Next(1, 4));
        host.PassTime(span);
        Count("clock_jump", span.ToString());
    }

    private void Count(string kind, string what)
    {
        _done[kind] = _done.GetValueOrDefault(kind) + 1;
        _trail.Enqueue($"{kind} {what}".TrimEnd());
        if (_trail.Count > TrailLength)
            _trail.Dequeue();
    }
}
