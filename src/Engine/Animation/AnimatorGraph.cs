namespace LanternRun.Engine.Animation;

/// <summary>What a transition waits for: a parameter that has a value. Bools and triggers are 0 or 1.</summary>
public readonly record struct Condition(string Parameter, int Value, bool IsTrigger = false)
{
    public static Condition Bool(string name, bool value = true) => new(name, value ? 1 : 0);

    public static Condition Int(string name, int value) => new(name, value);

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public static Condition Trigger(string name) => new(name, 1, IsTrigger: true);
}

/// <summary>States and the transitions between them. It is built once, and shared by all animators that use it.</summary>
public sealed class AnimatorGraph
{
    /// <summary>As the start of a transition: from whatever other state is playing.</summary>
    public const string AnyState = "*";

    private readonly Dictionary<string, State> _states = [];
    private readonly Dictionary<(string Part, Channel Channel), int> _slots = [];

    /// <summary>A graph with a state for each clip, under the clip's name.</summary>
    public AnimatorGraph(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    /// <summary>The state that plays at first and after each deactivation. With none, nothing moves until a state is played.</summary>
    public string? StartState { get; set; }

    /// <summary>Seconds over which one pose blends into the next, where neither transition nor caller says otherwise.</summary>
    public float Fade { get; set; } = 0.08f;

    public IEnumerable<(string Name, Clip Clip)> States => _states.Values.Select(state => (state.Name, state.Clip));

    internal List<Transition> FromAnyState { get; } = [];

    /// <summary>Every channel that some clip animates, with its place in a pose.</summary>
    internal IReadOnlyDictionary<(string Part, Channel Channel), int> Slots => _slots;

    /// <summary>Adds a state. The clip must be complete by now.</summary>
    public AnimatorGraph Add(Clip clip, string? name = null)
    {
        foreach (var channel in clip.Tracks.Keys)
            _slots.TryAdd(channel, _slots.Count);
        var tracks = new Func<float, Vector3>?[_slots.Count];
        foreach (var (channel, track) in clip.Tracks)
            tracks[_slots[channel]] = track;
        _states.Add(name ?? clip.Name, new State(name ?? clip.Name, clip, tracks));
        return this;
    }

    /// <summary>Goes over when the condition holds, but not before the phase <paramref name="notBefore"/> of the first state.</summary>
    public AnimatorGraph When(string from, string to, Condition condition, float notBefore = 0, float? fade = null) =>
        Connect(from, new Transition(_states[to], condition, notBefore, fade));

    /// <summary>Goes over once the first state has played up to a phase; above 1, a looping clip plays several rounds.</summary>
    public AnimatorGraph After(string from, string to, float phase = 1, float? fade = null) =>
        Connect(from, new Transition(_states[to], null, phase, fade));

    internal State? Find(string? name) => name is null ? null : _states.GetValueOrDefault(name);

    private AnimatorGraph Connect(string from, Transition transition)
    {
        (from == AnyState ? FromAnyState : _states[from].Transitions).Add(transition);
        return this;
    }

    internal sealed class State(string name, Clip clip, Func<float, Vector3>?[] tracks)
    {
        public string Name => name;

        public Clip Clip => clip;

        public List<Transition> Transitions { get; } = [];

        public Func<float, Vector3>? TrackOf(int slot) => slot < tracks.Length ? tracks[slot] : null;
    }

    internal sealed record Transition(State Target, Condition? Condition, float NotBefore, float? Fade);
}
