namespace LanternRun.Game.Gameplay;

/// <summary>The scene's handle on how the world is bent when it is drawn: x sideways, y up and down.</summary>
public sealed class WorldBend : Component
{
    public Vector2 Amount
    {
        get => Atmosphere.Bend;
        set => Atmosphere.Bend = value;
    }
}
