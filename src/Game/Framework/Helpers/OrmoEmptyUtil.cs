using System.Diagnostics.CodeAnalysis;

namespace LanternRun.Game.Framework;

/// <summary>Tests for an absent or empty text.</summary>
public static class OrmoEmptyUtil
{
    public static bool IsEmpty([NotNullWhen(false)] string? str) => string.IsNullOrEmpty(str);

    public static bool IsNotEmpty([NotNullWhen(true)] string? str) => !IsEmpty(str);
}
