namespace LanternRun.Desktop.Graphics;

/// <summary>What one frame cost the graphics card: the draw calls issued and the triangles they drew, copies included.</summary>
public readonly record struct DrawCounts(int DrawCalls, long Triangles)
{
    private const int CornersPerTriangle = 3;

    /// <summary>One more call that draws <paramref name="copies"/> copies of <paramref name="indices"/> indices.</summary>
    public DrawCounts Plus(int indices, int copies = 1) =>
        new(DrawCalls + 1, Triangles + (long)indices / CornersPerTriangle * copies);
}
