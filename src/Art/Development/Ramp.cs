/*
 * Makes one ramp in two matching forms: Wedge is the mesh that is drawn, and Add places it with a
 * BoxShape over its deck alone, not over the sides or rails. Each works out the slope's length and
 * angle from the same constants, so a change to the deck's geometry must be made in both places.
 */
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Development;

/// <summary>A wedge to run up and jump from, rising along +z from its foot at the origin. Its slope is a pitched box.</summary>
internal static class Ramp
{
    public const float Length = 8;
    public const float Height = 2.4f;
    public const float Width = 3.6f;
    private const float Thickness = 0.4f;

    /// <summary>An arrow that points up the slope, which says: run up and jump.</summary>
    private static readonly Vector2[] Chevron =
        [new(-1.3f, -0.35f), new(0, 0.45f), new(1.3f, -0.35f), new(1.3f, 0.15f), new(0, 0.95f), new(-1.3f, 0.15f)];

    public static float SlopeDegrees => MathF.Atan2(Height, Length) * Scalar.RadiansToDegrees;

    private static readonly Mesh Wedge = Model(() =>
    {
        var side = Extrude([new Vector2(0, 0), new Vector2(Length, 0), new Vector2(Length, Height)], Width - 0.3f, 0.08f)
            .Turned(0, -90, 0).Painted(0xB8702F, 0xD99A4C);
        float slope = MathF.Sqrt(Length * Length + Height * Height);
        // The deck's upper face lies at y = 0 and starts at z = 0, so turning it about the origin
        // keeps the foot on the ground and brings the far end to z = 8, y = 2.4.
        var deck = RoundedBox(Width, Thickness, slope, 0.1f).Painted(0xFFD23F).At(0, -Thickness / 2, slope / 2);
        // The last arrow's tip reaches 7.4 + 0.95 = 8.35, just inside the slope's length of about
        // 8.352.
        var arrows = Many(4, arrow => Extrude(Chevron, 0.06f).Turned(90, 0, 0).At(0, 0.01f, 1.4f + 2 * arrow)).Painted(0xF0453A);
        var top = (deck + arrows).Turned(-SlopeDegrees, 0, 0);
        var rails = Box(0.18f, 0.5f, slope).At(Width / 2 - 0.09f, 0.05f, slope / 2).Turned(-SlopeDegrees, 0, 0).Mirrored().Painted(0xFFF3E0);
        return Group(side, top, rails).Glossy(0.2f);
    });

    public static SceneObject Add(SceneObject parent, Vector3 at)
    {
        var ramp = parent.AddModel("Ramp", Wedge, at);
        float slope = MathF.Sqrt(Length * Length + Height * Height);
        var deck = ramp.AddChild("Deck");
        // The pitch sits on a child, so the ramp returned to the caller stays level.
        deck.Transform.LocalEulerAngles = new Vector3(-SlopeDegrees, 0, 0);
        deck.Add(new BoxShape { Center = new Vector3(0, -Thickness / 2, slope / 2), Size = new Vector3(Width, Thickness, slope) });
        return ramp;
    }
}
