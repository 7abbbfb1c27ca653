namespace LanternRun.Art.Tests;

public class SpecialsTemplateTests : EngineTest
{
    /// <summary>
    /// The road and scenery of the three pieces in view at once may take this much of the frame's 100,000 triangles,
    /// leaving the rest for the obstacles, coins, runner and rival.
    /// </summary>
    private const int TrianglesOfThreePieces = 72_000;

    public SpecialsTemplateTests() => ArtCatalog.Register();

    [Theory]
    [InlineData("Strawberry")]
    [InlineData("Mint")]
    [InlineData("Pitch")]
    public void A_special_level_s_road_and_scenery_stay_within_their_share_of_the_triangles(string land)
    {
        int road = Triangles("Track/Specials/" + land + "Road");
        int sides = Triangles("Track/Specials/" + land + "Sides");
        Assert.True(3 * (road + sides) <= TrianglesOfThreePieces, $"{land}: road {road}, scenery {sides} triangles a piece.");
    }

    private static int Triangles(string path) =>
        (AssetStore.Load<Template>(path) ?? throw new InvalidOperationException($"Nothing is offered at {path}.")).Prototype
            .GetAllInTree<MeshView>(includeInactive: true).Sum(view => view.Mesh!.Geometry.Indices.Length / 3);
}
