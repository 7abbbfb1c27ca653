using LanternRun.Art.Worlds.LanternTown;
namespace LanternRun.Art.Development;

/// <summary>
/// Moves each stretch of street that has fallen behind the camera to the far end, with its coins put back, so that the run
/// goes on for ever. It also sets up the air: a bent world, and fog the colour of the horizon.
/// </summary>
internal sealed class StreetLoop : Component
{
    private const float BehindCamera = 10;

    /// <summary>The street swings from a left-hand to a right-hand curve and back, so that the bend is seen at work.</summary>
    private const float SidewaysBend = 3.5f;
    private const float SwingsPerSecond = 0.05f;
    private const float DownwardBend = -2.2f;

    public static readonly Color Horizon = Color.Hex(0xD6EEFF);
    public static readonly Color Overhead = Color.Hex(0x4DB0F5);

    public required IReadOnlyList<SceneObject> Stretches { get; init; }

    public required Transform Camera { get; init; }

    protected override void OnEnable()
    {
        Atmosphere.FogEnabled = true;
        (Atmosphere.FogColor, Atmosphere.SkyColor) = (Horizon, Overhead);
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (45, 160);
        Atmosphere.Bend = new Vector2(0, DownwardBend);
    }

    protected override void OnLateFrame()
    {
        float swing = MathF.Sin((float)Time.Elapsed * SwingsPerSecond * MathF.Tau);
        Atmosphere.Bend = new Vector2(SidewaysBend * swing, DownwardBend);

        float length = Stretches.Count * TownScenery.Length;
        foreach (var stretch in Stretches)
        {
            if (stretch.Transform.Position.Z + TownScenery.Length > Camera.Position.Z - BehindCamera)
                continue;
            stretch.Transform.Position += Vector3.UnitZ * length;
            foreach (var coin in stretch.GetAllInTree<Coin>(includeInactive: true))
                coin.Restore();
        }
    }
}
