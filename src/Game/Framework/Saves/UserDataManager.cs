/*
 * Finds, creates and changes records in memory, each map keyed by the record's id. GetPlayer,
 * GetHome, GetMotor and GetAD add a missing record when asked, so a mere read can grow a map. The
 * getters without an id index record 1 directly and throw if it is absent, so the maps must be
 * filled before they are used. New records go through AddValue, which picks the map by the
 * record's type.
 */
namespace LanternRun.Game.Framework;

/// <summary>
/// The player's saved state: ten maps of records, one for each file. Callers change the records it hands out and then call the
/// matching save operation; nothing is saved implicitly.
/// </summary>
public sealed partial class UserDataManager : SingletonManagerBase<UserDataManager>
{
    public const int DEF_PLAYER_ID = 2001;
    public const int DEF_OPEN_HOME_ID = 1;
    public const int DEF_SCORE_MULTIPLE = 1;

    /// <summary>The id of the record in the maps that hold only one.</summary>
    private const int SoleId = 1;

    public Dictionary<int, SCurrency> SCurrencyPODic { get; } = [];
    public Dictionary<int, SUser> SUserPODic { get; } = [];
    public Dictionary<int, SPlayer> SPlayerPODic { get; } = [];
    public Dictionary<int, SHome> SHomePODic { get; } = [];
    public Dictionary<int, SGameSetting> SGameSettingPODic { get; } = [];
    public Dictionary<int, SBox> SBoxPODic { get; } = [];
    public Dictionary<int, STask> STaskPODic { get; } = [];
    public Dictionary<int, STeach> STeachPODic { get; } = [];
    public Dictionary<int, SAD> SADPODic { get; } = [];
    public Dictionary<int, SMotor> SMotorPODic { get; } = [];

    /// <summary>The selected home.</summary>
    public int DefHomeId => GetUser().selectHomeId;

    /// <summary>
    /// Dictionary types match exactly here, so T must be the record class itself; a type that no
    /// file holds gives null.
    /// </summary>
    public Dictionary<int, T>? GetDic<T>() where T : class =>
        _files.Select(file => file.Map).OfType<Dictionary<int, T>>().FirstOrDefault();

    public T? GetValue<T>(int id) where T : class => GetDic<T>()?.GetValueOrDefault(id);

    public T AddValue<T>(int id, T value) where T : class
    {
        var map = GetDic<T>() ?? throw new ArgumentException($"{typeof(T).Name} is not a save record.", nameof(value));
        // Add throws on an id that is already present, so a record is never silently replaced. The
        // getters look the id up first for this reason.
        map.Add(id, value);
        return value;
    }

    public SUser GetUser() => SUserPODic[SoleId];

    public SBox GetBox() => SBoxPODic[SoleId];

    /// <summary>
    /// Unlike GetPlayer and its like, this makes nothing: a missing box gives null, and AddBox must
    /// be called for it.
    /// </summary>
    public SBox? GetBox(int id) => SBoxPODic.GetValueOrDefault(id);

    public STask GetCurTask() => STaskPODic[SoleId];

    public STeach GetTeach() => STeachPODic[SoleId];

    public SGameSetting GetGameSetting() => SGameSettingPODic[SoleId];

    public SPlayer GetPlayer(int id) => SPlayerPODic.GetValueOrDefault(id) ?? AddPlayer(id, isLock: true);

    public SHome GetHome(int id) => SHomePODic.GetValueOrDefault(id) ?? AddHome(id, isLock: true);

    public SMotor GetMotor(int id) => SMotorPODic.GetValueOrDefault(id) ?? AddMotor(id, isLock: true);

    public SAD GetAD(int id) => SADPODic.GetValueOrDefault(id) ?? AddValue(id, new SAD { id = id });

    public SPlayer AddPlayer(int id, bool isLock)
    {
        // The starting levels are read from the table once, when the record is made.
        var role = Config.Row<PlayerInfoPO>(id);
        return AddValue(id, new SPlayer
        {
            id = id,
            isLock = isLock,
            doubleGoldLv = role.defDoubleLevel,
            helmetLv = role.defHelmetLevel,
            magnetLv = role.defMagnetLevel,
            planeLv = role.defPlaneLevel,
        });
    }

    public SHome AddHome(int id, bool isLock) => AddValue(id, new SHome { id = id, isLock = isLock });

    public SMotor AddMotor(int id, bool isLock) => AddValue(id, new SMotor { id = id, isLock = isLock });

    /// <summary>Both boxes start their cool-downs now.</summary>
    public SBox AddBox(int id)
    {
        // The clock is read once, so both cool-downs count from the same moment. Each stamp holds
        // the end of the wait: a normalboxCD of 5 puts it five minutes after now.
        long now = OrmoDateUtil.CurrentUnixMs();
        return AddValue(id, new SBox
        {
            id = id,
            normalboxstatus = 1,
            freeboxstatus = 1,
            normalboxStamp = now + Config.Constants.normalboxCD * OrmoDateUtil.MINUTE,
            freeboxStamp = now + Config.Constants.freeboxCD * OrmoDateUtil.MINUTE,
        });
    }

    /// <summary>
    /// Setting a level in a home without a record first creates that home, locked.
    /// </summary>
    public void SetHomeData(int homeId, int type, int level) => GetHome(homeId).levels[type.ToString()] = level;

    /// <summary>
    /// A type that was never set has level 0.
    /// </summary>
    public int GetHomeEntryLevel(SHome home, int type) => home.levels.GetValueOrDefault(type.ToString());

    public void SetGameSetting(SettingType type, int value) => GetGameSetting().types[type.ToString()] = value;

    /// <summary>A setting that is missing takes <paramref name="defValue"/> from now on.</summary>
    public int GetGameSetting(SettingType type, int defValue)
    {
        var settings = GetGameSetting().types;
        // TryAdd stores the default only if the key is missing. If the first call passes 1, then 1
        // is stored, and a later call that passes 0 still returns 1.
        return settings.TryAdd(type.ToString(), defValue) ? defValue : settings[type.ToString()];
    }
}
