namespace LanternRun.Game.Framework;

/// <summary>Where the window framework finds its assets.</summary>
public static class FUIPath
{
    public const string UIPrefabPath = "UIInterface/";

    /// <summary>Followed by a window's name, the path of its focus graph.</summary>
    public const string FocusGraphPrefix = "UWCtrl/UW_";
}
