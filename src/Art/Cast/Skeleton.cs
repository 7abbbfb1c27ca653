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

    internal static CastRig Create(FigureDetail detail = FigureDetail.Menu)
    {
        var rig = new Rig()
            .Mount(Bones.Root, null, new Vector3(0, HipHeight, 0))
            .Joint(Bones.Pelvis, Bones.Root, Vector3.Zero)
            .Joint(Bones.Spine, Bones.Pelvis, new Vector3(0, 0.15f, 0))
            .Joint(Bones.Chest, Bones.Spine, new Vector3(0, 0.3f, 0))
            .Joint(Bones.Neck, Bones.Chest, new Vector3(0, 0.35f, 0))
            .Joint(Bones.Head, Bones.Neck, new Vector3(0, 0.1f, 0))
            .Mount(Bones.Hat, Bones.Head, new Vector3(0, HeadCenter.Y + HeadRadius - 1.85f, 0))
            .Joint(Bones.Scarf, Bones.Neck, new Vector3(0.25f, -0.02f, -0.25f))
            .Joint(Bones.Scarf1, Bones.Scarf, new Vector3(0.06f, -0.05f, -0.3f))
            .Joint(Bones.Tail, Bones.Pelvis, new Vector3(0, -0.08f, -0.32f))
            .Joint(Bones.Tail1, Bones.Tail, new Vector3(0, 0.08f, -0.36f))
            .Joint(Bones.Tail2, Bones.Tail1, new Vector3(0, 0.2f, -0.3f));
        foreach (var (side, x) in Bones.Sides)
        {
            rig.Joint(Bones.Ear(side), Bones.Head, new Vector3(0.4f * x, 0.85f, -0.05f))
                .Joint(Bones.Clavicle(side), Bones.Neck, new Vector3(0.22f * x, -0.07f, 0))
                .Joint(Bones.UpperArm(side), Bones.Clavicle(side), new Vector3((ShoulderX - 0.22f) * x, -0.08f, 0))
                .Joint(Bones.Forearm(side), Bones.UpperArm(side), new Vector3(0, -0.3f, 0))
                .Joint(Bones.Hand(side), Bones.Forearm(side), new Vector3(0, -0.27f, 0))
                .Joint(Bones.Thigh(side), Bones.Pelvis, new Vector3(HipX * x, -0.1f, 0))
                .Joint(Bones.Calf(side), Bones.Thigh(side), new Vector3(0, -0.4f, 0))
                .Joint(Bones.Foot(side), Bones.Calf(side), new Vector3(0, -0.33f, 0.02f));
        }

        return new CastRig(rig, detail);
    }
}
