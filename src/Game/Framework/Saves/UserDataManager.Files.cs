/*
 * Ties each map of player data to its save file and decides at creation whether to read or to make
 * it. OnCreate calls Load; if that reports a first start, it makes the defaults, saves them at
 * once and creates the role. Later the SoleSave methods and the grouped saves write chosen files
 * through Write, and Save writes them all. All of them work on the entries of _files, whose
 * delegates read into and write from the same live maps.
 */
using System.Collections;
using System.Globalization;

namespace LanternRun.Game.Framework;

// Reading and writing the ten files.
public sealed partial class UserDataManager
{
    public const string SAVE_KEY_SCURRENCY = "ormo_7_1";
    public const string SAVE_KEY_USER = "ormo_7_2";
    public const string SAVE_KEY_PLAYER = "ormo_7_3";
    public const string SAVE_KEY_HOME = "ormo_7_4";
    public const string SAVE_KEY_GAME_SETTING = "ormo_7_5";
    public const string SAVE_KEY_BOX = "ormo_7_6";
    public const string SAVE_KEY_TASK = "ormo_7_7";
    public const string SAVE_KEY_TEACH = "ormo_7_8";
    public const string SAVE_KEY_AD = "ormo_7_9";
    public const string SAVE_KEY_MOTOR = "ormo_7_10";

    /// <summary>
    /// The order here is the order of reading, of making defaults and of writing. Entries hold
    /// their map untyped, so that files with different record types fit in one array.
    /// </summary>
    private readonly SaveFile[] _files;

    /// <summary>
    /// Built in the constructor because the entries refer to instance maps and methods, which a
    /// field initializer may not do. A required id is given only where a file without that record
    /// is to be replaced by defaults; the others may be empty.
    /// </summary>
    public UserDataManager() => _files =
    [
        FileOf(SAVE_KEY_SCURRENCY, SCurrencyPODic, delay: 0, MakeCurrencies),
        FileOf(SAVE_KEY_USER, SUserPODic, delay: 0.1f, MakeUser, requiredId: SoleId),
        FileOf(SAVE_KEY_PLAYER, SPlayerPODic, delay: 0.2f, MakePlayers, requiredId: DEF_PLAYER_ID),
        FileOf(SAVE_KEY_HOME, SHomePODic, delay: 0.3f, MakeHomes),
        FileOf(SAVE_KEY_GAME_SETTING, SGameSettingPODic, delay: 0.3f, MakeSettings, requiredId: SoleId),
        FileOf(SAVE_KEY_BOX, SBoxPODic, delay: 0.4f, MakeBox, requiredId: SoleId),
        FileOf(SAVE_KEY_TASK, STaskPODic, delay: 0.5f, MakeTask, requiredId: SoleId),
        FileOf(SAVE_KEY_TEACH, STeachPODic, delay: 0.6f, MakeTeach, requiredId: SoleId),
        FileOf(SAVE_KEY_AD, SADPODic, delay: 0.7f, makeDefaults: null),
        FileOf(SAVE_KEY_MOTOR, SMotorPODic, delay: 0.8f, MakeMotors),
    ];

    public Dictionary<string, T?>? LoadJsonToDic<T>(string key) where T : class => OrmoSaveUtil.Load<Dictionary<string, T?>>(key);

