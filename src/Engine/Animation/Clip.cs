namespace LanternRun.Engine.Animation;

internal enum Channel
{
    Position,
    Rotation,
    Scale,
    Visibility,
}

/// <summary>
/// A motion of named parts, relative to the pose in which the template built them, so one clip fits bodies of any proportions.
/// Time within a clip is its phase, from 0 to 1. A part is "" (the animator's own object), a path "a/b", or the name of any
/// descendant; one that a body lacks is passed over.
/// </summary>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    private readonly Dictionary<(string Part, Channel Channel), Func<float, Vector3>> _tracks = [];
    private readonly List<(float Phase, string Message, string Argument)> _events = [];
    private readonly HashSet<(string Part, Channel Channel)> _changing = [];

    public string Name => name;

    public float Seconds => seconds;

    public bool Loops => loops;

    public bool IsEmpty => _tracks.Count == 0 && _events.Count == 0;

    /// <summary>Every track holds one value throughout, so that once a part is in this pose, playing on changes nothing.</summary>
    public bool IsStill => _changing.Count == 0;

    public IReadOnlyList<(float Phase, string Message, string Argument)> Events => _events;

    /// <summary>The parts that the clip moves, turns, scales or switches.</summary>
    public IEnumerable<string> Parts => _tracks.Keys.Select(key => key.Part).Distinct();

    internal IReadOnlyDictionary<(string Part, Channel Channel), Func<float, Vector3>> Tracks => _tracks;

    /// <summary>Offsets a part's local position. Several tracks of one kind on one part add up (scales multiply).</summary>
    public Clip Move(string part, Func<float, Vector3> offset) => Add(part, Channel.Position, offset);

    public Clip Move(string part, params (float Phase, Vector3 Offset)[] keys) => Move(part, Through(keys));

    /// <summary>Turns a part by Euler angles in degrees.</summary>
    public Clip Turn(string part, Func<float, Vector3> degrees) => Add(part, Channel.Rotation, degrees);

    public Clip Turn(string part, params (float Phase, Vector3 Degrees)[] keys) => Turn(part, Through(keys));

    public Clip Scale(string part, Func<float, Vector3> factors) => Add(part, Channel.Scale, factors);

    public Clip Scale(string part, params (float Phase, Vector3 Factors)[] keys) => Scale(part, Through(keys));

    /// <summary>Holds a part at one scale throughout.</summary>
    public Clip Scale(string part, Vector3 factors) => Add(part, Channel.Scale, _ => factors, isChanging: false);

    /// <summary>Switches a part's object on and off.</summary>
    public Clip Show(string part, Func<float, bool> isShown) =>
        Add(part, Channel.Visibility, phase => isShown(phase) ? Vector3.One : Vector3.Zero);

    public Clip Show(string part, bool isShown) => Show(part, _ => isShown);

    /// <summary>Sends a message to the animator's object (see <see cref="IMessageReceiver"/>) each time the phase is passed.</summary>
    public Clip Event(float phase, string message, string argument = "")
    {
        _events.Insert(_events.FindLastIndex(earlier => earlier.Phase <= phase) + 1, (phase, message, argument));
        return this;
    }

    /// <summary>
    /// Puts a body that stands as its template built it into the clip's pose at that phase, at once and without an animator:
    /// for still pictures of it.
    /// </summary>
    public void Pose(Transform body, float phase)
    {
        foreach (var ((part, channel), track) in _tracks)
        {
            if ((part == "" ? body : body.Find(part) ?? body.FindDescendant(part)) is not { } at)
                continue;
            var value = track(phase);
            switch (channel)
            {
                case Channel.Position:
                    at.LocalPosition += value;
                    break;
                case Channel.Rotation:
                    at.LocalRotation *= Rotations.Euler(value);
                    break;
                case Channel.Scale:
                    at.LocalScale *= value;
                    break;
                default:
                    at.Owner.SetActive(value.X > 0);
                    break;
            }
        }
    }

    /// <summary>A smooth line through the keys, which rests at both ends and at every turning point.</summary>
    public static Func<float, Vector3> Through(params (float Phase, Vector3 Value)[] keys)
    {
        var (x, y, z) = (Along(0), Along(1), Along(2));
        return phase => new Vector3(x.Evaluate(phase), y.Evaluate(phase), z.Evaluate(phase));

        Curve Along(int axis) => Curve.Smooth([.. keys.Select(key => (key.Phase, key.Value[axis]))]);
    }

    private Clip Add(string part, Channel channel, Func<float, Vector3> track, bool isChanging = true)
    {
        if (isChanging)
            _changing.Add((part, channel));
        _tracks[(part, channel)] = !_tracks.TryGetValue((part, channel), out var earlier) ? track
            : channel is Channel.Scale or Channel.Visibility ? phase => earlier(phase) * track(phase)
            : phase => earlier(phase) + track(phase);
        return this;
    }
}
