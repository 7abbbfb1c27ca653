namespace LanternRun.Game.Framework;

/// <summary>Marks an instance that the <see cref="ResPrefabManager"/> made.</summary>
public sealed class ResPrefabId : Component
{
    public int resId { get; set; }

    /// <summary>The instance's serial number.</summary>
    public int uuid { get; set; }

    public SceneObject obj => Owner;
}
