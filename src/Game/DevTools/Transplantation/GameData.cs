namespace LanternRun.Game.DevTools.Transplantation;

/// <summary>The root of an older game's save file: heroes with equipment, skills and stats, a team and idle periods.</summary>
public class GameData
{
    public string? key;
    public int equipNextId;
    public GameInfo? gameInfo;
    public GameSetting? gameSetting;
    public GameMoney? gameMoney;
    public GameSmallTeam? gamesmallTeam;
    public GamePlayerLock? gamePlayerLock;
    public GameFormation? gameFormation;
    public GameTeaching? gameTeaching;
    public GameStatistics? gameStatistics;
    public List<GamePlayer> playerList = [];
    public GameGuaJiTime? gameGuaJiTime;
}
