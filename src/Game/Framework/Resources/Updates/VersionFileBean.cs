namespace LanternRun.Game.Framework;

/// <summary>A version of the downloadable content, and the versions of its files.</summary>
public sealed class VersionFileBean
{
    public string? version;
    public List<FileBean> files = [];
}
