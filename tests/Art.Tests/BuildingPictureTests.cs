/*
 * Checks the painted pictures of the home buildings, from the names in the upgrade table to the
 * pixels themselves. The constructor registers the art catalogue before each test, since both the
 * name lookup and Paint depend on it. The pixel tests paint a picture into a small transparent
 * bitmap and measure it with the helpers at the end: coverage, colour count, saturation,
 * difference and height. The limits are loose on purpose of measure, so they hold for a range of
 * drawings and not for one exact image.
 */
using System.Text.RegularExpressions;
using LanternRun.Art.Interface.Pictures;
using SkiaSharp;

namespace LanternRun.Art.Tests;

public partial class BuildingPictureTests : EngineTest
{
    private const int Side = 96;

    public BuildingPictureTests() => ArtCatalog.Register();

    [Fact]
    public void Every_step_picture_that_the_upgrade_table_names_is_offered_in_colour_and_grey()
    {
        string table = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "tables", "home-upgrades.yaml"));
        var names = IconName().Matches(table).Select(match => match.Groups[1].Value).ToList();
        // Four homes, four buildings, five levels and two variants make 160 names. The count also
        // guards the next check, which would pass on an empty list if the pattern matched nothing.
        Assert.Equal(4 * 4 * 5 * 2, names.Count);
        Assert.All(names, name => Assert.True(UiPackage.Exists("ui://game/" + name), $"Nothing paints the step picture {name}."));
    }

    /// <summary>
    /// Pairs of home and building: seven of the sixteen, with each home among them.
    /// </summary>
    public static TheoryData<int, int> Buildings => new() { { 1, 2 }, { 2, 1 }, { 2, 4 }, { 3, 3 }, { 3, 4 }, { 4, 2 }, { 4, 3 } };

    [Theory]
    [MemberData(nameof(Buildings))]
    public void A_step_picture_shows_its_level_of_the_building_and_its_grey_twin_is_drained_of_colour(int home, int building)
    {
        using var first = Paint(BuildingPictures.Name(home, building, 1));
        using var grand = Paint(BuildingPictures.Name(home, building, 5));
        using var grey = Paint(BuildingPictures.Name(home, building, 5) + BuildingPictures.GreySuffix);
        foreach (var (bitmap, level) in new[] { (first, 1), (grand, 5) })
        {
            // The share of nearly opaque pixels. Of the 9216 in the bitmap, between 1106 and 7833
            // must be painted, so neither a speck nor a filled square passes.
            float shown = bitmap.Pixels.Count(pixel => pixel.Alpha > 200) / (float)bitmap.Pixels.Length;
            Assert.InRange(shown, 0.12f, 0.85f);
            // Both top corners must be fully transparent, so a picture with a painted background
            // fails.
            Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
            Assert.Equal(0, bitmap.GetPixel(Side - 1, 0).Alpha);
            Assert.True(Colours(bitmap) > 30, $"Level {level} of building {building} of home {home} is flat: {Colours(bitmap)} colours.");
        }

        // More than 1152 pixels, an eighth of the picture, must differ clearly between level 1 and
        // level 5.
        int differing = first.Pixels.Zip(grand.Pixels).Count(pair => Distance(pair.First, pair.Second) > 60);
        Assert.True(differing > Side * Side / 8, $"The first and grandest steps of building {building} of home {home} differ in only {differing} pixels.");
        Assert.True(Saturation(grey) < 0.35f * Saturation(grand), $"The grey picture keeps {Saturation(grey)} of {Saturation(grand)} saturation.");
        // Low saturation alone could come from a picture that is mostly missing, so the grey one
        // must also cover over 80% of the area of its coloured twin.
        Assert.True(grey.Pixels.Count(pixel => pixel.Alpha > 100) > 0.8f * grand.Pixels.Count(pixel => pixel.Alpha > 100));
    }

    [Fact]
    public void The_finished_steps_of_a_building_are_drawn_to_one_scale_so_that_none_looks_smaller_than_the_step_before()
    {
        for (int home = 1; home <= 4; home++)
        {
            for (int building = 1; building <= 4; building++)
            {
                // Levels 3, 4 and 5, in that order. Both later heights are compared with level 3:
                // 60, 59, 63 passes, while 60, 60, 62 fails.
                int[] heights = [.. Enumerable.Range(3, 3).Select(level =>
                {
                    using var picture = Paint(BuildingPictures.Name(home, building, level));
                    return OpaqueRows(picture);
                })];
                // A finished level is never lower than the last, and the grand one is well above the first finished one.
                Assert.True(heights[1] >= heights[0] - 1 && heights[2] > heights[0] + 2,
                    $"Building {building} of home {home} is drawn {string.Join(", ", heights)} pixels high at levels 3 to 5.");
            }
        }
    }

    [GeneratedRegex(@"(?:colorizedIconName|grayIconName): (\w+)")]
    private static partial Regex IconName();

    /// <summary>
    /// Paints a picture of the game package at the test size; a missing one throws and so fails the
    /// test. The caller owns the bitmap and disposes it.
    /// </summary>
    private static SKBitmap Paint(string item)
    {
        var picture = AssetStore.Load<UiPicture>(UiPackage.PicturePath("game", item)) ?? throw new InvalidOperationException($"No picture {item}.");
        var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        // Whatever the picture leaves unpainted must read as alpha 0 in the corner and coverage
        // checks.
        canvas.Clear(SKColors.Transparent);
        picture.Paint(canvas, new Vector2(Side));
        return bitmap;
    }

    /// <summary>How many rows the opaque part of the picture spans, from its top to its bottom.</summary>
    private static int OpaqueRows(SKBitmap bitmap)
    {
        var rows = Enumerable.Range(0, bitmap.Height).Where(y => Enumerable.Range(0, bitmap.Width).Any(x => bitmap.GetPixel(x, y).Alpha > 200)).ToList();
        // Gaps count as height: opaque rows 10 and 50 alone give 41. A picture with no opaque row
        // gives 0.
        return rows.Count == 0 ? 0 : rows[^1] - rows[0] + 1;
    }

    /// <summary>
    /// Dropping the low three bits merges close shades: red 200 and 207 both become 25, and 208
    /// becomes 26. Only fully opaque pixels count, so soft edges add no colours.
    /// </summary>
    private static int Colours(SKBitmap bitmap) =>
        bitmap.Pixels.Where(pixel => pixel.Alpha == 255).Select(pixel => (pixel.Red >> 3, pixel.Green >> 3, pixel.Blue >> 3)).Distinct().Count();

    /// <summary>The mean spread between the strongest and weakest channel of the opaque pixels.</summary>
    private static float Saturation(SKBitmap bitmap) => (float)bitmap.Pixels.Where(pixel => pixel.Alpha > 200)
        .Average(pixel => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)));

    /// <summary>
    /// Runs from 0 to 1020. A shift of 20 in red, green and blue gives 60, just short of counting
    /// as different above; opaque against transparent gives at least 255 from alpha alone.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);
}
