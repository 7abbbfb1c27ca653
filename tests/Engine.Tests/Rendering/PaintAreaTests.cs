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
        texture.Pixels.AsSpan().Fill(9);
        var area = new Rectangle(2, 1, 3, 2);

        // Half of the area is painted red: the other half must come out clear, not keep the nines under it.
        texture.PaintArea(area, canvas => canvas.DrawRect(0, 0, 2, 2, new SKPaint { Color = SKColors.Red }));

        for (int y = 0; y < 5; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var pixel = texture.Pixels.AsSpan((y * Width + x) * Texture.BytesPerPixel, Texture.BytesPerPixel).ToArray();
                byte[] expected = !area.Contains(x, y) ? [9, 9, 9, 9] : x < area.Left + 2 ? [255, 0, 0, 255] : [0, 0, 0, 0];
                Assert.True(expected.SequenceEqual(pixel), $"pixel ({x}, {y}) is [{string.Join(", ", pixel)}]");
            }
        }

        Assert.Equal(area, texture.ChangedArea);
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.PaintArea(new Rectangle(5, 0, 3, 1), _ => { }));
        Assert.Throws<InvalidOperationException>(() => new Texture(1, 1, () => new byte[4]).PaintArea(new Rectangle(0, 0, 1, 1), _ => { }));
    }
}
