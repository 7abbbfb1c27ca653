/*
 * Registers the development scenes by name with the scene loader; each builder runs only when its
 * scene is asked for.
 */
namespace LanternRun.Art.Development;

/// <summary>Scenes that show off and exercise the engine and the art, outside the game.</summary>
public static class DevelopmentScenes
{
    public static void Register()
    {
        SceneLoader.Register(RunnerScene.Name, RunnerScene.Build);
        FigureScene.Register();
        CastScene.Register();
        SceneLoader.Register(PropsScene.Name, PropsScene.Build);
        SceneLoader.Register(RidesScene.Name, RidesScene.Build);
        for (int page = 0; page < ClipsScene.Pages; page++)
        {
            // The lambda needs its own copy: a for loop has one variable for all its rounds, so
            // every scene would otherwise build with page equal to Pages, past the last one.
            int shown = page;
            SceneLoader.Register(ClipsScene.Name + (page + 1), scene => ClipsScene.Build(scene, shown));
        }
        SpecialsScene.Register();
        WorldScenes.Register();
        CandyMarketRiverScenes.Register();
        HomeScene.Register();
        Tools.OverlayScenes.Register();
        Tools.ProbeScenes.Register();
        Tools.LegacyScenes.Register();
        Tools.InterfaceHistoryScene.Register();
    }
}
