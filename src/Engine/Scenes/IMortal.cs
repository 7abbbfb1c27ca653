using System.Diagnostics.CodeAnalysis;

namespace LanternRun.Engine.Scenes;

/// <summary>
/// Something that can be destroyed while others still hold a reference to it. A reference stays non-null after the
/// destruction, so code that keeps one asks <see cref="Mortality.IsAlive"/> (or takes <see cref="Mortality.IfAlive"/>),
/// never <c>== null</c>. Destruction comes at the end of the frame: until then the thing is still alive.
/// </summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class Mortality
{
    /// <summary>The one test for "is it still there": false for null and for anything that has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class, IMortal => thing.IsAlive() ? thing : null;
}
