namespace LanternRun.Game.Framework;

/// <summary>Fixed numbers, and the run-time flags that several subsystems share. None of it is saved.</summary>
public static class Constant
{
    public const float HOME_DEF_Z_OFFSET = -43;
    public const float HOME_HERO_Z_OFFSET = -11;
    public const float HOME_CREATE_TERRAIN_OFFSET = 21;
    public const float HIGH_QUALITY_GOLD_DISTANCE = 141;
    public const float HIGH_QUALITY_HIDE_DISTANCE = 192;
    public const float LOW_QUALITY_HIDE_DISTANCE = 96;
    public const float HIGH_QUALITY_FOG_START = 62.5f;
    public const float HIGH_QUALITY_FOG_END = 192;
    public const float LOW_QUALITY_FOG_START = 20;
    public const float LOW_QUALITY_FOG_END = 89;
    public const string MESH_RANDERER_COLOR_NAME = "_EmissionColor";
    public const float FLY_HEIGHT = 21;

    // Roles that the home and the gift offers single out.
    public const int Player_MavoId = 2014;

    /// <summary>The pirate.</summary>
    public const int Player_HaiDao = 2013;

    /// <summary>The dinosaur.</summary>
    public const int Player_Konglong = 2012;

    // The user info of NotifName.HOME_UPGRADE_TYPE: T is a key, V a value.
    public const string Notify_U_T_T = "type";
    public const string Notify_U_V_Quick = "quick";
    public const string Notify_U_V_Noraml = "noraml";
    public const string Notify_U_T_Last = "last";
    public const string Notify_U_V_YES = "yes";

    // Tuning.
    public static float carLightFlickerDistance = 64;
    public static float carLightFlickerCount = 4;
    public static float carLigthFlickerOffDelayTime = 0.2f;
    public static float carLigthFlickerOnDelayTime = 0.2f;
    public static float HomeUpdateAllAniSpeed = 10;

    /// <summary>Moves the runner and the track in the physics step instead of every frame.</summary>
    public static bool isUseFixedUpdate;

    // What the player has chosen.
    public static int DefaultSelectHeroId;
    public static int Select_HomeId;
    public static int Select_HeroId;
    public static int Select_MotorId = 2201;

    /// <summary>The role offered as a free try; 0 or less is none.</summary>
    public static int Select_TryHeroId;

    // The settings in force.
    public static bool isHigthQuality;
    public static float hideTerrainObjectDistance;
    public static bool IsBGMOn;
    public static bool IsSoundOn;

    // The run.
    public static int runRolePlayerId;
    public static bool isInTunnelLock;
    public static bool isHitEnemyLock;
    public static bool isHitLevel = true;

    /// <summary>The runner is sliding.</summary>
    public static bool isPlayerShovel;

    // Handed from the run to the result screen and on to the home.
    public static int GoldMul = 2;
    public static int GameCountVideo;
    public static int resultPlayerId;
    public static int curRunRoleResultPlayerId;
    public static int ResultUITryHeroId;
    public static bool IsShwoHeroGiftInResultUI;
    public static bool IsTryPlayerInResultUI;
    public static bool isResultBackHome;
    public static bool isReleaseGamePopGift;

    /// <summary>After this run the home presents the run's gift role.</summary>
    public static bool isGameRelease;

    /// <summary>The run's track has been taken down, so the result screen may be left.</summary>
    public static bool isReleaseShowTerrains;

    // The loader and the home.
    public static bool isLoaderFinish;
    public static bool isFirstInGame = true;
    public static bool isAutoChangeNextHome;
    public static bool isAutoBacktoUpgrade;
    public static bool isHomeUpPay;
    public static Vector3 homeBudingParticlePos;
}
