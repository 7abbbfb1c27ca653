namespace LanternRun.Game.Gameplay;

/// <summary>A state of the runner. It hears swipes sorted into sideways, up and down, and ignores them unless it says otherwise.</summary>
public abstract class RunnerState : State<PlayerController>
{
    /// <summary>Touching the ground after the top of the jump curve ends the jump.</summary>
    public virtual bool FollowsJumpCurve => false;

    /// <summary>Touching the ground sets the runner's landed flag.</summary>
    public virtual bool AwaitsLanding => false;

    /// <summary>Never claims a swipe, so that a global state would hear it too.</summary>
    public override bool OnMessage(PlayerController entity, Telegram telegram)
    {
        switch ((SwipeDirection)telegram.mMsg)
        {
            case SwipeDirection.Left: OnSideways(entity, Side.Left); break;
            case SwipeDirection.Right: OnSideways(entity, Side.Right); break;
            case SwipeDirection.Up: OnUp(entity); break;
            case SwipeDirection.Down: OnDown(entity); break;
        }

        return false;
    }

    protected static void Report(RunnerAction action) => TaskManager.GetInstance().ObstructLockAction((int)action);

    protected virtual void OnSideways(PlayerController runner, Side side) { }

    protected virtual void OnUp(PlayerController runner) { }

    protected virtual void OnDown(PlayerController runner) { }
}

/// <summary>A runner state with one instance for the whole process.</summary>
public abstract class RunnerState<TSelf> : RunnerState where TSelf : RunnerState<TSelf>, new()
{
    public static TSelf Instance => field ??= new TSelf();
}
