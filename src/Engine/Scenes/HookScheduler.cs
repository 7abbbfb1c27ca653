using System.Reflection;
using System.Runtime.CompilerServices;

namespace LanternRun.Engine.Scenes;

/// <summary>The hooks of a component. Those before <see cref="Create"/> are called from a list.</summary>
internal enum Hook
{
    FirstFrame,
    PhysicsStep,
    Frame,
    Animate,
    LateFrame,
    Gui,
    FocusChanged,
    Quit,
    Create,
    Enable,
    Disable,
    Destroy,

    /// <summary>Asked of every component of the world, running or not, so it is in no list.</summary>
    DrawGizmos,
}

/// <summary>A component's place in each hook list, counted from 1; 0 where it is not listed.</summary>
[InlineArray(HookScheduler.ListCount)]
internal struct HookSlots
{
    private int _first;
}

/// <summary>Calls the running components' hooks, in the order in which they started running.</summary>
internal static class HookScheduler
{
    public const int ListCount = (int)Hook.Create;

    private static readonly List<Component?>[] Lists = [.. Enumerable.Range(0, ListCount).Select(_ => new List<Component?>())];
    private static readonly Dictionary<Type, int> OverriddenHooks = [];

    public static void Add(Component component)
    {
        int hooks = HooksOf(component.GetType());
        if (component.HasHadFirstFrame)
            hooks &= ~(1 << (int)Hook.FirstFrame);
        for (int hook = 0; hooks != 0; hook++, hooks >>= 1)
        {
            if ((hooks & 1) == 0)
                continue;
            Lists[hook].Add(component);
            component.Slots[hook] = Lists[hook].Count;
        }
    }

    public static void Remove(Component component)
    {
        for (int hook = 0; hook < ListCount; hook++)
            Unlist(component, hook);
    }

    /// <summary>Also serves the components that these very hooks create.</summary>
    public static void RunFirstFrames()
    {
        var list = Lists[(int)Hook.FirstFrame];
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } component)
                continue;
            Unlist(component, (int)Hook.FirstFrame);
            component.HasHadFirstFrame = true;
            component.Run(Hook.FirstFrame);
        }

        list.Clear();
        CloseGaps(Hook.FocusChanged);
        CloseGaps(Hook.Quit);
    }

    public static void Run(Hook hook)
    {
        CloseGaps(hook);
        var list = Lists[(int)hook];
        bool needsFirstFrame = hook is Hook.PhysicsStep or Hook.Frame or Hook.LateFrame or Hook.Gui;
        // Components that start running meanwhile are appended, and wait for the next round.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { } component && (component.HasHadFirstFrame || !needsFirstFrame))
                component.Run(hook);
        }
    }

    public static void Reset()
    {
        foreach (var list in Lists)
            list.Clear();
    }

    private static void Unlist(Component component, int hook)
    {
        if (component.Slots[hook] == 0)
            return;
        Lists[hook][component.Slots[hook] - 1] = null;
        component.Slots[hook] = 0;
    }

    private static void CloseGaps(Hook hook)
    {
        var list = Lists[(int)hook];
        int gap = list.IndexOf(null);
        if (gap < 0)
            return;
        for (int i = gap + 1; i < list.Count; i++)
        {
            if (list[i] is not { } component)
                continue;
            list[gap++] = component;
            component.Slots[(int)hook] = gap;
        }

        list.RemoveRange(gap, list.Count - gap);
    }

    private static int HooksOf(Type type)
    {
        if (OverriddenHooks.TryGetValue(type, out int hooks))
            return hooks;

        hooks = 1 << (int)Hook.FirstFrame;
        for (var hook = Hook.PhysicsStep; hook < Hook.Create; hook++)
        {
            Type[] parameters = hook == Hook.FocusChanged ? [typeof(bool)] : [];
            var method = type.GetMethod(Component.HookName(hook), BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            if (method?.DeclaringType != typeof(Component))
                hooks |= 1 << (int)hook;
        }

        return OverriddenHooks[type] = hooks;
    }
}
