/*
 * Checks the ten save files in the "rms" folder: their form after a first start, their return
 * after a restart, and what happens when one is damaged, lost or cannot be written. The private
 * static methods are the sessions of play; each runs in a fresh copy of the game, so files on disk
 * are all that links one session to the next. Between sessions the tests read, spoil or delete
 * those files through the instance helpers. Most of them begin with StartAndPlay, which leaves
 * every map different from its defaults.
 */
using static LanternRun.Game.Framework.UserDataManager;

namespace LanternRun.Game.Framework.Tests.Saves;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The order matters: the motor key must stay last, since a test drops it with SkipLast(1), and
    /// the staggered test expects the changed files in this order, with currency, user and player
    /// first.
    /// </summary>
    private static readonly string[] Keys =
    [
        SAVE_KEY_SCURRENCY, SAVE_KEY_USER, SAVE_KEY_PLAYER, SAVE_KEY_HOME, SAVE_KEY_GAME_SETTING,
        SAVE_KEY_BOX, SAVE_KEY_TASK, SAVE_KEY_TEACH, SAVE_KEY_AD, SAVE_KEY_MOTOR,
    ];

    private readonly string _folder = HeadlessGame.NewDataFolder();

    public enum Damage
    {
        CutShort,
        Emptied,
        Junk,
        /// <summary>
        /// The text stays valid JSON, but an id that should be a number, such as "1", is a word.
        /// </summary>
        NotDecimalKey,
    }

    /// <summary>
    /// Pairs each key with each kind of damage, ten times four or 40 cases; a new key or kind joins
    /// in by itself.
    /// </summary>
    public static TheoryData<string, Damage> EveryFileAndDamage
    {
        get
        {
            var cases = new TheoryData<string, Damage>();
            foreach (string key in Keys)
            {
                foreach (var damage in Enum.GetValues<Damage>())
                    cases.Add(key, damage);
            }

            return cases;
        }
    }

    private string RmsFolder => Path.Combine(_folder, "rms");

    [Fact]
    public void A_first_start_writes_the_ten_files_in_their_form()
    {
        string errors = FreshGame.Call<string>(typeof(SaveFileTests), nameof(FirstStart), _folder);

        Assert.Equal("", errors);
        // Both sides are sorted, since the order in which a folder lists its files is not
        // promised.
        Assert.Equal(Keys.Select(key => key + ".rms").Order(), Directory.GetFiles(RmsFolder).Select(Path.GetFileName).Order());
        // Read straight from the content, without a running game, so the expected amounts follow
        // the shipped config when it changes.
        var config = OrmoExcelUtil.DeserializeClass<PropertyData>(TestContent.Asset(PropertyManager.AssetPath));
        var constants = config.GetPrototypeValue<ConstantsInfoPO>(Config.ConstantsId)!;
        // With three dollar signs only triple braces insert a value, so the single and double
        // braces of the JSON stand as they are.
        Assert.Equal(
            $$$"""{"1":{"id":1,"number":{{{constants.defaultGold}}}},"2":{"id":2,"number":{{{constants.defaultDiamond}}}},"3":{"id":3,"number":{{{constants.defaultFirecracker}}}}}""",
            Text(SAVE_KEY_SCURRENCY));
        Assert.StartsWith("""{"1":{"id":1,"selectHeroId":2001,"selectHomeId":1,"scoreMultiple":1,"highScores":0,"teachPlan":0,"addEggSort":[],"giftCount":999,""", Text(SAVE_KEY_USER));
        Assert.Equal("""{"1":{"id":1,"types":{"music":1,"sound":1,"quality":1}}}""", Text(SAVE_KEY_GAME_SETTING));
        Assert.Equal("""{"1":{"id":1,"levels":{"1":1},"isLock":false}}""", Text(SAVE_KEY_HOME));
        Assert.Equal("{}", Text(SAVE_KEY_AD));
        // One record for each motorbike in the config, in the config's order.
        Assert.Equal(config.GetPrototypeDic<MotorInfoPO>()!.Keys.Select(id => id.ToString()), Members(SAVE_KEY_MOTOR));
    }

    [Fact]
    public void A_restart_reads_the_saves_back_unchanged()
    {
        var saved = FreshGame.Call<Dictionary<string, byte[]>>(typeof(SaveFileTests), nameof(StartAndPlay), _folder);

        FreshGame.Call<object?>(typeof(SaveFileTests), nameof(RestartAndSaveAll), _folder);

        // The restart read the files and saved them all again, so equal bytes show that nothing
        // was lost or reshaped on the way in or out.
        Assert.Equal(saved, ReadAll());
        // No file was set aside as unreadable.
        Assert.Empty(Directory.GetFiles(RmsFolder, "*.damaged*"));
    }

    [Theory]
    [MemberData(nameof(EveryFileAndDamage))]
    public void A_damaged_file_is_kept_aside_and_costs_only_its_own_map(string key, Damage damage)
    {
        // A second folder with an untouched first start, which shows what the defaults look like
        // on disk.
        string clean = HeadlessGame.NewDataFolder();
        FreshGame.Call<string>(typeof(SaveFileTests), nameof(FirstStart), clean);
        var saved = FreshGame.Call<Dictionary<string, byte[]>>(typeof(SaveFileTests), nameof(StartAndPlay), _folder);
        byte[] damaged = Spoil(saved[key], damage);
        // Written between two sessions, so the next start is the first to meet the damage.
        File.WriteAllBytes(PathOf(key), damaged);

        bool quit = FreshGame.Call<bool>(typeof(SaveFileTests), nameof(Restart), _folder);

        Assert.False(quit);
        var now = ReadAll();
        // The other nine files must keep the played values, byte for byte.
        foreach (string other in Keys.Where(other => other != key))
            Assert.True(saved[other].SequenceEqual(now[other]), $"{other} changed when {key} was damaged");
        // The damaged map falls back to its defaults, so its file must equal that of a first
        // start.
        Assert.Equal(File.ReadAllBytes(Path.Combine(clean, "rms", key + ".rms")), now[key]);
        // The spoiled bytes themselves are kept beside the new file, with .damaged added to the
        // name.
        Assert.Equal(damaged, File.ReadAllBytes(PathOf(key) + ".damaged"));
        Directory.Delete(clean, recursive: true);
    }

    [Fact]
    public void A_lost_motor_file_is_made_again_without_touching_the_others()
    {
        var saved = FreshGame.Call<Dictionary<string, byte[]>>(typeof(SaveFileTests), nameof(StartAndPlay), _folder);
        File.Delete(PathOf(SAVE_KEY_MOTOR));

        FreshGame.Call<bool>(typeof(SaveFileTests), nameof(Restart), _folder);

        Assert.Contains("\"isLock\":true", Text(SAVE_KEY_MOTOR));
        var now = ReadAll();
        // Motor is the last key, so this compares the other nine.
        Assert.All(Keys.SkipLast(1), key => Assert.Equal(saved[key], now[key]));
        // A file that is missing is not a damaged one, so nothing is set aside.
        Assert.Empty(Directory.GetFiles(RmsFolder, "*.damaged*"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file_whole()
    {
        var saved = FreshGame.Call<Dictionary<string, byte[]>>(typeof(SaveFileTests), nameof(StartAndPlay), _folder);
        // A folder where the draft would go makes the write fail, as a full disk would, before the old file is touched.
        Directory.CreateDirectory(PathOf(SAVE_KEY_SCURRENCY) + ".tmp");

        string errors = FreshGame.Call<string>(typeof(SaveFileTests), nameof(RestartAndEarn), _folder);

        Assert.StartsWith("Ormo:", errors);
        Assert.Equal(saved[SAVE_KEY_SCURRENCY], File.ReadAllBytes(PathOf(SAVE_KEY_SCURRENCY)));
    }

    [Fact]
    public void A_staggered_save_writes_the_currencies_at_once_and_the_motorbikes_last()
    {
        // Leaves all ten files on disk, which the next session reads before it changes anything.
        FreshGame.Call<Dictionary<string, byte[]>>(typeof(SaveFileTests), nameof(StartAndPlay), _folder);

        string[] written = FreshGame.Call<string[]>(typeof(SaveFileTests), nameof(SaveStaggered), _folder);

        Assert.Equal([SAVE_KEY_SCURRENCY, SAVE_KEY_USER, SAVE_KEY_PLAYER], written[0].Split(' '));
        Assert.Equal(Keys, written[1].Split(' '));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Changes every map, saves in the staggered form, and tells which files had changed after 0.25 s and after 1 s.</summary>
    private static string[] SaveStaggered(string folder)
    {
        using var game = HeadlessGame.WithConfig(folder);
        var saves = UserDataManager.GetInstance();
        var before = Keys.ToDictionary(key => key, key => File.ReadAllBytes(Path.Combine(folder, "rms", key + ".rms")));
        // A change shows as a difference in bytes, so each value set from here on must differ from
        // what StartAndPlay saved. Home type 3 and level 1 replace 2 and 4, for example, and the
        // sound, ad 4 and motorbike 2202 are touched where it used the music, ad 3 and 2201.
        saves.AddCurrency(Currency.Gold, 1, isSyncUI: false);
        saves.GetUser().highScores++;
        saves.GetPlayer(DEF_PLAYER_ID).helmetLv++;
        saves.SetHomeData(DEF_OPEN_HOME_ID, type: 3, level: 1);
        saves.SetGameSetting(SettingType.sound, 0);
        saves.GetBox().freeboxstatus = 2;
        saves.GetCurTask().dayCount++;
        saves.GetTeach().teachType++;
        saves.GetAD(4).cdIndex = 1;
        saves.GetMotor(2202).isLock = false;

        saves.Save(isSync: true);
        // Reads the files anew at each call and lists the changed ones in the order of Keys, not
        // in the order they were written.
        string Changed() => string.Join(' ', Keys.Where(key =>
            !before[key].SequenceEqual(File.ReadAllBytes(Path.Combine(folder, "rms", key + ".rms")))));
        // 15 frames of 1/60 s make 0.25 s, and the 45 further down bring it to a full second.
        game.Step(15);
        string early = Changed();
        game.Step(45);
        return [early, Changed()];
    }

    /// <summary>
    /// Makes the damaged form from good bytes. For NotDecimalKey it renames the id that a map opens
    /// with, so {"1": becomes {"one": and {"2001": becomes {"x2001":. The pattern with 3 serves the
    /// ad map, which is empty after a first start and gets record 3 from StartAndPlay.
    /// </summary>
    private static byte[] Spoil(byte[] bytes, Damage damage) => damage switch
    {
        Damage.CutShort => bytes[..(bytes.Length / 2)],
        Damage.Emptied => [],
        Damage.Junk => [0x7b, 0xff, 0x00, 0x3a, 0x5d, 0x80, 0x22],
        _ => System.Text.Encoding.UTF8.GetBytes(
            System.Text.Encoding.UTF8.GetString(bytes).Replace("{\"1\":", "{\"one\":").Replace("{\"2001\":", "{\"x2001\":")
                .Replace("{\"2201\":", "{\"x2201\":").Replace("{\"3\":", "{\"three\":")),
    };

    /// <summary>Returns the errors that the start logged.</summary>
    private static string FirstStart(string folder)
    {
        using var game = HeadlessGame.WithConfig(folder);
        // The manager is asked for just to bring the saves into being; the test then looks at the
        // files.
        _ = UserDataManager.GetInstance();
        return string.Join("\n", game.Errors.Select(entry => entry.Message));
    }

    /// <summary>A first start that changes every map from its defaults and saves them all; returns the files it left.</summary>
    private static Dictionary<string, byte[]> StartAndPlay(string folder)
    {
        // The game is stopped before the files are read below, so the bytes returned are what a
        // restart will find.
        using (HeadlessGame.WithConfig(folder))
        {
            var saves = UserDataManager.GetInstance();
            saves.AddCurrency(Currency.Gold, 123, isSyncUI: false);
            saves.GetUser().highScores = 777;
            saves.GetPlayer(DEF_PLAYER_ID).helmetLv = 3;
            saves.SetHomeData(DEF_OPEN_HOME_ID, type: 2, level: 4);
            saves.SetGameSetting(SettingType.music, 0);
            saves.GetBox().normalboxstatus = 2;
            saves.GetCurTask().dayCount = 5;
            saves.GetTeach().teachType = 4;
            saves.GetAD(3).cdIndex = 2;
            saves.GetMotor(2201).isLock = false;
            // No frame is stepped after this, so with isSync false all the files must be written
            // without waiting for one.
            saves.Save(isSync: false);
        }

        return Keys.ToDictionary(key => key, key => File.ReadAllBytes(Path.Combine(folder, "rms", key + ".rms")));
    }

    /// <summary>Returns whether the game gave up.</summary>
    private static bool Restart(string folder)
    {
        using var game = HeadlessGame.WithConfig(folder);
        _ = UserDataManager.GetInstance();
        // One frame runs, so that a quit brought on by the load or by the first frame shows in the
        // result.
        game.Step();
        return App.IsQuitting;
    }

    private static object? RestartAndSaveAll(string folder)
    {
        using var game = HeadlessGame.WithConfig(folder);
        var saves = UserDataManager.GetInstance();
        // The 123 is what StartAndPlay earned; it and the values below must be kept in step with
        // that method.
        Assert.Equal(Config.Constants.defaultGold + 123, saves.GetCurrency(Currency.Gold));
        Assert.Equal(777, saves.GetUser().highScores);
        // The default passed is 1, so a 0 can come only from the saved setting.
        Assert.Equal(0, saves.GetGameSetting(SettingType.music, defValue: 1));
        Assert.False(saves.GetMotor(2201).isLock);
        saves.Save(isSync: false);
        // Checked here, inside the session, because the log goes away with the game.
        Assert.Empty(game.Errors);
        return null;
    }

    private static string RestartAndEarn(string folder)
    {
        using var game = HeadlessGame.WithConfig(folder);
        var saves = UserDataManager.GetInstance();
        // Changes the gold so that there is something new to write, and then saves the currencies
        // alone.
        saves.AddCurrency(Currency.Gold, 1, isSyncUI: false);
        saves.SoleSaveCurrency();
        // A failed write has to appear here as a logged line; an exception would pass through
        // FreshGame.Call and fail the test.
        return string.Join("\n", game.Errors.Select(entry => entry.Message));
    }

    private Dictionary<string, byte[]> ReadAll() => Keys.ToDictionary(key => key, key => File.ReadAllBytes(PathOf(key)));

    private string PathOf(string key) => Path.Combine(RmsFolder, key + ".rms");

    private string Text(string key) => File.ReadAllText(PathOf(key));

    /// <summary>
    /// Gives the ids at the top level of a save, in the order they stand in the file.
    /// </summary>
    private IEnumerable<string> Members(string key) =>
        System.Text.Json.Nodes.JsonNode.Parse(Text(key))!.AsObject().Select(member => member.Key);
}
