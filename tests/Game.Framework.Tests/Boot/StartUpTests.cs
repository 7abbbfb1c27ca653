/*
 * Boots the game headless from the logo scene and checks where the start ends: in the loader with
 * its config and loading screen, or quitting with a message when a data file is missing or
 * damaged. Each test hands the name of a private static method to FreshGame, which runs it on
 * freshly loaded code and returns strings. Both of those methods begin with StartAtTheLogo and
 * then step frames until a condition holds. The test's own folder holds the run's data and, for
 * the damage cases, the altered copy of the content.
 */
using LanternRun.Art;
using LanternRun.Art.Boot;

namespace LanternRun.Game.Framework.Tests.Boot;

public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// At 1/60 s a frame this is ten seconds of game time; the limit makes a stuck start fail
    /// instead of looping for ever.
    /// </summary>
    private const int EnoughFrames = 600;
    private const string GameSceneName = "Game";
    private const string LevelFile = "Data/TerrainData/level_3";

    // The service layer's own enciphered files are not shipped yet; reading each of them logs one error.
    private static readonly string[] ServiceFileNames =
        [ServiceFiles.Plugins, ServiceFiles.Game, ServiceFiles.Channel, ServiceFiles.Pay];

    /// <summary>
    /// xUnit makes a new instance for each case, so each case gets a folder of its own, which
    /// Dispose deletes.
    /// </summary>
    private readonly string _folder = HeadlessGame.NewDataFolder();

    public enum Damage
    {
        Missing,
        CutShort,
        Junk,
        /// <summary>
        /// A newly made PropertyData, serialized: the bytes are well formed, so the damage can be
        /// told only from what they contain.
        /// </summary>
        Hollow,
    }

    [Fact]
    public void The_game_goes_from_the_logo_through_the_inlet_into_the_loader()
    {
        string[] report = FreshGame.Call<string[]>(typeof(StartUpTests), nameof(BootIntoTheLoader), _folder);

        Assert.Equal(["Logo", Inlet.SceneName, LoaderManager.LOADER_SCENE_NAME, "config loaded", "loading screen shown"], report[..5]);
        // Logged errors follow the five steps in the report, so anything left here is an error
        // nobody expected.
        Assert.Empty(report[5..]);
    }

    [Theory]
    [InlineData(PropertyManager.AssetPath, Damage.Missing)]
    [InlineData(PropertyManager.AssetPath, Damage.CutShort)]
    [InlineData(PropertyManager.AssetPath, Damage.Junk)]
    [InlineData(PropertyManager.AssetPath, Damage.Hollow)]
    [InlineData(LevelFile, Damage.Missing)]
    [InlineData(LevelFile, Damage.CutShort)]
    [InlineData(LevelFile, Damage.Junk)]
    public void A_missing_or_damaged_data_file_ends_the_start_with_one_message(string asset, Damage damage)
    {
        string content = CopyOfContent();
        string file = Path.Combine(content, AssetStore.FileFolder, asset + AssetStore.FileExtension);
        // Read before anything is deleted or overwritten, since the cut and the reversed forms are
        // made from the good bytes.
        byte[] bytes = File.ReadAllBytes(file);
        if (damage == Damage.Missing)
            File.Delete(file);
        else
            File.WriteAllBytes(file, damage switch
            {
                Damage.CutShort => bytes[..(bytes.Length / 2)],
                Damage.Junk => [.. bytes.Reverse()],
                _ => OrmoExcelUtil.SerializerClass(new PropertyData()),
            });

        string? failure = FreshGame.Call<string?>(typeof(StartUpTests), nameof(BootUntilItQuits), _folder, content);

        Assert.NotNull(failure);
        // The message must name the file by its asset path in quotes, without the content folder
        // or the extension.
        Assert.Contains($"\"{asset}\"", failure);
        Assert.Contains(damage == Damage.Missing ? "missing" : "damaged", failure);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>The scenes in the order they came up, the loader's first steps, and then every error logged on the way.</summary>
    private static string[] BootIntoTheLoader(string folder)
    {
        using var game = StartAtTheLogo(folder, TestContent.Folder);
        List<string> scenes = [];
        // The condition is asked before each frame, so it doubles as the recorder: a scene is
        // added when its name differs from the last one noted. A scene that came and went within
        // one step would not be listed.
        bool inLoader = game.StepUntil(() =>
        {
            if (scenes.LastOrDefault() != SceneLoader.CurrentName)
                scenes.Add(SceneLoader.CurrentName);
            return SceneLoader.CurrentName == LoaderManager.LOADER_SCENE_NAME;
        }, EnoughFrames);

        Assert.True(inLoader, $"stuck after {string.Join(", ", scenes)}; {App.Failure}");
        if (PropertyManager.GetInstance().IsLoaded)
            scenes.Add("config loaded");
        if (FUIManager.Instance.IsShowInterface(FUIInterfaceId.Loading))
            scenes.Add("loading screen shown");
        // Drops the errors that begin with a service file's name and a colon; any other error goes
        // to the end of the report and fails the test.
        var errors = game.Errors.Where(entry => !ServiceFileNames.Any(name => entry.Message.StartsWith(name + ":")));
        return [.. scenes, .. errors.Select(entry => entry.ToString())];
    }

    /// <summary>Gives the reason the game quit.</summary>
    private static string? BootUntilItQuits(string folder, string content)
    {
        using var game = StartAtTheLogo(folder, content);
        // StepUntil stops when the game quits and asks the condition once more, so false here
        // means that all 600 frames passed without a quit.
        Assert.True(game.StepUntil(() => App.IsQuitting, EnoughFrames), "the start neither failed nor ended");
        return App.Failure;
    }

    /// <summary>
    /// Puts settings, art and scenes in place before it loads the logo scene. The caller owns the
    /// returned game and must dispose it, which stops the runtime.
    /// </summary>
    private static HeadlessGame StartAtTheLogo(string folder, string content)
    {
        var game = HeadlessGame.Start(folder, content);
        // Stands in for the deployment's settings, which are not shipped yet; with no hosts, nothing is ever reached.
        Settings.Current = new Settings
        {
            Hosts = new HostSettings(),
            Keys = new KeySettings { ServiceFileKey = [], ServiceFileVector = [], PartnerSalt = "", MoreGamesKey = "", LegacySaveKey = "" },
            CloudBucket = "",
            RequestTimeoutSeconds = 1,
        };
        // Comes before the check of the scene names, so that a game scene brought by the art is
        // kept and the empty one fills in only when the name is free.
        ArtCatalog.Register();
        // The game's scene is left out of the art until its modelling kit is in.
        if (!SceneLoader.Names.Contains(GameSceneName))
            SceneLoader.Register(GameSceneName, _ => { });
        SceneLoader.Load(BootContent.LogoScene);
        return game;
    }

    /// <summary>
    /// Rebuilds the content tree under the test's folder, so that damage does not reach the content
    /// the other tests read. File.Copy throws when the target exists, so this can run once per
    /// folder.
    /// </summary>
    private string CopyOfContent()
    {
        string copy = Path.Combine(_folder, "content");
        foreach (string file in Directory.GetFiles(TestContent.Folder, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(TestContent.Folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }
}
