namespace LanternRun.Game.Framework;

/// <summary>A manager that is made at its first use and lives under the <see cref="StaticManagerRoot"/>.</summary>
public abstract class SingletonManagerBase<T> : Component where T : SingletonManagerBase<T>, new()
{
    private static T? instance;

    /// <summary>One that a scene holds is found while that scene is still waking, before its own creation hook has run.</summary>
    public static T GetInstance() =>
        instance.IsAlive() ? instance : instance = World.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();

    protected override void OnCreate()
    {
        instance = (T)this;
        StaticManagerRoot.Instance.AddChild(Transform);
    }

    protected override void OnDestroy() => instance = null;
}
