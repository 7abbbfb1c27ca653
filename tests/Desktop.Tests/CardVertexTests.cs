/*
 * Checks the packing of a vertex into the form sent to the graphics card. A normal is packed and
 * unpacked again and compared with its unit direction, and a whole vertex is compared field by
 * field.
 */
using LanternRun.Desktop.Graphics;
using LanternRun.Engine.Rendering;

namespace LanternRun.Desktop.Tests;

public class CardVertexTests
{
    public static TheoryData<float, float, float> Normals => new()
    {
        { 1, 0, 0 }, { 0, -1, 0 }, { 0, 0, 1 }, { -1, 0, 0 },
        { 0.577f, -0.577f, 0.577f }, { 0.1f, 0.2f, -0.97f },
        // Not of unit length: only the direction reaches the card.
        { 0, 3, 4 }, { -0.002f, 0, 0.001f },
    };

    [Theory]
    [MemberData(nameof(Normals))]
    public void A_normal_reaches_the_card_as_its_direction_to_a_ten_bit_step(float x, float y, float z)
    {
        var normal = new Vector3(x, y, z);

        var read = CardVertex.UnpackNormal(CardVertex.PackNormal(normal));

        var expected = Vector3.Normalize(normal);
        // A signed ten-bit component has steps of 1/511, and the 1.01 leaves room for float
        // rounding. For (0, 3, 4), Y should be 0.6, which lies between 306/511 and 307/511, and
        // either would pass.
        Assert.All(new[] { read.X - expected.X, read.Y - expected.Y, read.Z - expected.Z }, d => Assert.InRange(d, -1.01f / 511, 1.01f / 511));
    }

    [Fact]
    public void A_vertex_keeps_all_but_its_normal_as_it_is_and_a_zero_normal_stays_zero()
    {
        var vertex = new Vertex(new Vector3(1.5f, -2, 300), new Vector2(0.25f, 0.75f), 0x80FF4020) { Joint = 7, Gloss = 200, Glow = 9, Grey = 255 };

        var card = new CardVertex(vertex);

        Assert.Equal((vertex.Position, vertex.Uv, vertex.Color), (card.Position, card.Uv, card.Color));
        Assert.Equal((7, 200, 9, 255), (card.Joint, card.Gloss, card.Glow, card.Grey));
        // The vertex was given no normal. Normalising a zero vector would yield NaN, so zero needs
        // its own path through the packing.
        Assert.Equal(Vector3.Zero, CardVertex.UnpackNormal(card.Normal));
        Assert.Equal(32, System.Runtime.CompilerServices.Unsafe.SizeOf<CardVertex>());
    }
}
