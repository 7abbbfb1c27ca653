namespace LanternRun.Game.Framework;

/// <summary>Runs an entity's current state, and a global one beside it.</summary>
public sealed class StateMachine<T>(T owner)
{
    private readonly T mOwner = owner;
    private State<T>? mCurrentState;
    private State<T>? mPreviousState;
    private State<T>? mGlobalState;

    public State<T>? CurrentState => mCurrentState;

    public State<T>? PreviousState => mPreviousState;

    public State<T>? GlobalState => mGlobalState;

    public bool IsInState(State<T> state) => state == mCurrentState;

    /// <summary>Breaks into a state: the old one gets no exit and does not become the previous one.</summary>
    public void SetCurrentState(State<T> state)
    {
        mCurrentState = state;
        state.Enter(mOwner);
    }

    public void SetGlobalState(State<T> state)
    {
        mGlobalState = state;
        state.Enter(mOwner);
    }

    public void SetPreviousState(State<T> state) => mPreviousState = state;

    /// <summary>The new state is already current when it is entered, so its entry may change the state again.</summary>
    public void ChangeState(State<T> newState)
    {
        mPreviousState = mCurrentState;
        mCurrentState?.Exit(mOwner);
        SetCurrentState(newState);
    }

    public void RevertToPreviousState() =>
        ChangeState(mPreviousState ?? throw new InvalidOperationException("There is no previous state."));

    public void OnFrame()
    {
        mGlobalState?.Execute(mOwner);
        mCurrentState?.Execute(mOwner);
    }

    public void OnPhysicsStep()
    {
        mGlobalState?.ExecuteFixed(mOwner);
        mCurrentState?.ExecuteFixed(mOwner);
    }

    public bool HandleMessage(Telegram telegram) =>
        mCurrentState?.OnMessage(mOwner, telegram) == true || mGlobalState?.OnMessage(mOwner, telegram) == true;
}
