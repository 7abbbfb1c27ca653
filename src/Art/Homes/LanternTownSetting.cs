using LanternRun.Art.Development;
using LanternRun.Art.Kit;

namespace LanternRun.Art.Homes;

/// <summary>The lantern town's street, which the first run world shares, with a garden wall behind the plots.</summary>
internal sealed class LanternTownSetting : IHomeSetting
{
    public Shape Street() => LanternTown.Street();

    public Shape Scenery() => LanternTown.Buildings();

    public Shape HomeScenery(float plotsFrom, float plotsTo, float backdropX) =>
        LanternTown.Buildings(plotsFrom, plotsTo) + LanternTown.PlotsBackdrop(plotsFrom, plotsTo, backdropX);
}