    /// <summary>False when an entry has no record, or a key that is not a new decimal id.</summary>
    public bool LoadDic<T>(Dictionary<string, T?> origin, Dictionary<int, T> target) where T : class
    {
        foreach (var (key, record) in origin)
        {
            // The keys "1" and "01" both parse to 1, so the second one is refused. Entries before
            // the bad one are already in the target by then, so a caller that gets false has to
            // clear it.
            if (record is null || !int.TryParse(key, CultureInfo.InvariantCulture, out int id) || !target.TryAdd(id, record))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Writes the whole map even if one record changed, with the ids as JSON text keys, which
    /// LoadDic parses back.
    /// </summary>
    public void SaveDic<T>(Dictionary<int, T> origin, string key) => OrmoSaveUtil.Save(key, origin);

    public void SoleSaveCurrency() => Write(SAVE_KEY_SCURRENCY);

    public void SoleSaveUser() => Write(SAVE_KEY_USER);

    public void SoleSavePlayer() => Write(SAVE_KEY_PLAYER);

    public void SoleSaveHome() => Write(SAVE_KEY_HOME);

    public void SoleSaveGameSetting() => Write(SAVE_KEY_GAME_SETTING);

    public void SoleSaveBox() => Write(SAVE_KEY_BOX);

    public void SoleSaveTask() => Write(SAVE_KEY_TASK);

    public void SoleSaveTeach() => Write(SAVE_KEY_TEACH);

    public void SoleSaveAd() => Write(SAVE_KEY_AD);

    public void SoleSaveMotor() => Write(SAVE_KEY_MOTOR);

    public void SaveGameResult() => Write(SAVE_KEY_USER, SAVE_KEY_SCURRENCY);

    public void SaveHomeUpgrade() => Write(SAVE_KEY_HOME, SAVE_KEY_USER, SAVE_KEY_SCURRENCY);

    public void SavePlayerUpgrade() => Write(SAVE_KEY_PLAYER, SAVE_KEY_SCURRENCY);

    public void SaveEgg() => Write(SAVE_KEY_USER, SAVE_KEY_SCURRENCY, SAVE_KEY_BOX);

    public void SaveShoping() => Write(SAVE_KEY_USER, SAVE_KEY_PLAYER, SAVE_KEY_SCURRENCY);

    /// <summary>Saves the purchase of a role.</summary>
    public void SaveJuesegoumai() => Write(SAVE_KEY_PLAYER, SAVE_KEY_SCURRENCY);

    /// <param name="isSync">Despite its name, true spreads the writes over most of a second and false makes them at once.</param>
    public void Save(bool isSync)
    {
        foreach (var file in _files)
        {
            // The delayed write takes the map as it is when the delay ends, so changes made in the
            // meantime are saved too.
            if (isSync)
                CoroutineManger.GetInstance().StartRoutine(WriteLater(file));
            else
                file.Write();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Load())
            return;

        // All defaults are made before the first file is written. If one of the methods throws,
        // there is still no currency file, and the next start counts as a first start again.
        foreach (var file in _files)
            file.MakeDefaults?.Invoke();
        Save(isSync: false);
        ChannelQihooUtils.CreateRole();
    }

    private static IEnumerator<Wait> WriteLater(SaveFile file)
    {
        yield return Wait.Seconds(file.Delay);
        file.Write();
    }

    /// <summary>False at a first start, which is when there is no currency file. A lost file costs only its own map.</summary>
    private bool Load()
    {
        // Only existence counts: a currency file that is empty or damaged still means a later
        // start, and is replaced on its own below.
        if (!OrmoSaveUtil.Exists(SAVE_KEY_SCURRENCY))
            return false;

        foreach (var file in _files)
        {
            if (file.TryRead())
                continue;
            // A file that is missing has nothing to keep, so only an existing one is set aside.
            if (OrmoSaveUtil.Exists(file.Key))
                OrmoSaveUtil.SetAside(file.Key);
            // TryRead may have added some records before it failed; they must not mix with the
            // defaults.
            file.Map.Clear();
            file.MakeDefaults?.Invoke();
            // Written at once, so that the next start finds a complete file even if nothing else
            // saves this map.
            file.Write();
        }

        return true;
    }

    /// <summary>
    /// Writes at once and in the order of the keys. Each file stands by itself: a failure is logged
    /// by OrmoSaveUtil and the next file is still written. A key that is not in _files makes First
    /// throw.
    /// </summary>
    private void Write(params ReadOnlySpan<string> keys)
    {
        foreach (string key in keys)
            _files.First(file => file.Key == key).Write();
    }

    /// <param name="requiredId">A record without which the file counts as damaged.</param>
    private SaveFile FileOf<T>(string key, Dictionary<int, T> map, float delay, Action? makeDefaults, int? requiredId = null)
        where T : class =>
        new(key, map, delay, makeDefaults,
            TryRead: () => LoadJsonToDic<T>(key) is { } saved && LoadDic(saved, map)
                && (requiredId is not { } id || map.ContainsKey(id)),
            Write: () => SaveDic(map, key));

    /// <param name="Delay">Seconds into a staggered save at which the file is written.</param>
    private sealed record SaveFile(
        string Key, IDictionary Map, float Delay, Action? MakeDefaults, Func<bool> TryRead, Action Write);
}
