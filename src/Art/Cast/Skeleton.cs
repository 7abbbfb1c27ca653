using LanternRun.Art.Kit;

namespace LanternRun.Art.Cast;

/// <summary>
/// The one skeleton of every role, about three metres tall, so that every role has every clip. A role is a recipe that
/// dresses its joints. Where the joints stand, at rest on y = 0 facing +z:
/// </summary>
public static class Skeleton
{
    public const float HipHeight = 0.95f;
    public const float ShoulderX = 0.5f;
    public const float HipX = 0.22f;

    public static readonly Vector3 HeadCenter = new(0, 2.3f, 0);
    public const float HeadRadius = 0.62f;

    /// <summary>Where the head turns, at the top of the neck.</summary>
    private static readonly Vector3 HeadJoint = new(0, 1.85f, 0);

    /// <summary>Where the three tail joints stand when a role does not say: along a short tail straight out behind.</summary>
    private static readonly Vector3[] PlainTail = [new(0, 0.87f, -0.32f), new(0, 0.95f, -0.68f), new(0, 1.15f, -0.98f)];

    /// <summary>Where the right ear's joint stands when a role does not say: on top of the head, where most ears grow.</summary>
    private static readonly Vector3 EarOnTop = new(0.4f, 2.7f, -0.05f);

    /// <summary>
    /// A role whose tail curls away from the middle gives where its three tail joints stand, at the bends between its
    /// pieces: a piece swings about its joint, and one hung far from it would swing out of the piece before it. A role
    /// whose ears grow low on the sides of its head gives where the right one meets the head, for the same reason.
    /// </summary>
    internal static CastRig Create(FigureDetail detail = FigureDetail.Menu, IReadOnlyList<Vector3>? tail = null, Vector3? ear = null)
    {
        var rig = new Rig();
        foreach (var (name, parent, offset, isMount) in Layout(tail, ear))
        {
            if (isMount)
                rig.Mount(name, parent, offset);
            else
                rig.Joint(name, parent, offset);
        }

        return new CastRig(rig, detail);
    }

    /// <summary>Every joint, after its parent, at its offset from it.</summary>
    internal static IEnumerable<(string Name, string? Parent, Vector3 Offset, bool IsMount)> Layout(IReadOnlyList<Vector3>? tail = null, Vector3? ear = null)
    {
        tail ??= PlainTail;
        var earRoot = ear ?? EarOnTop;
        var pelvis = new Vector3(0, HipHeight, 0);
        yield return (Bones.Root, null, pelvis, true);
        yield return (Bones.Pelvis, Bones.Root, Vector3.Zero, false);
        yield return (Bones.Spine, Bones.Pelvis, new Vector3(0, 0.15f, 0), false);
        yield return (Bones.Chest, Bones.Spine, new Vector3(0, 0.3f, 0), false);
        yield return (Bones.Neck, Bones.Chest, new Vector3(0, 0.35f, 0), false);
        yield return (Bones.Head, Bones.Neck, new Vector3(0, 0.1f, 0), false);
        yield return (Bones.Hat, Bones.Head, new Vector3(0, HeadCenter.Y + HeadRadius - 1.85f, 0), true);
        yield return (Bones.Scarf, Bones.Neck, new Vector3(0.25f, -0.02f, -0.25f), false);
        yield return (Bones.Scarf1, Bones.Scarf, new Vector3(0.06f, -0.05f, -0.3f), false);
        yield return (Bones.Tail, Bones.Pelvis, tail[0] - pelvis, false);
        yield return (Bones.Tail1, Bones.Tail, tail[1] - tail[0], false);
        yield return (Bones.Tail2, Bones.Tail1, tail[2] - tail[1], false);
        foreach (var (side, x) in Bones.Sides)
        {
            yield return (Bones.Ear(side), Bones.Head, earRoot with { X = earRoot.X * x } - HeadJoint, false);
            yield return (Bones.Clavicle(side), Bones.Neck, new Vector3(0.22f * x, -0.07f, 0), false);
            yield return (Bones.UpperArm(side), Bones.Clavicle(side), new Vector3((ShoulderX - 0.22f) * x, -0.08f, 0), false);
            yield return (Bones.Forearm(side), Bones.UpperArm(side), new Vector3(0, -0.3f, 0), false);
            yield return (Bones.Hand(side), Bones.Forearm(side), new Vector3(0, -0.27f, 0), false);
            yield return (Bones.Thigh(side), Bones.Pelvis, new Vector3(HipX * x, -0.1f, 0), false);
            yield return (Bones.Calf(side), Bones.Thigh(side), new Vector3(0, -0.4f, 0), false);
            yield return (Bones.Foot(side), Bones.Calf(side), new Vector3(0, -0.33f, 0.02f), false);
        }
    }
}
