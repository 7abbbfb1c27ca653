using LanternRun.Art.Cast;
using LanternRun.Art.Roles;
using SkiaSharp;

namespace LanternRun.Art.Interface.Pictures;

/// <summary>
/// The pictures of the roles that the interface names by role: a portrait of the whole figure ("role_icon_"), the name on a
/// ribbon ("role_name_") and a medallion for the role's gift pack ("gift_"). Portraits are rendered from the figure itself
/// in its menu pose, at whatever size the window shows them, so they always match the model.
/// </summary>
public static class RolePictures
{
    public const string PortraitPrefix = "role_icon_";
    public const string NamePrefix = "role_name_";
    public const string GiftPrefix = "gift_";

    private const string RolePackage = "game";
    private const string GiftPackage = "global";

    private static readonly Vector2 PortraitSize = new(360);
    private static readonly Vector2 NameSize = new(400, 100);
    private static readonly Vector2 MedallionSize = new(130);

    /// <summary>The idle pose at its most settled moment, turned three quarters toward the viewer.</summary>
    private const string Pose = "hero_free";
    private const float PosePhase = 0.25f;
    private const float PortraitYaw = -28;

    /// <summary>A medallion shows the head and shoulders: everything above this height on the figure.</summary>
    private const float BustFrom = 1.45f;

    private static readonly SKColor Outline = new(0x5B, 0x2A, 0x16);

    public static void Register()
    {
        foreach (int roleId in RoleTemplates.RoleIds)
        {
            var snapshot = new Lazy<FigureSnapshot>(() => FigureSnapshot.Of(CastLooks.Figure(roleId), CastClips.Hero(Pose), PosePhase, PortraitYaw));
            PaintedPictures.Offer(RolePackage, PortraitPrefix + roleId, PortraitSize, (canvas, size) => PaintPortrait(canvas, size, snapshot.Value));
            PaintedPictures.Offer(RolePackage, NamePrefix + roleId, NameSize, (canvas, size) => NameRibbon.Paint(canvas, size, RoleName(roleId)));
            PaintedPictures.Offer(GiftPackage, GiftPrefix + roleId, MedallionSize, (canvas, size) => Medallion.Paint(canvas, size, snapshot.Value, BustFrom));
        }
    }

    /// <summary>
    /// The role's picture drawn over a soft dark outline of itself, with a blob of shadow at its feet: the portrait of a
    /// whole figure.
    /// </summary>
    internal static void PaintPortrait(SKCanvas canvas, Vector2 size, FigureSnapshot snapshot)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        float outline = MathF.Max(1.5f, size.Y * 0.012f);
        var (min, max) = snapshot.Extent();
        using var figure = SnapshotRasteriser.Render(snapshot, width, height, min, max, margin: 3 * outline + size.Y * 0.03f);

        using var shadow = new SKPaint { Color = Outline.WithAlpha(70), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size.Y * 0.02f) };
        float feet = height - 3 * outline - size.Y * 0.03f;
        canvas.DrawOval(width / 2f, feet, width * 0.28f, height * 0.04f, shadow);
        DrawOutlined(canvas, figure, outline);
    }

    /// <summary>Draws a bitmap over a soft band of the kit's dark outline colour that follows its edge.</summary>
    internal static void DrawOutlined(SKCanvas canvas, SKBitmap picture, float outline)
    {
        using var image = SKImage.FromBitmap(picture);
        using var tint = SKColorFilter.CreateBlendMode(Outline, SKBlendMode.SrcIn);
        using var grown = SKImageFilter.CreateDilate(outline, outline);
        using var tinted = SKImageFilter.CreateColorFilter(tint, grown);
        using var soft = SKImageFilter.CreateBlur(outline * 0.2f, outline * 0.2f, tinted);
        using var band = new SKPaint { ImageFilter = soft };
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, band);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    private static string RoleName(int roleId) =>
        PropertyManager.GetInstance().GetPrototypeValue<PlayerInfoPO>(roleId)?.name ?? roleId.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
