namespace LanternRun.Game.Framework;

/// <summary>The stored settings. They are saved under these names.</summary>
public enum SettingType
{
    music = 1,
    sound,
    quality,
}
