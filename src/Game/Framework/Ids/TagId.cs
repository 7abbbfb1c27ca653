namespace LanternRun.Game.Framework;

/// <summary>The tags of scene objects.</summary>
public static class TagId
{
    public const string TAG_IGNORE_FRONT_COL = "IgnoreFrontCol";
}
