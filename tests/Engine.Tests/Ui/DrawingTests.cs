/*
 * Checks what the interface sends to be drawn, by reading the painted list rather than pixels.
 * Show builds a layout, a new Painter turns it into a DrawList, and Vertices flattens the list's
 * calls into corners in drawing order. The tests count and slice those corners, so they lean on a
 * letter, or a cell of a sliced picture, having four of them.
 */
namespace LanternRun.Engine.Tests.Ui;

public class DrawingTests : UiTest
{
    private static readonly uint Red = Color.Hex(0xFF0000).Pack();

    /// <summary>
    /// A new colour tag takes over from the one before it without an end tag: in the last case only
    /// the first letter is red and the other two turn white.
    /// </summary>
    [Theory]
    [InlineData("[color=#FF0000]ab[/color]c", 2, 1)]
    [InlineData("a[color=#FF0000]bc", 2, 1)]
    [InlineData("[color=#FF0000]a[color=#FFFFFF]bc", 1, 2)]
    public void Markup_colours_letters_up_to_its_end_tag_or_else_to_the_end(string text, int red, int white)
    {
        Show($"""<text size="300,60" text="{text}"/>""");
        var corners = Vertices(new Painter().Paint());
        Assert.Equal((red * 4, white * 4), (corners.Count(vertex => vertex.Color == Red),
            corners.Count(vertex => vertex.Color == Color.White.Pack())));
    }

    [Fact]
    public void An_outline_goes_under_every_letter_before_the_letters_themselves()
    {
        Show("""<text size="300,60" text="¥1,234 灯笼" outline="3" outline-color="#FF0000"/>""");
        var colors = Vertices(new Painter().Paint()).Select(vertex => vertex.Color).ToList();
        // Nine characters, the space included, have four corners each and are drawn twice, so the
        // first 36 of the 72 belong to the outline.
        Assert.Equal(2 * 9 * 4, colors.Count);
        Assert.All(colors[..36], color => Assert.Equal(Red, color));
        Assert.All(colors[36..], color => Assert.Equal(Color.White.Pack(), color));
    }

    [Fact]
    public void A_sliced_picture_keeps_its_corners_and_grey_reaches_everything_inside_a_grey_panel()
    {
        Show("""
            <panel grey="true" at="100,100" size="200"><image name="frame" src="ui://test/dot" size="100,40"/></panel>
            <image src="ui://test/dot" at="100,300" size="100,40"/>
            """);
        var corners = Vertices(new Painter().Paint());
        // Nine cells a picture make 36 corners each. The lines at 2 and 98 across and at 2 and 38
        // down show borders two pixels wide on both axes.
        Assert.Equal(18 * 4, corners.Count);
        Assert.Equal([100, 102, 198, 200], corners[..36].Select(vertex => vertex.Position.X).Distinct().Order());
        Assert.Equal([100, 102, 138, 140], corners[..36].Select(vertex => vertex.Position.Y).Distinct().Order());
        Assert.All(corners[..36], vertex => Assert.Equal(byte.MaxValue, vertex.Grey));
        Assert.All(corners[36..], vertex => Assert.Equal(0, vertex.Grey));
    }

    /// <summary>
    /// The fan starts at the centre, then goes by twelve o'clock and the top right corner to three
    /// o'clock; half a turn goes on through the bottom right corner to six.
    /// </summary>
    [Theory]
    [InlineData(0.25f, new[] { 50f, 50, 50, 0, 100, 0, 100, 50 })]
    [InlineData(0.5f, new[] { 50f, 50, 50, 0, 100, 0, 100, 50, 100, 100, 50, 100 })]
    public void A_radial_fill_sweeps_clockwise_from_twelve(float amount, float[] fan)
    {
        Show($"""<image src="ui://test/dot" size="100" fill="radial" amount="{amount}"/>""");
        var corners = Vertices(new Painter().Paint());
        var points = corners.Select(vertex => vertex.Position.AsVector2()).Distinct().SelectMany(p => new[] { p.X, p.Y });
        Assert.Equal(fan, points.Select(value => MathF.Round(value)));
    }

    [Fact]
    public void A_clipping_panel_clips_what_is_in_it_and_nothing_after_it()
    {
        Show("""
            <panel clip="true" at="10,20" size="30,40"><shape color="#FF0000" size="100"/></panel>
            <shape color="#FF0000" size="100"/>
            """);
        var calls = new Painter().Paint().Calls.ToArray();
        Assert.Equal([new System.Drawing.RectangleF(10, 20, 30, 40), null], calls.Select(call => call.Clip));
    }

    /// <summary>
    /// Gives the corners that the calls use, call by call. Indices are made distinct, not vertices,
    /// so the two triangles of a letter count four corners while equal corners of different shapes
    /// still count apart. This holds for calls on loose geometry, whose First is a place among the
    /// loose indices.
    /// </summary>
    private static List<Vertex> Vertices(DrawList list)
    {
        var all = list.LooseVertices.ToArray();
        List<Vertex> drawn = [];
        foreach (var call in list.Calls)
        {
            var indices = list.LooseIndices.Slice(call.First, call.Count).ToArray();
            drawn.AddRange(indices.Distinct().Select(index => all[index]));
        }

        return drawn;
    }
}
