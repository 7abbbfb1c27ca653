namespace LanternRun.Engine.Physics;

/// <summary>A solid box that a move began to touch, and the world points where it did, in the order they were met.</summary>
public sealed record Collision(BoxShape Shape, IReadOnlyList<Vector3> Contacts);
