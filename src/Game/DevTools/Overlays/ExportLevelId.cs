namespace LanternRun.Game.DevTools.Overlays;

/// <summary>The level that an editor exports the scene's track pieces as, and whether it then plays them.</summary>
public sealed class ExportLevelId : Component
{
    public int levelId = 1;
    public bool isRunTest;
}
