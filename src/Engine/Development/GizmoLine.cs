namespace LanternRun.Engine.Development;

/// <summary>One straight piece of a wire drawing, in world space.</summary>
public readonly record struct GizmoLine(Vector3 From, Vector3 To, Color Color);
