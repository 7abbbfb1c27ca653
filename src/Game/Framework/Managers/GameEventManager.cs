namespace LanternRun.Game.Framework;

/// <summary>A marker component without behaviour.</summary>
public sealed class GameEventManager : Component;
