namespace LanternRun.Game.Gameplay;

/// <summary>Marks the place of a coin in a coin group's template.</summary>
public sealed class CurrencyUtils : Component
{
    /// <summary>The marker's place in its group: its own local position and those of the two objects above it.</summary>
    public Vector3 OffsetInGroup =>
        Transform.LocalPosition + (Transform.Parent?.LocalPosition ?? default) + (Transform.Parent?.Parent?.LocalPosition ?? default);
}
