/*
 * Small records that hang off GameData, and off GamePlayer for HeroSkill, with no logic of their
 * own. XmlSerializer fills them by field name, so these names are part of the save format. A
 * record missing from the file leaves its owner's field null, while a single missing element
 * leaves 0, false or null.
 */
namespace LanternRun.Game.DevTools.Transplantation;

public class GameInfo
{
    public int currentStage;
    public bool isShowBossButton;
    public int currentBagTotal;
}

public class GameSetting
{
    public float musicVolume;
    public float soundVolume;
}

public class GameMoney
{
    public float totalCoinNum;
    public float totalDiamondNum;
    public float totalAppraisalCard;
    public float totalStrengthenStone;
    public float totalSkillStone;
}

public class GameSmallTeam
{
    public int currentLevel;
    public float currentExp;
    public float levelUpNeedExp;
}

public class GamePlayerLock
{
    public bool heroPelomirLock;
    public bool heroMavoLock;
    public bool heroTorvikLock;
    public bool heroGelsanLock;
    public bool heroRistalLock;
    public bool heroNobrekLock;
}

public class GameFormation
{
    public int middleHeroId;
    public int leftHeroId;
    public int rightHeroId;
}

public class GameTeaching
{
    public bool finishTeachingMainButton;
    public bool finishTeachingPlayerMove;
    public bool finishTeachingPlayerBigSkill;
    public bool finishTeachingBossButton;
}

public class GameStatistics
{
    public float gamePlayingTimeSecond;
    public float gameGuaJiTimeSecond;
    /// <summary>
    /// A float counts in steps of one only up to 16,777,216; past that, adding 1 can leave it
    /// unchanged.
    /// </summary>
    public float gameKillEnemyCount;
}

/// <summary>The moment and map of the last idle period.</summary>
public class GameGuaJiTime
{
    /// <summary>
    /// The six parts are stored separately and not checked here; absent ones read as 0, and
    /// DateTime rejects a year, month or day of 0.
    /// </summary>
    public int year;
    public int month;
    public int day;
    public int hour;
    public int minute;
    public int second;
    public string? guaJiDiTuName;
}

public class HeroSkill
{
    public int skillShanBiTimeLevel;
    public int skillBiShaPowerLevel;
    public int skillTeShuJiPowerLevel;
}
