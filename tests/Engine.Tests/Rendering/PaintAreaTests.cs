/*
 * Checks painting into part of a texture, both for one that holds its pixels and for one kept only
 * by its host. The first is read back pixel by pixel. The second queues each painted area as a
 * patch until CopyPatches hands it over, and the Copied helper turns that handover into strings,
 * so contents and order are compared together.
 */
using SkiaSharp;
using Rectangle = System.Drawing.Rectangle;

namespace LanternRun.Engine.Tests.Rendering;

public sealed class PaintAreaTests
{
    [Fact]
    public void Painting_an_area_fills_it_row_by_row_clears_what_was_there_and_leaves_the_rest_and_refuses_what_it_cannot_hold()
    {
        const int Width = 7;
        var texture = new Texture(Width, 5);
        // Nine in every byte marks what painting has not touched, as neither red nor clear
        // contains it.
        texture.Pixels.AsSpan().Fill(9);
        // Covers columns 2 to 4 of rows 1 and 2. The canvas has its origin at the area's corner,
        // so the red square fills columns 2 and 3 and leaves column 4 clear.
        var area = new Rectangle(2, 1, 3, 2);

        // Half of the area is painted red: the other half must come out clear, not keep the nines under it.
        texture.PaintArea(area, canvas => canvas.DrawRect(0, 0, 2, 2, new SKPaint { Color = SKColors.Red }));

        for (int y = 0; y < 5; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                // Rows follow one another without padding: pixel (2, 1) starts at (1 * 7 + 2) * 4
                // = byte 36.
                var pixel = texture.Pixels.AsSpan((y * Width + x) * Texture.BytesPerPixel, Texture.BytesPerPixel).ToArray();
                byte[] expected = !area.Contains(x, y) ? [9, 9, 9, 9] : x < area.Left + 2 ? [255, 0, 0, 255] : [0, 0, 0, 0];
                Assert.True(expected.SequenceEqual(pixel), $"pixel ({x}, {y}) is [{string.Join(", ", pixel)}]");
            }
        }

        Assert.Equal(area, texture.ChangedArea);
        // Columns 5 to 7 overrun a width of 7 by one.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.PaintArea(new Rectangle(5, 0, 3, 1), _ => { }));
        // A texture with a recipe cannot be painted by area, nor, as the next test shows, be kept
        // on the host only.
        Assert.Throws<InvalidOperationException>(() => new Texture(1, 1, () => new byte[4]).PaintArea(new Rectangle(0, 0, 1, 1), _ => { }));
    }

    [Fact]
    public void A_texture_kept_by_its_host_alone_hands_over_what_was_painted_in_patches_once_and_holds_no_pixels()
    {
        var texture = new Texture(3, 2);
        texture.PaintArea(new Rectangle(0, 0, 3, 2), canvas => canvas.Clear(SKColors.Blue));
        // What was painted before the handover is not lost: it comes out as one patch of the whole
        // texture.
        texture.KeepOnHostOnly();
        Assert.Equal(["0 0 3 2: " + Pixels(Blue, Blue, Blue, Blue, Blue, Blue)], Copied(texture));

        using var red = new SKPaint { Color = SKColors.Red };
        texture.PaintArea(new Rectangle(1, 0, 2, 2), canvas => canvas.DrawRect(0, 0, 1, 2, red));
        texture.PaintArea(new Rectangle(0, 1, 1, 1), canvas => canvas.Clear(SKColors.Lime));
        // Rows come packed to the area's width, in the order painted: a red column beside a clear one.
        Assert.Equal(["1 0 2 2: " + Pixels(Red, Clear, Red, Clear), "0 1 1 1: " + Pixels(Lime)], Copied(texture));
        // Copying empties the queue, so a second call hands over nothing.
        Assert.Empty(Copied(texture));

        // A clear throws away what waits, and is told before what is painted after it.
        texture.PaintArea(new Rectangle(0, 0, 1, 1), canvas => canvas.Clear(SKColors.Lime));
        texture.Clear();
        texture.PaintArea(new Rectangle(2, 1, 1, 1), canvas => canvas.Clear(SKColors.Lime));
        Assert.Equal(["clear", "2 1 1 1: " + Pixels(Lime)], Copied(texture));

        Assert.True(texture.IsOnHostOnly);
        Assert.Throws<InvalidOperationException>(() => texture.Pixels);
        Assert.Throws<InvalidOperationException>(() => new Texture(1, 1, () => new byte[4]).KeepOnHostOnly());
    }

    [Fact]
    public void A_texture_handed_to_its_host_before_anything_is_painted_starts_with_a_clear_and_makes_no_pixels()
    {
        // Unlike the texture above, this one has nothing to pass on, so the host is told to clear
        // instead.
        var texture = new Texture(2, 2);
        texture.KeepOnHostOnly();
        Assert.Equal(["clear"], Copied(texture));
        Assert.False(texture.HasPixels);
    }

    private const string Blue = "0,0,255,255";
    private const string Red = "255,0,0,255";
    private const string Lime = "0,255,0,255";
    private const string Clear = "0,0,0,0";

    private static string Pixels(params string[] pixels) => string.Join(" ", pixels);

    /// <summary>What the host is handed: a clear, or an area and its pixels.</summary>
    private static List<string> Copied(Texture texture)
    {
        var copied = new List<string>();
        // Both callbacks add to one list, which keeps the order of clears and patches; the bytes
        // are grouped by four, one group to a pixel.
        texture.CopyPatches(
            () => copied.Add("clear"),
            (area, pixels) => copied.Add($"{area.X} {area.Y} {area.Width} {area.Height}: " + string.Join(" ", pixels.ToArray().Chunk(4).Select(pixel => string.Join(",", pixel)))));
        return copied;
    }
}
