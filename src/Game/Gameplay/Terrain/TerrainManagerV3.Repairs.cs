namespace LanternRun.Game.Gameplay;

// Clearing the way for a runner who has been revived or saved.
public sealed partial class TerrainManagerV3
{
    /// <summary>Just above the road, so that the patch covers its holes.</summary>
    private static readonly Vector3 PatchPosition = new(0, 0.07f, 0);

    /// <summary>Closes the holes within a piece's length of the runner; in the communal area only when forced.</summary>
    public void PolishingBurrow(bool isforceRepairGround)
    {
        foreach (var piece in _showTerrains)
        {
            if (MathF.Abs(piece.Z - Lanes.RunnerZ) > Lanes.PieceLength || (piece.isCommunal && !isforceRepairGround))
                continue;
            piece.terrain.CallDieBurrow();
            if (SpawnStatic(piece.homeInf.groundObjectId, piece.terrain.Transform, PatchPosition, isConstom: false) is { } patch)
                StartIn(piece.terrain, patch);
        }
    }

    public void DieTerrainObjectsFromAmongPlayer(float min, float max)
    {
        foreach (var piece in _showTerrains)
            piece.terrain.CallDieFromAmongDelegate(min, max);
    }

    public void DieTerrainTunnelFromAmongPlayer(float min, float max)
    {
        foreach (var piece in _showTerrains)
            piece.terrain.CallDieTunnelAllFromAmongDelegate(min, max);
    }
}
