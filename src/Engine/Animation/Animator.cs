namespace LanternRun.Engine.Animation;

/// <summary>Plays an <see cref="AnimatorGraph"/> on the parts under its object. Deactivating the object resets it.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, int> _parameters = [];
    private PoseSlot[] _pose = [];
    private AnimatorGraph.State? _state;
    private int _entries;
    private bool _isFresh;
    private bool _hasPosed;
    private bool _isSettled;
    private float _fadeLength;
    private float _fadeTime;

    public Animator(AnimatorGraph graph) => (Graph, _state, _isFresh) = (graph, graph.Find(graph.StartState), true);

    public AnimatorGraph Graph { get; }

    public float Speed { get; set; } = 1;

    public bool UsesRealTime { get; set; }

    /// <summary>During a fade this is already the state faded to.</summary>
    public string? StateName => _state?.Name;

    /// <summary>Rounds of the state's clip played so far; it goes on growing past 1.</summary>
    public float Progress { get; private set; }

    /// <summary>A clip is on, and has not come to its end.</summary>
    public bool IsPlaying => _state is { } state && (state.Clip.Loops || Progress < 1);

    public bool HasState(string name) => Graph.Find(name) is not null;

    public bool IsIn(string name) => _state?.Name == name;

    /// <summary>Plays a state from its start. One that is on already goes on, unless restarted; an unknown one changes nothing.</summary>
    public void Play(string name, bool restart = false, float? fade = null)
    {
        if (Graph.Find(name) is { } state && (restart || state != _state))
            Enter(state, 0, fade);
    }

    public void PlayFrom(string name, float phase, float? fade = null)
    {
        if (Graph.Find(name) is { } state)
            Enter(state, phase, fade);
    }

    /// <summary>Leaves the parts where they are.</summary>
    public void Stop() => _state = null;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetInt(name, 1);

    public void SetInt(string name, int value) => _parameters[name] = value;

    protected override void OnCreate()
    {
        _pose = new PoseSlot[Graph.Slots.Count];
        foreach (var ((part, channel), slot) in Graph.Slots)
            _pose[slot] = new PoseSlot(part == "" ? Transform : Transform.Find(part) ?? Transform.FindDescendant(part), channel);
    }

    protected override void OnDisable()
    {
        if (Owner.IsActiveInTree)
            return;
        _parameters.Clear();
        if (_hasPosed)
            Pose(null, 0, 1);
        _hasPosed = false;
        Enter(Graph.Find(Graph.StartState), 0, 0);
    }

    protected override void OnAnimate()
    {
        if (FindTransition() is { } transition)
            Enter(transition.Target, 0, transition.Fade);
        if (_state is not { } state)
            return;

        float delta = (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        float before = Progress;
        Progress += delta / state.Clip.Seconds;
        _fadeTime += delta;
        if (!_isSettled)
        {
            float weight = _fadeTime < _fadeLength ? Ease.OutQuad.At(_fadeTime / _fadeLength) : 1;
            // A pose that no longer changes is not written again: most animators in a scene are at rest, and a coin's face
            // holds still between its changes.
            _isSettled = (!IsPlaying || state.Clip.IsStill) && weight == 1;
            _hasPosed = true;
            Pose(state, state.Clip.Loops ? Scalar.Wrap(Progress, 1) : Scalar.Clamp01(Progress), weight);
        }

        SendEvents(state.Clip, before);
    }

    private void Enter(AnimatorGraph.State? state, float phase, float? fade)
    {
        (_state, Progress, _isFresh, _isSettled) = (state, phase, true, false);
        (_fadeLength, _fadeTime) = (_hasPosed ? fade ?? Graph.Fade : 0, 0);
        _entries++;
        foreach (ref var slot in _pose.AsSpan())
            slot.BeginFade();
    }

    private void Pose(AnimatorGraph.State? state, float phase, float weight)
    {
        for (int slot = 0; slot < _pose.Length; slot++)
            _pose[slot].Apply(state?.TrackOf(slot), phase, weight);
    }

    private AnimatorGraph.Transition? FindTransition() =>
        Take(Graph.FromAnyState, skipped: _state) ?? (_state is null ? null : Take(_state.Transitions, skipped: null));

    private AnimatorGraph.Transition? Take(List<AnimatorGraph.Transition> transitions, AnimatorGraph.State? skipped)
    {
        foreach (var transition in transitions)
        {
            if (transition.Target == skipped || Progress < transition.NotBefore)
                continue;
            if (transition.Condition is not { } condition)
                return transition;
            if (_parameters.GetValueOrDefault(condition.Parameter) != condition.Value)
                continue;
            if (condition.IsTrigger)
                _parameters[condition.Parameter] = 0;
            return transition;
        }

        return null;
    }

    private void SendEvents(Clip clip, float before)
    {
        bool includesStart = _isFresh;
        _isFresh = false;
        int entry = _entries;
        int lastRound = clip.Loops ? (int)Progress : 0;
        for (int round = clip.Loops ? (int)before : 0; round <= lastRound; round++)
        {
            // A receiver may play another state, which ends this one's events.
            for (int i = 0; i < clip.Events.Count && entry == _entries; i++)
            {
                var (phase, message, argument) = clip.Events[i];
                float due = round + phase;
                if (due <= Progress && (due > before || (includesStart && due == before)))
                    Owner.Tell(message, argument);
            }
        }
    }
}
