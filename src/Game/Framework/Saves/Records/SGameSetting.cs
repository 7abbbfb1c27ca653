using System.Text.Json.Serialization;

namespace LanternRun.Game.Framework;

/// <summary>The settings.</summary>
public sealed class SGameSetting : IJsonOnDeserialized
{
    public int id;

    /// <summary>By the name of the <see cref="SettingType"/>.</summary>
    public Dictionary<string, int> types = [];

    void IJsonOnDeserialized.OnDeserialized() => types ??= [];
}
