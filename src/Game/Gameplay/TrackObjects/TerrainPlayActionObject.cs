namespace LanternRun.Game.Gameplay;

/// <summary>An object that stays where it is and changes its animation when the runner comes near.</summary>
public sealed class TerrainPlayActionObject(Animator animator) : TerrainObject
{
    public string defaultStateName = "";
    public string activityStateName = "";

    private readonly Animator _animator = animator;

    protected override void InitData()
    {
        base.InitData();
        Play(defaultStateName);
    }

    protected override void CallActivity()
    {
        base.CallActivity();
        Play(activityStateName);
    }

    protected override void UpdateMove() { }

    private void Play(string state)
    {
        if (state.Length > 0)
            _animator.Play(state);
    }
}
