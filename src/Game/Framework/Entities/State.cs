namespace LanternRun.Game.Framework;

/// <summary>One state of a <see cref="StateMachine{T}"/>.</summary>
public class State<T>
{
    public virtual void Enter(T entity) { }

    /// <summary>Runs every frame.</summary>
    public virtual void Execute(T entity) { }

    /// <summary>Runs every physics step.</summary>
    public virtual void ExecuteFixed(T entity) { }

    public virtual void Exit(T entity) { }

    /// <summary>Returns whether the message was handled.</summary>
    public virtual bool OnMessage(T entity, Telegram telegram) => false;
}
