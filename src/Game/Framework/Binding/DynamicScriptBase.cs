namespace LanternRun.Game.Framework;

/// <summary>A component that binds its parts at creation and then sets itself up.</summary>
public abstract class DynamicScriptBase : Component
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
