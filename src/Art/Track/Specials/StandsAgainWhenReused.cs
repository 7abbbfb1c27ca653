namespace LanternRun.Art.Track.Specials;

/// <summary>
/// Clears a bool of an animator each time its object is taken from the pool again, so that a goal broken in one visit to
/// the pitch stands whole at the next: nothing else ever sets it back.
/// </summary>
internal sealed class StandsAgainWhenReused : Component
{
    public required Animator Animator { get; init; }

    public required string Bool { get; init; }

    protected override void OnEnable() => Animator.SetBool(Bool, false);
}
