/*
 * Owns the current host and fixes the order in which the engine's static systems are reset and
 * advanced. Start stores the host and clears each system's state, so a second Start begins anew in
 * the same process. Step first gathers time, replies, posted actions and input, then runs physics,
 * frame hooks, routines and tweens, and draws the Gui pass last but for gizmos and the removal of
 * doomed objects. Stop only runs the quit hooks; the host stays readable afterwards.
 */
using System.Globalization;

namespace LanternRun.Engine.Hosting;

/// <summary>The engine as a host drives it: <see cref="Start"/>, then <see cref="Step"/> for each frame, then <see cref="Stop"/>.</summary>
public static class Runtime
{
    private static Host? s_host;

    public static Host Host => s_host ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>Starts with an empty world.</summary>
    public static void Start(Host host)
    {
        // Keeps number and date formatting independent of the device's language, on this thread
        // and on threads that set no culture of their own.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        s_host = host;
        Directory.CreateDirectory(host.DataFolder);

        App.Reset();
        Time.Reset();
        Dice.Reset(host.Seed);
        ParticleEmitter.Reset(host.Seed);
        MainThread.Reset();
        Layers.Reset();
        World.Reset();
        HookScheduler.Reset();
        SceneLoader.Reset();
        RoutineScheduler.Reset();
        Tweens.Reset();
        Pools.Reset();
        Controls.Reset();
        AssetStore.Reset();
        Preferences.Reset();
        Http.Reset();
        Camera.Reset();
        Atmosphere.Reset();
        PhysicsWorld.Reset();
        PointerPicker.Reset();
        UiRoot.Reset();
        DevelopmentBuild.Reset();
        Gui.Reset();
        Gizmos.Reset();
    }

    /// <summary>Plays one frame that took <paramref name="seconds"/> of real time.</summary>
    public static void Step(float seconds)
    {
        // Comes first because it sets the Delta that the rest of the frame reads. At scale 1, 0.05
        // seconds gives two physics steps and carries 0.01 over.
        int physicsSteps = Time.BeginFrame(seconds);
        SceneLoader.Advance();
        Http.DeliverReplies();
        MainThread.RunPosted();
        Controls.Read(Host.Input);
        PointerPicker.Advance();
        UiRoot.ReadInput();

        RunPhysics(physicsSteps);
        HookScheduler.RunFirstFrames();
        HookScheduler.Run(Hook.Frame);
        RoutineScheduler.Advance();
        Tweens.Advance();
        UiRoot.Advance();
        HookScheduler.Run(Hook.Animate);
        HookScheduler.Run(Hook.LateFrame);
        RunGui();
        if (DevelopmentBuild.ShowsGizmos)
            Gizmos.Gather();
        World.DestroyDoomed();
    }

    public static void Stop() => HookScheduler.Run(Hook.Quit);

    private static void RunGui()
    {
        Gui.BeginPass();
        HookScheduler.Run(Hook.Gui);
        Gui.EndPass();
    }

    private static void RunPhysics(int steps)
    {
        float frameDelta = Time.Delta;
        // Hooks read Time.Delta in either kind of step, so it holds 0.02 during physics and gets
        // the frame's length back before the frame hooks run.
        Time.Delta = Time.PhysicsStep;
        for (int i = 0; i < steps; i++)
            HookScheduler.Run(Hook.PhysicsStep);
        Time.Delta = frameDelta;
    }
}
