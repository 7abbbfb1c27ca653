namespace LanternRun.Desktop;

/// <summary>Where saves, preferences and the log live: the user's local application data, which on Linux follows XDG_DATA_HOME.</summary>
internal static class DataFolder
{
    public const string Name = "LanternRun";

    /// <summary>The folder is made later, so its absence on a fresh account must not count as having none.</summary>
    public static string Choose() =>
        Choose(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify));

    /// <summary>A user without a home folder still gets somewhere to write.</summary>
    public static string Choose(string localApplicationData) =>
        Path.Combine(string.IsNullOrEmpty(localApplicationData) ? Path.GetTempPath() : localApplicationData, Name);
}
