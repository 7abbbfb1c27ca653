namespace LanternRun.Game.Framework;

/// <summary>A list of parts that also carries a text for its object's components.</summary>
public sealed class DynamicExtendScriptContainer(string extend, params SceneObject?[] parts) : DynamicScriptContainer(parts)
{
    private readonly string _extend = extend;

    public string Extend => _extend;
}
