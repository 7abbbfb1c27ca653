namespace LanternRun.Engine.Hosting;

/// <summary>The application and its device, as the game sees them.</summary>
public static class App
{
    private const string DeviceIdKey = "engine.device_id";

    public static string DataFolder => Runtime.Host.DataFolder;

    public static string ContentFolder => Runtime.Host.ContentFolder;

    /// <summary>The shipped files that the game reads itself, by path, rather than as assets.</summary>
    public static string StreamingFolder => Path.Combine(ContentFolder, "streaming");

    public static DevicePlatform Platform => Runtime.Host.Platform;

    public static string DeviceModel => Runtime.Host.DeviceModel;

    /// <summary>Made up at first use and kept with the preferences; it tells nothing about the machine.</summary>
    public static string DeviceId
    {
        get
        {
            if (!Preferences.Has(DeviceIdKey))
                Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(DeviceIdKey);
        }
    }

    public static bool IsOnline => Runtime.Host.IsOnline;

    public static IPhone? Phone => Runtime.Host.Phone;

    public static IAnalytics? Analytics => Runtime.Host.Analytics;

    public static int TargetFrameRate { get; set; }

    public static bool HasFocus { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Why the game could not go on, when it ended through <see cref="Fail"/>.</summary>
    public static string? Failure { get; private set; }

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Ends the game with one message for the player and a failing exit code.</summary>
    public static void Fail(string reason)
    {
        Failure ??= reason;
        Quit();
    }

    internal static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        HasFocus = hasFocus;
        HookScheduler.Run(Hook.FocusChanged);
    }

    internal static void Reset()
    {
        TargetFrameRate = 60;
        HasFocus = true;
        IsQuitting = false;
        Failure = null;
    }
}
