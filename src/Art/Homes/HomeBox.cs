/*
 * Builds the gift box as a body carrying its lid, so the lid follows the body's motion, and
 * animates both through one shared graph whose clips name the parts Body and Lid.
 */
namespace LanternRun.Art.Homes;

/// <summary>The gift box that drops in beside the hero and rattles its lid now and then.</summary>
internal static class HomeBox
{
    private static readonly AnimatorGraph Graph = new(Arriving(), Shaking());

    public static SceneObject Add(SceneObject stage)
    {
        var box = stage.AddChild("Box", HomeStage.Box);
        // The yaw comes to -90 + 18 = -72, a little askew from facing the camera squarely.
        box.Transform.LocalEulerAngles = new Vector3(0, HomeStage.FacingYaw + 18, 0);
        var body = box.AddChild("Body");
        PropLooks.BoxBody(body);
        PropLooks.BoxLid(body.AddChild("Lid", Vector3.UnitY * HomeStage.BoxBodyHeight));
        box.Add(new Animator(Graph));
        return box;
    }

    private static Clip Arriving() =>
        new Clip("open", 0.9f)
            .Move("Body", phase => Vector3.UnitY * 3 * (1 - Ease.OutBounce.At(phase)))
            .Scale("Body", phase => new Vector3(Ease.OutBack.At(phase * 3)))
            .Move("Lid", (0, Vector3.Zero), (0.36f, Vector3.Zero), (0.55f, new(0, 0.5f, 0)), (0.75f, Vector3.Zero));

    /// <summary>
    /// The half sine is zero at both ends, so four swings within 12 degrees grow from rest and die
    /// away, while the lid hops three times.
    /// </summary>
    private static Clip Shaking() =>
        new Clip("shake", 0.9f)
            .Turn("Body", phase => Vector3.UnitZ * 12 * MathF.Sin(phase * 4 * MathF.Tau) * MathF.Sin(phase * MathF.PI))
            .Move("Body", phase => Vector3.UnitY * 0.25f * MathF.Sin(phase * MathF.PI))
            .Move("Lid", phase => Vector3.UnitY * 0.3f * MathF.Abs(MathF.Sin(phase * 3 * MathF.PI)));
}
