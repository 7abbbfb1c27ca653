namespace LanternRun.Game.Framework;

/// <summary>The ordered parts that the other components of its object bind by position. It may also attach one by name.</summary>
public class DynamicScriptContainer(params SceneObject?[] parts) : Component
{
    private readonly SceneObject?[] _compentObjs = parts;

    /// <summary>The full name of a component class to attach at creation.</summary>
    public string? _scriptName { get; init; }

    public int Count => _compentObjs.Length;

    /// <summary>Binds null when the part is missing. The type of the caller's field says whether that can happen.</summary>
    public void BindingCompent<T>(int compentIdx, out T t) where T : class?
    {
        var part = PartAt(compentIdx);
        t = (part?.Transform as T ?? part?.Components.Where(component => component.IsAlive()).OfType<T>().FirstOrDefault())!;
    }

    public void BindingObject(int compentIdx, out SceneObject t) => t = PartAt(compentIdx)!;

    protected override void OnCreate()
    {
        DllManager.GetInstance().DynamicBindScript(Owner);
        Enabled = false;
    }

    private SceneObject? PartAt(int index) => index >= 0 && index < Count ? _compentObjs[index].IfAlive() : null;
}
