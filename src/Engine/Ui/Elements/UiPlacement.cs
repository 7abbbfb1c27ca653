namespace LanternRun.Engine.Ui;

/// <summary>Where a layout puts an element within the room that it is given.</summary>
/// <param name="Anchor">The point, as shares of the size, that the element and the room have in common.</param>
/// <param name="Offset">Added to the anchored position.</param>
/// <param name="Stretch">Per axis, the share of the room that counts towards the size.</param>
/// <param name="Extent">The rest of the size.</param>
internal readonly record struct UiPlacement(Vector2 Anchor, Vector2 Offset, Vector2 Stretch, Vector2 Extent)
{
    public Vector2 SizeIn(Vector2 room) => Vector2.Max(room * Stretch + Extent, Vector2.Zero);

    public Vector2 PositionIn(Vector2 room, Vector2 size) => (room - size) * Anchor + Offset;
}
