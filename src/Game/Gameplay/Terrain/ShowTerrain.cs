namespace LanternRun.Game.Gameplay;

/// <summary>A piece that has been laid on the track.</summary>
public sealed class ShowTerrain(HomeInfoPO homeInf, TerrainObj terrain)
{
    /// <summary>The home whose groups produced the piece.</summary>
    public HomeInfoPO homeInf = homeInf;
    public int levelId = homeInf.id;
    public readonly TerrainObj terrain = terrain;

    /// <summary>The piece's place in the run, from 0.</summary>
    public int tIndex;

    /// <summary>The serial number of the group that it was laid with.</summary>
    public int groupId;
    public bool isCommunal;

    /// <summary>Where along the track the piece begins.</summary>
    public float Z => terrain.Transform.Position.Z;
}
