namespace LanternRun.Engine.Physics;

/// <summary>Where a cast or a move met a box: the point on the box, its outward normal, and how far the cast had come.</summary>
public readonly record struct CastHit(BoxShape Shape, Vector3 Point, Vector3 Normal, float Distance);
