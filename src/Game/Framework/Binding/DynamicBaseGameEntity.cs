namespace LanternRun.Game.Framework;

/// <summary>An entity that is created as a <see cref="DynamicScriptBase"/> is.</summary>
public abstract class DynamicBaseGameEntity : BaseGameEntity
{
    protected Transform _thisTransform => Transform;

    protected override void OnCreate()
    {
        Init();
        AwakeBase();
    }

    protected void Init() => BindingCompent(DllManager.GetInstance());

    /// <summary>The set-up, once the parts are bound.</summary>
    protected virtual void AwakeBase() { }

    protected virtual void BindingCompent(DllManager dllManager) { }
}
