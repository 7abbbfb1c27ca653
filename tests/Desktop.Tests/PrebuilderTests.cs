using LanternRun.Desktop.Graphics;
using LanternRun.Engine.Rendering;

namespace LanternRun.Desktop.Tests;

public class PrebuilderTests
{
    /// <summary>A mesh that is wanted is worked out on another thread and then offered, arrays in hand, for the drawing thread to copy to the card.</summary>
    [Fact]
    public void A_wanted_mesh_is_offered_once_built()
    {
        var wanted = new Mesh(OneTriangle);
        var offered = new List<Mesh>();
        using (new Prebuilder())
        {
            wanted.Want();
            var until = DateTime.UtcNow + TimeSpan.FromSeconds(10);
            while (!offered.Contains(wanted) && DateTime.UtcNow < until)
            {
                if (Prebuilder.TryTakeBuilt(out var mesh))
                    offered.Add(mesh);
                else
                    Thread.Sleep(5);
            }
        }

        Assert.Contains(wanted, offered);
        Assert.True(wanted.HasArrays);
    }

    private static Geometry OneTriangle() =>
        new([new Vertex(new(0, 0, 0), default, 0), new Vertex(new(1, 0, 0), default, 0), new Vertex(new(0, 1, 0), default, 0)], [0, 1, 2]);
}
