using System.Globalization;
using LanternRun.Art.Homes;
using LanternRun.Art.Kit;
using SkiaSharp;

namespace LanternRun.Art.Interface.Pictures;

/// <summary>
/// The pictures of the build steps that the upgrade screen shows on its buttons: "build_{home}_{building}_{level}" in
/// colour for a step taken, and the same with "_grey" for one still to take. Each is rendered from the building's model
/// at the level that the step reaches, seen from a little above and to the side, so it always matches the home.
/// </summary>
public static class BuildingPictures
{
    public const string Prefix = "build_";
    public const string GreySuffix = "_grey";

    private const string Package = "game";

    private static readonly Vector2 Size = new(160);

    /// <summary>Turned from facing the viewer so that a side shows, and tipped so that the roof shows.</summary>
    private const float Yaw = -62;

    private const float Tilt = 14;

    /// <summary>How tall a finished level is drawn at most, for the height of the level above it in its picture.</summary>
    private const float StepDown = 0.86f;

    private static readonly SKColor ShadowColor = new(0x5B, 0x2A, 0x16, 70);

    /// <summary>The picture's name for the step of a home (from 1) and a building (from 1) that reaches a level.</summary>
    public static string Name(int home, int building, int level) =>
        string.Create(CultureInfo.InvariantCulture, $"{Prefix}{home}_{building}_{level}");

    public static void Register()
    {
        var homes = HomeWorld.All;
        for (int home = 0; home < homes.Count; home++)
        {
            for (int building = 0; building < homes[home].Buildings.Count; building++)
            {
                var design = homes[home].Buildings[building];
                var snapshots = Enumerable.Range(0, Building.Levels).Select(level => new Lazy<FigureSnapshot>(() => Snapshot(design, level))).ToArray();
                var finished = new Lazy<(Vector2, Vector2)[]>(() => FinishedFrames(snapshots));
                for (int level = 1; level < Building.Levels; level++)
                {
                    var (snapshot, shown) = (snapshots[level], level);
                    var frame = new Lazy<(Vector2, Vector2)>(() => shown >= Building.FirstFinished ? finished.Value[shown] : snapshot.Value.Extent());
                    string name = Name(home + 1, building + 1, level);
                    PaintedPictures.Offer(Package, name, Size, (canvas, size) => Paint(canvas, size, snapshot.Value, frame.Value, isGrey: false));
                    PaintedPictures.Offer(Package, name + GreySuffix, Size, (canvas, size) => Paint(canvas, size, snapshot.Value, frame.Value, isGrey: true));
                }
            }
        }
    }

    internal static FigureSnapshot Snapshot(Building design, int level)
    {
        var placement = Matrix4x4.CreateRotationY(Yaw * MathF.PI / 180) * Matrix4x4.CreateRotationX(Tilt * MathF.PI / 180);
        return FigureSnapshot.Of(Shapes.Bake(design.Level(level)), placement);
    }

    /// <summary>
    /// The spans that the finished levels of a building are fitted by, square, about each level's middle and from its foot.
    /// Fitted each on its own, a grand level that grew a tower would be drawn no taller than the level before it, or smaller,
    /// and read as a step down: each is drawn at most <see cref="StepDown"/> as tall as the level above it instead.
    /// </summary>
    private static (Vector2 Min, Vector2 Max)[] FinishedFrames(Lazy<FigureSnapshot>[] snapshots)
    {
        var frames = new (Vector2 Min, Vector2 Max)[Building.Levels];
        // The share of its picture's height that the level above fills.
        float above = float.PositiveInfinity;
        for (int level = Building.Levels - 1; level >= Building.FirstFinished; level--)
        {
            var (min, max) = snapshots[level].Value.Extent();
            var span = max - min;
            float side = MathF.Max(MathF.Max(span.X, span.Y), span.Y / (StepDown * above));
            above = span.Y / side;
            float middle = (min.X + max.X) / 2;
            frames[level] = (new Vector2(middle - side / 2, min.Y), new Vector2(middle + side / 2, min.Y + side));
        }

        return frames;
    }

    /// <summary>
    /// The building, fitted by the span <paramref name="frame"/>, over a soft dark outline of itself on a blob of shadow; a
    /// step still to take is drained of its colour and paled, so that the buttons read as done and to do at a glance.
    /// </summary>
    private static void Paint(SKCanvas canvas, Vector2 size, FigureSnapshot snapshot, (Vector2 Min, Vector2 Max) frame, bool isGrey)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        float outline = MathF.Max(1.5f, size.Y * 0.014f);
        var (min, max) = frame;
        float margin = 3 * outline + size.Y * 0.03f;
        using var picture = SnapshotRasteriser.Render(snapshot, width, height, min, max, margin);

        using var shadow = new SKPaint { Color = ShadowColor, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size.Y * 0.03f) };
        canvas.DrawOval(width / 2f, height - margin - size.Y * 0.02f, width * 0.4f, height * 0.06f, shadow);
        if (!isGrey)
        {
            RolePictures.DrawOutlined(canvas, picture, outline);
            return;
        }

        using var drained = SKColorFilter.CreateColorMatrix(
        [
            0.25f, 0.6f, 0.15f, 0, 0.12f,
            0.25f, 0.6f, 0.15f, 0, 0.12f,
            0.25f, 0.6f, 0.15f, 0, 0.12f,
            0, 0, 0, 0.85f, 0,
        ]);
        using var layer = new SKPaint { ColorFilter = drained };
        canvas.SaveLayer(layer);
        RolePictures.DrawOutlined(canvas, picture, outline);
        canvas.Restore();
    }
}
