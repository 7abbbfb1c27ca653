using System.Text.Json.Serialization;

namespace LanternRun.Game.Framework;

/// <summary>What the player has of one home.</summary>
public sealed class SHome : IJsonOnDeserialized
{
    public int id;

    /// <summary>Each building's level, by its type in decimal.</summary>
    public Dictionary<string, int> levels = [];

    public bool isLock;

    void IJsonOnDeserialized.OnDeserialized() => levels ??= [];
}
