/*
 * Checks the painted icon by its size and two sample pixels: a corner that must be fully
 * transparent and a point on the lantern that must be opaque and mainly red.
 */
using LanternRun.Desktop;

namespace LanternRun.Desktop.Tests;

public class LanternIconTests
{
    [Fact]
    public void The_icon_is_a_red_lantern_on_a_clear_ground()
    {
        byte[] pixels = LanternIcon.Paint();
        Assert.Equal(LanternIcon.Size * LanternIcon.Size * 4, pixels.Length);

        var corner = Pixel(pixels, 1, 1);
        var body = Pixel(pixels, LanternIcon.Size * 3 / 4, LanternIcon.Size / 2);
        Assert.Equal(0, corner.A);
        Assert.Equal(255, body.A);
        Assert.True(body.R > 150 && body.G < 120 && body.B < 100, $"The body is {body}.");
    }

    private static (byte R, byte G, byte B, byte A) Pixel(byte[] pixels, int x, int y)
    {
        // Pixels lie row by row, four bytes each in the order R, G, B, A.
        int at = (y * LanternIcon.Size + x) * 4;
        return (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
    }
}
