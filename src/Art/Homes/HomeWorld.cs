namespace LanternRun.Art.Homes;

/// <summary>A home: the name of its template, its four buildings in the order of their entries, and their setting.</summary>
internal sealed record HomeWorld(string Name, IReadOnlyList<Building> Buildings, IHomeSetting Setting)
{
    /// <summary>The homes in the order of their ids, from 1.</summary>
    public static IReadOnlyList<HomeWorld> All { get; } =
    [
        new("LanternTown", LanternTownBuildings.All, new LanternTownSetting()),
        new("Seaside", SeasideBuildings.All, new SeasideSetting()),
        new("SportsPark", SportsParkBuildings.All, new SportsParkSetting()),
        new("CandyLand", CandyLandBuildings.All, new CandyLandSetting()),
    ];
}
