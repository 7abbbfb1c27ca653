using LanternRun.Art.Kit;
using LanternRun.Art.Worlds.LanternTown;

namespace LanternRun.Art.Homes;

/// <summary>The lantern town's street, which the first run world shares, with a garden wall behind the plots.</summary>
internal sealed class LanternTownSetting : IHomeSetting
{
    public Shape Street() => TownScenery.Street();

    public Shape Scenery() => TownScenery.Buildings();

    public Shape HomeScenery(float plotsFrom, float plotsTo, float backdropX) =>
        TownScenery.Buildings(plotsFrom, plotsTo) + TownScenery.PlotsBackdrop(plotsFrom, plotsTo, backdropX);
}
