/*
 * Sets fog and draw distance from a home's config row and the player's quality setting.
 * SetGameQuality applies both at once, while ChangeHomeFogAni blends the fog alone and posts the
 * home's sky id. Both get their target from Fog.Of, which reads the setting itself rather than
 * Constant.isHigthQuality.
 */
namespace LanternRun.Game.Framework;

// The fog and draw distance of a home at the chosen quality.
public static partial class Global
{
    private const float FogChangeTime = 0.5f;

    public static void SetGameQuality(int levelId)
    {
        bool isHigh = IsHighQualityChosen();
        Constant.isHigthQuality = isHigh;
        Constant.hideTerrainObjectDistance = isHigh ? Constant.HIGH_QUALITY_HIDE_DISTANCE : Constant.LOW_QUALITY_HIDE_DISTANCE;
        Fog.Of(Config.Row<HomeInfoPO>(levelId)).Apply();
    }

    /// <summary>Blends to the home's fog, also while time stands still, and announces its sky.</summary>
    public static void ChangeHomeFogAni(int levelId)
    {
        var home = Config.Row<HomeInfoPO>(levelId);
        // Both ends are captured once, so each step blends from the same starting fog and not from
        // what the previous step applied.
        var (from, to) = (Fog.Current, Fog.Of(home));
        Tweens.Over(FogChangeTime, t => Fog.Lerp(from, to, t).Apply()).Eased(Ease.Linear).InRealTime();
        Log.Info("ChangeHomeFogAni level========================== " + home.skyBackgoundId);
        NotificationCenter.DefaultCenter().PostNotification(NotifName.change_sky_level, home.skyBackgoundId);
    }

    /// <summary>
    /// Any value other than 0 counts as high quality.
    /// </summary>
    private static bool IsHighQualityChosen() => UserDataManager.GetInstance().GetGameSetting(SettingType.quality, 0) != 0;

    private readonly record struct Fog(float Start, float End, Color Color)
    {
        public static Fog Current => new(Atmosphere.FogStart, Atmosphere.FogEnd, Atmosphere.FogColor);

        public static Fog Of(HomeInfoPO home)
        {
            // Entries are read by index: the home needs at least two distances, start then end,
            // and four colour values.
            var range = IsHighQualityChosen() ? home.fogHighDistance : home.fogLowDistance;
            var color = home.fogColor;
            return new Fog(range[0], range[1], Color.FromBytes(color[0], color[1], color[2], color[3]));
        }

        /// <summary>
        /// For example, starts of 10 and 30 at t = 0.5 give 20.
        /// </summary>
        public static Fog Lerp(Fog from, Fog to, float t) =>
            new(float.Lerp(from.Start, to.Start, t), float.Lerp(from.End, to.End, t), Color.Lerp(from.Color, to.Color, t));

        public void Apply() => (Atmosphere.FogStart, Atmosphere.FogEnd, Atmosphere.FogColor) = (Start, End, Color);
    }
}
