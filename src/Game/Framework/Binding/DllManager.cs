using System.Reflection;

namespace LanternRun.Game.Framework;

/// <summary>Binds components to the parts in their <see cref="DynamicScriptContainer"/>, and attaches them by name.</summary>
public sealed class DllManager : SingletonManagerBase<DllManager>
{
    public const string GAME_DLL_NAME = "DreskoPlusLibrary";
    public const bool IS_DEVELOP_MODEL = true;

    private const string NoContainer = "Can't find DynamicScriptContainer script!";

    /// <summary>A separately loaded code library. All the game's code is built in, so there is none.</summary>
    public Assembly? _assembly { get; init; }

    /// <summary>Binds a part's <see cref="Transform"/> or one of its components; null when it has none.</summary>
    public void BindingCompent<T>(Transform trans, int compentIdx, out T t) where T : class?
    {
        t = null!;
        if (ContainerOf(trans) is { } container)
            container.BindingCompent(compentIdx, out t);
        else
            Log.Error(NoContainer);
    }

    public void BindingObject(Transform trans, int compentIdx, out SceneObject t)
    {
        t = null!;
        if (ContainerOf(trans) is { } container)
            container.BindingObject(compentIdx, out t);
        else
            Log.Error("BindingObject Can't find DynamicScriptContainer script!");
    }

    public int GetCompentCount(Transform trans) => ContainerOf(trans)?.Count ?? 0;

    public string? GetExtend(Transform trans)
    {
        var container = trans.Owner.Get<DynamicExtendScriptContainer>();
        if (container is null)
            Log.Error(NoContainer);
        return container?.Extend;
    }

    public Component? DynamicBindScript(SceneObject obj) =>
        ContainerOf(obj.Transform) is { _scriptName: { Length: > 0 } name } ? BindingScript(name, obj) : null;

    public Component? BindingScript(string name, SceneObject obj) =>
        FindClass(typeof(DllManager).Assembly, name) is { } type ? obj.Add(type) : null;

    public Type? GetScript(string name) => _assembly is null ? null : FindClass(_assembly, name);

    /// <summary>There is no separate library to load.</summary>
    public void LoadDLLResource() { }

    public bool IsLoadComplete() => true;

    private static DynamicScriptContainer? ContainerOf(Transform trans) => trans.Owner.Get<DynamicScriptContainer>();

    private static Type? FindClass(Assembly assembly, string name)
    {
        var type = assembly.GetType(name);
        if (type is null)
            Log.Warning("Don't find script name:" + name);
        return type;
    }
}
