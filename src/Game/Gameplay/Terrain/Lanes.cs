namespace LanternRun.Game.Gameplay;

/// <summary>The measures of the track that everything on it shares.</summary>
public static class Lanes
{
    public const float Width = 4;

    public static float PieceLength => Config.Constants.terrainLength;

    public static float RunnerZ => PlayerManager.GetInstance().GetGamePlayerPosZ();

    /// <summary>The lane, -1, 0 or 1, that holds a world x.</summary>
    public static int At(float x) => x < -Width / 2 ? -1 : x > Width / 2 ? 1 : 0;

    /// <summary>Whether a world z lies strictly between two distances from the runner.</summary>
    public static bool IsNearRunner(float z, float min, float max)
    {
        float runnerZ = RunnerZ;
        return z > runnerZ + min && z < runnerZ + max;
    }
}
