using LanternRun.Art.Kit;

namespace LanternRun.Art.Homes;

/// <summary>
/// What a home's buildings stand in: the street that the run starts on, and what stands along it. Every stretch of street
/// is <see cref="StreetKit.Length"/> long from z = 0, its three lanes about x = 0, and the plots' side toward -x.
/// </summary>
internal interface IHomeSetting
{
    /// <summary>The surface that is run on, its kerbs and pavements and the ground beyond.</summary>
    Shape Street();

    /// <summary>What stands beside and over a stretch of street away from the plots.</summary>
    Shape Scenery();

    /// <summary>
    /// The stretch before the home: the same, but with the far side between <paramref name="plotsFrom"/> and
    /// <paramref name="plotsTo"/> left to a yard for the plots, and a backdrop along x = <paramref name="backdropX"/> behind them.
    /// </summary>
    Shape HomeScenery(float plotsFrom, float plotsTo, float backdropX);
}
