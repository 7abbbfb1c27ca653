namespace LanternRun.Art.Worlds;

/// <summary>
/// Shows one of a world's two roadsides on every other piece and the other one between, by the piece that its object is
/// laid on. A level file lays the same dress in most of its pieces, and a pooled object is moved rather than made again, so
/// the choice is made again whenever it has moved on.
/// </summary>
internal sealed class AlternatingSides : Component
{
    /// <summary>Shown on the first piece, the third and so on.</summary>
    public required MeshView Even { get; init; }

    public required MeshView Odd { get; init; }

    protected override void OnLateFrame()
    {
        bool isOdd = ((int)MathF.Round(Transform.Position.Z / WorldPieces.PieceLength) & 1) == 1;
        Even.Enabled = !isOdd;
        Odd.Enabled = isOdd;
    }
}
