using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Cast;

/// <summary>
/// The body under a role's head, in its own paints and build: shoulders, sleeves, paws, tummy, shorts, legs and shoes, each a
/// rounded piece on its joint. A role adds its head, ears, tail, neckwear and what it carries on its back; those, not the
/// body, are what tell one role from another from behind.
/// </summary>
internal sealed record Outfit
{
    /// <summary>The jacket or tunic, darker at its foot.</summary>
    public required Paint Top { get; init; }

    public required Paint TopLight { get; init; }

    /// <summary>Cuffs and belt.</summary>
    public required Paint Trim { get; init; }

    /// <summary>Shorts or trousers.</summary>
    public required Paint Bottom { get; init; }

    /// <summary>Bare forearms and shins: the role's fur or scales.</summary>
    public required Paint Limb { get; init; }

    public required Paint Paw { get; init; }

    public required Paint Shoe { get; init; }

    public required Paint Sole { get; init; }

    /// <summary>How much wider and deeper than the cast's usual build the trunk and legs are.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>How thick the arms and legs are, against the usual build.</summary>
    public float LimbGirth { get; init; } = 1;

    /// <summary>Sleeves reach only to the elbow when false, showing the fur of the upper arm.</summary>
    public bool LongSleeves { get; init; } = true;

    /// <summary>Whether the role wears shoes; one that goes barefoot dresses its feet itself.</summary>
    public bool Shoes { get; init; } = true;

    public CastRig Dress(CastRig rig)
    {
        rig.Dress(Bones.Spine, Belly).Dress(Bones.Pelvis, Hips);
        foreach (var (side, x) in Bones.Sides)
        {
            float shoulder = Skeleton.ShoulderX * x + 0.02f * (Girth - 1) * x;
            rig.Dress(Bones.Clavicle(side), () => Ball(0.18f * LimbGirth).At(0.45f * x * Girth, 1.62f, 0).Painted(Top))
                .Dress(Bones.UpperArm(side), () => Sleeve(shoulder))
                .Dress(Bones.Forearm(side), () => Blob(0.11f, 0.17f, 0.11f).Scaled(LimbGirth, 1, LimbGirth).At(shoulder + 0.02f * x, 1.2f, 0)
                    .Painted(LongSleeves ? Top.Darker(0.06f) : Limb))
                .Dress(Bones.Hand(side), () => Paw(0.13f * LimbGirth).At(shoulder + 0.02f * x, 0.99f, 0.02f).Painted(Paw))
                .Dress(Bones.Thigh(side), () => Blob(0.17f, 0.22f, 0.17f).Scaled(Girth * LimbGirth, 1, Girth * LimbGirth)
                    .At(Skeleton.HipX * x, 0.68f, 0).Painted(Bottom))
                .Dress(Bones.Calf(side), () => Blob(0.12f, 0.22f, 0.12f).Scaled(LimbGirth, 1, LimbGirth)
                    .At(Skeleton.HipX * x, 0.35f, 0).Painted(Limb));
            if (Shoes)
                rig.Dress(Bones.Foot(side), () => Boot(x));
        }

        return rig;
    }

    /// <summary>The upper body's core, on the chest joint: what the role carries on its back goes with it.</summary>
    public Shape Chest() => Blob(0.42f * Girth, 0.36f, 0.36f * Girth, 20).At(0, 1.45f, 0).Painted(Top, TopLight);

    private Shape Belly() =>
        Blob(0.44f * Girth, 0.34f, 0.37f * Girth, 20).At(0, 1.13f, 0.01f).Painted(Top)
        + Torus(0.4f * Girth, 0.05f, 24, 6).Scaled(1, 1, 0.88f).At(0, 0.94f, 0.01f).Painted(Trim);

    private Shape Hips() => Blob(0.4f * Girth, 0.27f, 0.34f * Girth, 18).At(0, 0.9f, 0).Painted(Bottom);

    private Shape Sleeve(float x)
    {
        var arm = Blob(0.15f, 0.2f, 0.15f).Scaled(LimbGirth, 1, LimbGirth).At(x, 1.46f, 0);
        return LongSleeves
            ? arm.Painted(Top) + Torus(0.12f * LimbGirth, 0.04f, 14, 5).At(x, 1.3f, 0).Painted(Trim)
            : arm.Painted(Limb) + Blob(0.17f, 0.1f, 0.17f).Scaled(LimbGirth, 1, LimbGirth).At(x, 1.55f, 0).Painted(Top);
    }

    /// <summary>
    /// An oval sole with a rounded edge and a darker tread underneath: a foot kicked up behind in the run, or stuck out
    /// in front when sitting, shows it whole, and a slab would read as a brick.
    /// </summary>
    public static Shape RoundSole(Paint paint) =>
        Lathe([(0, 0), (0.11f, 0), (0.135f, 0.025f), (0.135f, 0.055f), (0.115f, 0.08f), (0, 0.08f)], 16).Scaled(1, 1, 1.5f).At(0, 0, 0.05f).Painted(at => at.Y < 0.015f ? paint.Darker(0.22f) : paint);

    private Shape Boot(float x)
    {
        var sole = RoundSole(Sole).Scaled(LimbGirth, 1, 1);
        var upper = Blob(0.13f, 0.1f, 0.19f).Scaled(LimbGirth, 1, 1).At(0, 0.1f, 0.05f).Painted(Shoe, Shoe.Lighter(0.25f));
        var cuff = Torus(0.1f * LimbGirth, 0.03f, 12, 5).At(0, 0.17f, 0.01f).Painted(Sole);
        return Group(sole, upper, cuff).At(Skeleton.HipX * x, 0, 0.02f);
    }
}
