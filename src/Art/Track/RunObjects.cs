namespace LanternRun.Art.Track;

/// <summary>
/// How a run object's template is laid out: its look under "Offset", its solid boxes under "Colliders" and its trigger
/// under "TaskThrough", each box exactly two levels below the root, where the runner looks for the object it met.
/// </summary>
internal static class RunObjects
{
    public const string Look = "Offset";
    public const string Solids = "Colliders";
    public const string Trigger = "TaskThrough";

    /// <summary>Triggers reach this high, above a jump, so that a prop or an event is met by a jumping runner too.</summary>
    public const float TriggerHeight = 6;

    private const float AcrossHeight = 26;

    /// <summary>The road's whole width, and the side lanes' outer edges with room to spare.</summary>
    public const float RoadWidth = 12.5f;

    public static SceneObject LookOf(SceneObject root) => root.Transform.Find(Look)?.Owner ?? root.AddChild(Look);

    /// <summary>A solid box that the runner bumps into: a barrier, or the floor when it is on the terrain layer.</summary>
    public static SceneObject Solid(SceneObject root, string name, Vector3 center, Vector3 size, int? layer = null, string? tag = null)
    {
        var parent = root.Transform.Find(Solids)?.Owner ?? root.AddChild(Solids);
        var box = parent.AddChild(name);
        box.Layer = layer ?? LayerId.Barrier;
        if (tag is not null)
            box.Tag = tag;
        box.Add(new BoxShape { Center = center, Size = size });
        return box;
    }

    /// <summary>A trigger that the runner passes through: coins, props, events and tutorial markers.</summary>
    public static SceneObject Touch(SceneObject root, Vector3 center, Vector3 size)
    {
        var parent = root.Transform.Find(Trigger)?.Owner ?? root.AddChild(Trigger);
        var box = parent.AddChild("Box");
        box.Layer = LayerId.Element;
        box.Add(new BoxShape { Center = center, Size = size, IsTrigger = true });
        return box;
    }

    /// <summary>A trigger across the whole road and above a jump: nothing the runner does can miss it.</summary>
    /// <summary>
    /// A mark across the road reaches above a flight: a runner flying over the end of a hit sequence or a gate still
    /// passes it, or the swipes it locked would stay locked.
    /// </summary>
    public static SceneObject TouchAcross(SceneObject root, float depth = 1.5f) =>
        Touch(root, new Vector3(0, AcrossHeight / 2, 0), new Vector3(RoadWidth, AcrossHeight, depth));
}
