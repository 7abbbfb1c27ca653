namespace LanternRun.Playtest.Soak;

/// <summary>
/// The player of a soak: it steers as the <see cref="Autopilot"/> would, but only on what it has seen for a reaction
/// time, with a rest between moves, through the arrow keys as a keyboard delivers them. Now and then it overlooks a
/// thing altogether, as a middling player does.
/// </summary>
public sealed class SoakPlayer
{
    /// <summary>From a thing coming into view to the hand moving.</summary>
    public const double ReactionSeconds = 0.35;

    /// <summary>Four moves a second at most.</summary>
    public const double SecondsBetweenMoves = 0.25;

    /// <summary>How long after a press the runner must have answered it: a lane, a jump or a slide begun.</summary>
    private const double AnswerSeconds = 0.3;

    private readonly Random _random;
    private readonly bool _isIdle;
    private readonly HashSet<TerrainObject> _overlooked = [];
    private double _lastMove = double.NegativeInfinity;
    private Key? _held;
    private Pending? _pending;

    /// <param name="missRate">The share of the things coming into view that the player never takes in.</param>
    public SoakPlayer(double missRate, int seed, bool isIdle)
    {
        _random = new Random(seed);
        _isIdle = isIdle;
        Sight.Noticed += thing =>
        {
            if (_random.NextDouble() < missRate)
                _overlooked.Add(thing);
        };
        Sight.Lost += thing => _overlooked.Remove(thing);
    }

    public Sight Sight { get; } = new();

    /// <summary>When the player last pressed each key, or when the run began.</summary>
    public Dictionary<Key, double> LastPressed { get; } = [];

    /// <summary>Presses made, and those the runner answered.</summary>
    public int Presses { get; private set; }

    public int Answered { get; private set; }

    /// <summary>When the runner last answered a key, or when watching began.</summary>
    public double LastAnswer { get; private set; }

    /// <summary>Presses since the runner last answered one.</summary>
    public int Unanswered { get; private set; }

    /// <summary>When the latest of the presses that went unanswered was made.</summary>
    public double LastUnanswered { get; private set; } = double.NegativeInfinity;

    /// <summary>
    /// A new run: what was seen and overlooked in the last is forgotten. A pooled obstacle that the runner crashed into
    /// comes back in the same place when the track starts the same way, and must not stay overlooked run after run.
    /// </summary>
    public void StartRun(double now)
    {
        Sight.Forget();
        _overlooked.Clear();
        Reset(now);
    }

    /// <summary>Starts watching for answers afresh: at the start of a run, and while the keys cannot be taken.</summary>
    public void Reset(double now)
    {
        _pending = null;
        LastAnswer = now;
        Unanswered = 0;
        LastUnanswered = double.NegativeInfinity;
    }

    /// <summary>Looks, judges and sets the keys for the next frame.</summary>
    public void Act(InputQueue input, double now, bool mayPress)
    {
        if (_held is { } held)
        {
            input.SetKey(held, isDown: false);
            _held = null;
        }

        Sight.Look(now);
        CheckAnswer(now);
        if (_isIdle || !mayPress || now - _lastMove < SecondsBetweenMoves)
            return;
        var move = Autopilot.Next(thing => IsHeeded(thing, now), Sight.Approach);
        if (KeyFor(move) is not { } key || PlayerManager.GetInstance().GetPlayerCtrl() is not { } runner)
            return;
        input.SetKey(key, isDown: true);
        _held = key;
        _lastMove = now;
        LastPressed[key] = now;
        Presses++;
        _pending = new Pending(now, key, runner.NumberLaneNew, runner.CurrentState);
    }

    private bool IsHeeded(TerrainObject thing, double now) =>
        Sight.SecondsInView(thing, now) is { } seconds && seconds >= ReactionSeconds && !_overlooked.Contains(thing);

    private void CheckAnswer(double now)
    {
        if (_pending is not { } pending || PlayerManager.GetInstance().GetPlayerCtrl() is not { } runner)
            return;
        // A jump asked for in the air is kept until the feet are down, and a jump from one jump into the next is the
        // same state again: the kept swipe is the answer.
        if (runner.NumberLaneNew != pending.Lane || runner.CurrentState != pending.State
            || (pending.Key == Key.Up && runner.IsSaveJumpSwipe()))
        {
            Answered++;
            Unanswered = 0;
            LastAnswer = now;
            _pending = null;
        }
        else if (now - pending.At > AnswerSeconds)
        {
            Unanswered++;
            LastUnanswered = pending.At;
            _pending = null;
        }
    }

    private static Key? KeyFor(SwipeDirection move) => move switch
    {
        SwipeDirection.Up => Key.Up,
        SwipeDirection.Down => Key.Down,
        SwipeDirection.Left => Key.Left,
        SwipeDirection.Right => Key.Right,
        _ => null,
    };

    private readonly record struct Pending(double At, Key Key, float Lane, State<PlayerController>? State);
}
