using LanternRun.Art.Homes;
using LanternRun.Art.Kit;
using Xunit.Abstractions;

namespace LanternRun.Art.Tests;

/// <summary>
/// The home screen and a run's first seconds have all four plots in view, and their buildings are drawn again into the
/// shadows: a home's four buildings at any one level together must leave the frame room for the world and the cast.
/// </summary>
public class HomeBudgetTests(ITestOutputHelper output) : EngineTest
{
    private const int FourBuildings = 60_000;

    public static TheoryData<string> Homes => [.. HomeWorld.All.Select(home => home.Name)];

    [Theory]
    [MemberData(nameof(Homes))]
    public void A_home_s_four_buildings_at_any_level_stay_within_their_share_of_the_frame(string home)
    {
        var buildings = HomeWorld.All.Single(world => world.Name == home).Buildings;
        int[] levels = [.. Enumerable.Range(0, Building.Levels)
            .Select(level => buildings.Sum(building => Shapes.Bake(building.Level(level)).Indices.Length / 3))];
        output.WriteLine($"{home}: {string.Join(", ", levels)} triangles by level");
        Assert.All(levels, triangles => Assert.InRange(triangles, 1, FourBuildings));
    }
}
