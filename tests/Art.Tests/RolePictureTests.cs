using LanternRun.Art.Interface.Pictures;
using LanternRun.Art.Roles;
using SkiaSharp;

namespace LanternRun.Art.Tests;

public class RolePictureTests : EngineTest
{
    public RolePictureTests() => ArtCatalog.Register();

    public static TheoryData<string, int, int> Pictures => new()
    {
        { "ui://game/" + RolePictures.PortraitPrefix + 2014, 160, 160 },
        { "ui://game/" + RolePictures.PortraitPrefix + 2001, 90, 120 },
        { "ui://game/" + RolePictures.NamePrefix + 2014, 200, 54 },
        { "ui://global/" + RolePictures.GiftPrefix + 2014, 96, 96 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_role_picture_is_found_by_its_address_and_paints_a_varied_figure_on_a_clear_ground(string url, int width, int height)
    {
        Assert.True(UiPackage.Exists(url));
        using var bitmap = Paint(url, width, height);

        var pixels = bitmap.Pixels;
        float shown = pixels.Count(pixel => pixel.Alpha > 200) / (float)pixels.Length;
        // At 160 by 160 this asks for 3840 to 23040 nearly opaque pixels, which rules out both an
        // almost empty picture and a filled rectangle.
        Assert.InRange(shown, 0.15f, 0.9f);
        Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
        Assert.Equal(0, bitmap.GetPixel(width - 1, height - 1).Alpha);
        // Dropping three bits leaves 32 levels per channel, so tiny differences in shade do not
        // pass for variety. Half-clear edge pixels are not counted.
        int colours = pixels.Where(pixel => pixel.Alpha == 255).Select(pixel => (pixel.Red >> 3, pixel.Green >> 3, pixel.Blue >> 3)).Distinct().Count();
        Assert.True(colours > 40, $"{url} has only {colours} colours: it is flat.");
    }

    [Fact]
    public void Each_role_has_a_portrait_and_a_name_picture_and_portraits_of_roles_with_looks_of_their_own_differ()
    {
        Assert.All(RoleTemplates.RoleIds, id =>
        {
            Assert.True(UiPackage.Exists($"ui://game/{RolePictures.PortraitPrefix}{id}"));
            Assert.True(UiPackage.Exists($"ui://game/{RolePictures.NamePrefix}{id}"));
        });
        // An id with no role must be refused, which shows that Exists looks at more than the
        // prefix.
        Assert.False(UiPackage.Exists($"ui://game/{RolePictures.PortraitPrefix}1999"));

        using var first = Paint($"ui://game/{RolePictures.PortraitPrefix}2001", 64, 64);
        using var lamb = Paint($"ui://game/{RolePictures.PortraitPrefix}2014", 64, 64);
        int differing = first.Pixels.Zip(lamb.Pixels).Count(pair => Distance(pair.First, pair.Second) > 60);
        // The limit is 4096 / 5 = 819 pixels in whole numbers.
        Assert.True(differing > 64 * 64 / 5, $"The two portraits differ in only {differing} pixels.");
    }

    private static SKBitmap Paint(string url, int width, int height)
    {
        string[] address = url["ui://".Length..].Split('/');
        var picture = AssetStore.Load<UiPicture>(UiPackage.PicturePath(address[0], address[1]))!;
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        picture.Paint(canvas, new Vector2(width, height));
        return bitmap;
    }

    /// <summary>
    /// Alpha counts too, so a clear pixel against an opaque black one differs by 255.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);
}
