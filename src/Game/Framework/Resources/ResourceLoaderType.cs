namespace LanternRun.Game.Framework;

/// <summary>Where assets are read from.</summary>
public enum ResourceLoaderType
{
    TypeAssetBundle,
    TypeResources,
}
