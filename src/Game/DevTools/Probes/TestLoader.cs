namespace LanternRun.Game.DevTools.Probes;

/// <summary>The interface package probe: binds the generated classes, loads two packages and shows the loading screen.</summary>
public sealed class TestLoader : Component
{
    protected override void OnFirstFrame() => StartRoutine(StartLoad());

    private static IEnumerator<Wait> StartLoad()
    {
        UIPackageBinders.bindAll();
        UiPackage.Add("UI/global");
        UiPackage.Add("UI/game");
        UiRoot.View.AddChild(UI_Loading.CreateInstance());
        yield return Wait.Frame;
    }
}
