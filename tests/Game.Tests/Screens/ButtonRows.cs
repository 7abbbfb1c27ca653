using LanternRun.Game.Framework;

namespace LanternRun.Game.Tests.Screens;

/// <summary>Which buttons a shown window has wired without a row to act on, for the tests that open each window.</summary>
public static class ButtonRows
{
    /// <summary>The registrations of the window's buttons that find no custom row of the window's own, or a note that it wired none.</summary>
    public static string[] MissingRows(TestGame game, FUIWindowId window) => game.Inside(() =>
    {
        var events = FUIEventManager.GetInstance();
        var registrations = events.Registrations.Where(registration => registration.windowObject.Id == window).ToList();
        if (registrations.Count == 0)
            return [$"{window} wired no button"];
        return registrations
            .Where(registration => events.FindRow(registration) is not { eventType: (int)FUIEventType.Custom })
            .Select(registration => $"{window} {registration.name}")
            .ToArray();
    });
}
