namespace LanternRun.Art.Development;

/// <summary>Scenes that show off and exercise the engine and the art, outside the game.</summary>
public static class DevelopmentScenes
{
    public static void Register()
    {
        SceneLoader.Register(RunnerScene.Name, RunnerScene.Build);
        SceneLoader.Register(FigureScene.Name, FigureScene.Build);
        SpecialsScene.Register();
    }
}
