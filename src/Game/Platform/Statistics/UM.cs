/*
 * Spells the ids "1" to "8" as compile-time strings, the form in which the analytics Event methods
 * take an id.
 */
namespace LanternRun.Game.Platform;

/// <summary>Numbered analytics event ids.</summary>
public static class UM
{
    public const string EVENT1 = "1";
    public const string EVENT2 = "2";
    public const string EVENT3 = "3";
    public const string EVENT4 = "4";
    public const string EVENT5 = "5";
    public const string EVENT6 = "6";
    public const string EVENT7 = "7";
    public const string EVENT8 = "8";
}
