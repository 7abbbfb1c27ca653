using System.Reflection;

namespace LanternRun.Game.Framework;

/// <summary>Makes the screen that a row of the window table names. Interfaces and popups share these first steps.</summary>
internal static class WindowFactory
{
    private static readonly Dictionary<string, Type> Classes = typeof(FUIWindowBase).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(FUIWindowBase)))
        .ToDictionary(type => type.Name);

    public static Type? FindClass(string name) => Classes.GetValueOrDefault($"FUIWindow_{name}VO");

    /// <summary>Null when the id has no row or the row no class.</summary>
    public static FUIWindowBase? Create(FUIWindowId id, int childIndex)
    {
        if (PropertyManager.GetInstance().GetPrototypeValue<UIWindowPO>((int)id) is not { } record)
            return null;
        if (FindClass(record.name)?.GetMethod("CreateWindow", BindingFlags.Public | BindingFlags.Static) is not { } create)
            return null;

        var window = create.CreateDelegate<Func<FUIWindowBase>>()();
        FUIEventManager.GetInstance().RegisterWindow(window);
        window.Id = id;
        window.WindowPO = record;
        window.SetChildIndex(childIndex);
        return window;
    }
}
