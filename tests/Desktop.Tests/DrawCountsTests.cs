/*
 * Checks the draw totals: 9 indices are 3 triangles, 36 in 40 copies are 480, and an empty call
 * still counts.
 */
using LanternRun.Desktop.Graphics;

namespace LanternRun.Desktop.Tests;

public class DrawCountsTests
{
    [Fact]
    public void Each_call_counts_once_and_its_triangles_once_per_copy()
    {
        var counts = default(DrawCounts)
            .Plus(indices: 9)
            .Plus(indices: 36, copies: 40)
            .Plus(indices: 0, copies: 3);

        Assert.Equal(new DrawCounts(3, 3 + 12 * 40), counts);
    }
}
