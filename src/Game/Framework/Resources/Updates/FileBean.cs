namespace LanternRun.Game.Framework;

/// <summary>One file of a <see cref="VersionFileBean"/>.</summary>
public sealed class FileBean
{
    /// <summary>Without the bundle suffix.</summary>
    public string? fileName;

    public uint version;
}
