namespace LanternRun.Art.Homes;

/// <summary>
/// Where things stand in every home, in world metres. The home camera looks across the road toward -x, so +z is screen right.
/// </summary>
public static class HomeStage
{
    public const float MiddleZ = Constant.HOME_HERO_Z_OFFSET;
    public const float RoadHalfWidth = 6.5f;
    public const float RoadStartZ = -60;
    public const float RoadEndZ = Constant.HOME_CREATE_TERRAIN_OFFSET;

    /// <summary>The yaw that turns a model's front, which is -z, to the home camera.</summary>
    public const float FacingYaw = -90;

    public const float BoxBodyHeight = 0.9f;

    public static readonly Vector3 Box = new(-7.6f, 0, MiddleZ - 2.15f);
    public static readonly Vector3 CarCrash = new(-10.3f, 0, MiddleZ + 0.6f);

    /// <summary>The plots of entries 1 to 4: two in front, two on the terrace behind them.</summary>
    public static IReadOnlyList<Plot> Plots { get; } =
    [
        new(new(-19, 0.8f, MiddleZ - 4.2f), new(5.4f, 6, 5)),
        new(new(-19, 0.8f, MiddleZ + 4.2f), new(5.4f, 6, 5)),
        new(new(-33, 5, MiddleZ - 4.6f), new(7.5f, 7.5f, 6)),
        new(new(-33, 5, MiddleZ + 4.6f), new(7.5f, 7.5f, 6)),
    ];

    /// <summary><paramref name="Size"/> is the width, height and depth that a building may fill.</summary>
    public sealed record Plot(Vector3 Position, Vector3 Size);
}
