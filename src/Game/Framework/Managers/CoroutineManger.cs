namespace LanternRun.Game.Framework;

/// <summary>The host of routines that must outlive their caller, and a per-frame event for what is not a component.</summary>
public sealed class CoroutineManger : SingletonManagerBase<CoroutineManger>
{
    private UpdateEventHandle? updateEventHandle;

    public delegate void UpdateEventHandle(float deltaTime);

    public void RegisterUpdateEvent(UpdateEventHandle handle) => updateEventHandle += handle;

    public void UnRegisterUpdateEvent(UpdateEventHandle handle) => updateEventHandle -= handle;

    protected override void OnFrame() => updateEventHandle?.Invoke(Time.Delta);
}
