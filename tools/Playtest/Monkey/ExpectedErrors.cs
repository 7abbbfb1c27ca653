namespace LanternRun.Playtest.Monkey;

/// <summary>Error lines that the game writes by design, each with why; every other error line is a fault.</summary>
public static class ExpectedErrors
{
    private static readonly string[] Texts =
    [
        // The popup stack logs, at error level, each order it gives while the age notice lies at its bottom.
        " ==sortingOrder== ",
    ];

    public static bool Holds(LoggedLine line) =>
        line.Entry.Exception is null && Texts.Any(text => line.Entry.Message.Contains(text, StringComparison.Ordinal));
}
