/*
 * Supplies the object under which SingletonManagerBase hangs each manager as it is created,
 * building one that survives scene loads on demand.
 */
namespace LanternRun.Game.Framework;

/// <summary>The object that carries all managers across scene loads.</summary>
public sealed class StaticManagerRoot : Component
{
    private static StaticManagerRoot? instance;

    /// <summary>
    /// A cached root that has died is passed over, and a root found in the world is preferred to a
    /// new one.
    /// </summary>
    public static StaticManagerRoot Instance => instance = instance.IfAlive() ?? World.Find<StaticManagerRoot>() ?? Make();

    public void AddChild(Transform child) => child.SetParent(Transform);

    protected override void OnFirstFrame() => instance = this;

    private static StaticManagerRoot Make()
    {
        var root = new SceneObject(nameof(StaticManagerRoot));
        root.Add<KeepAcrossScenes>();
        return root.Add<StaticManagerRoot>();
    }
}
