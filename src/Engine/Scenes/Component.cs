namespace LanternRun.Engine.Scenes;

/// <summary>
/// Behaviour or data attached to a <see cref="SceneObject"/>. A hook that throws is logged and ends only itself.
/// Only the per-frame hooks that a class overrides cost anything.
/// </summary>
public abstract class Component : IMortal
{
    private bool _enabled = true;
    private bool _isCreated;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component gets no per-frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, on an object that is active all the way up.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    internal HookSlots Slots;

    internal int RoutineCount { get; set; }

    /// <summary>Runs a routine at once, up to its first wait. It stops when this component's object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineScheduler.Start(this, steps);

    public void StopAllRoutines() => RoutineScheduler.StopAll(this);

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Remove() => World.DestroyLater(this);

    /// <summary>Runs once, inside the call that added the component or instantiated its template, enabled or not.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs whenever the component starts running, and so at every spawn from a pool.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, in the first frame in which the component is running, before any other per-frame hook.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>
    /// Runs after updates, routines and tweens: the place of animators and particles. Unlike the other per-frame hooks it
    /// does not wait for the first-frame hook, so that what is spawned during the updates is posed before it is drawn.
    /// </summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Draws this frame's immediate-mode interface (<see cref="Development.Gui"/>), after the late updates.</summary>
    protected virtual void OnGui() { }

    /// <summary>
    /// Makes this component's wire drawings (<see cref="Development.Gizmos"/>) while they are shown, enabled or not.
    /// </summary>
    protected virtual void OnDrawGizmos() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnQuit() { }

    internal static string HookName(Hook hook) => "On" + hook;

    internal void Create()
    {
        if (_isCreated || IsDestroyed)
            return;
        _isCreated = true;
        Run(Hook.Create);
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        if (!_isCreated)
            return;
        if (!Owner.IsActiveInTree || IsDestroyed)
            StopAllRoutines();

        bool shouldRun = _enabled && !IsDestroyed && Owner.IsActiveInTree;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (this is View)
            Owner.CountRunningViews(shouldRun ? 1 : -1);
        if (shouldRun)
            HookScheduler.Add(this);
        else
            HookScheduler.Remove(this);
        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (_isCreated)
            Run(Hook.Destroy);
        IsDestroyed = true;
        RefreshRunning();
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Gui: OnGui(); break;
                case Hook.DrawGizmos: OnDrawGizmos(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.FocusChanged: OnFocusChanged(App.HasFocus); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Log.Error($"{GetType().Name}.{HookName(hook)} failed on \"{Owner.Name}\"", e);
        }
    }
}
