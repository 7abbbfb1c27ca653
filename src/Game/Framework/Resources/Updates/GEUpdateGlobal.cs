namespace LanternRun.Game.Framework;

/// <summary>What goes before the path of a local file to make it an address.</summary>
public static class GEUpdateGlobal
{
    public static string LOCAL_FILE_PATH_ROOT => "file://";

    public static string LOCAL_STREAMING_PATH_ROOT => "";
}
