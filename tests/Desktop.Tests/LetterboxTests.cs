/*
 * Checks how the game's 750 by 1334 screen is fitted into a window, and how pointers and clips
 * pass through that fit. Letterbox.Fit gives a centred box, ToScreen maps window points into it
 * with y turned upward, and Scissor maps screen clips to target pixels counted from the bottom.
 */
using LanternRun.Desktop;
using Rectangle = System.Drawing.Rectangle;
using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Desktop.Tests;

public class LetterboxTests
{
    /// <summary>
    /// The box is centred, so a window 1920 wide leaves (1920 - 750) / 2 = 585 on each side.
    /// </summary>
    [Theory]
    // A wide window gets bars at the sides, a tall one above and below, an exact one none.
    [InlineData(1920, 1334, 585, 0, 750, 1334)]
    [InlineData(750, 2000, 0, 333, 750, 1334)]
    [InlineData(1500, 2668, 0, 0, 1500, 2668)]
    [InlineData(375, 667, 0, 0, 375, 667)]
    public void The_screen_fills_as_much_of_the_window_as_its_shape_allows(int width, int height, int x, int y, int boxWidth, int boxHeight) =>
        Assert.Equal(new Letterbox(x, y, boxWidth, boxHeight), Letterbox.Fit(width, height));

    [Fact]
    public void A_minimised_window_has_no_box() => Assert.True(Letterbox.Fit(0, 0).IsEmpty);

    [Fact]
    public void The_pointer_is_mapped_through_the_bars_with_y_upward()
    {
        var box = Letterbox.Fit(1700, 1334);

        Assert.Equal(new Vector2(0, Screen.Height), box.ToScreen(new Vector2(475, 0)));
        Assert.Equal(new Vector2(Screen.Width, 0), box.ToScreen(new Vector2(1225, 1334)));
        Assert.Equal(new Vector2(375, 667), box.ToScreen(new Vector2(850, 667)));
        // The left edge at 475 belongs to the box, but the right edge at 475 + 750 = 1225 does
        // not.
        Assert.True(box.Contains(new Vector2(475, 10)));
        Assert.False(box.Contains(new Vector2(474, 10)));
        Assert.False(box.Contains(new Vector2(1225, 10)));
    }

    [Fact]
    public void A_pixel_of_a_doubled_screen_is_half_a_screen_pixel()
    {
        var box = Letterbox.Fit(1500, 2668);

        Assert.Equal(2, box.Scale);
        Assert.Equal(new Vector2(50, Screen.Height - 100), box.ToScreen(new Vector2(100, 200)));
    }

    [Fact]
    public void A_clip_becomes_a_scissor_counted_from_the_bottom_and_grown_to_whole_pixels()
    {
        var box = Letterbox.Fit(375, 667);

        // Half scale, and twice that in a supersampled target: one screen pixel is one target pixel.
        Assert.Equal(new Rectangle(10, Screen.Height - 120, 100, 100), box.Scissor(new RectangleF(10, 20, 100, 100), 2));
        // At half scale the clip runs from 5.25 to 55.25 across and from 10.25 to 60.25 down.
        // Growing outward gives 5 to 56 and 10 to 61, so 51 each way, with the bottom edge 667 -
        // 61 up.
        Assert.Equal(new Rectangle(5, 667 - 61, 51, 51), box.Scissor(new RectangleF(10.5f, 20.5f, 100, 100), 1));
    }

    [Fact]
    public void A_clip_beyond_the_screen_is_cut_to_it()
    {
        var box = Letterbox.Fit(750, 1334);

        Assert.Equal(new Rectangle(0, 0, 750, 1334), box.Scissor(new RectangleF(-50, -50, 900, 1500), 1));
        // A clip wholly to the right of the screen must end with width 0, not a negative one.
        Assert.Equal(0, box.Scissor(new RectangleF(800, 10, 20, 20), 1).Width);
    }
}
