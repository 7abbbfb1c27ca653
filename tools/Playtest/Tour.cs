namespace LanternRun.Playtest;

/// <summary>
/// A walk through the interface in the real window, saving a picture at each stop and at each window size, so that a person
/// can look at what a player would see on a small and on a large phone. A new screen joins the walk as one more stop.
/// </summary>
internal static class Tour
{
    public const string SceneName = "Dev/Tour";

    /// <summary>A narrow phone and a tall one, both about the game's own shape.</summary>
    public static readonly WindowSize[] Sizes = [new(405, 720), new(1080, 1920)];

    /// <summary>In order; each is reached from where the one before it left the game. The sheets join once the packages are in.</summary>
    public static readonly List<TourStop> Stops =
    [
        new("kit", ShowKit),
    ];

    private const string GlobalPackage = "UI/global";
    private const string GamePackage = "UI/game";

    /// <summary>The sampler has a stop of its own.</summary>
    private static readonly HashSet<string> LeftOffSheets = ["Kit"];
    private static readonly Color PlainSky = Color.Hex(0x58B4F0);

    private static bool s_hasSheets;

    public static void Register()
    {
        if (!SceneLoader.Names.Contains(SceneName))
            SceneLoader.Register(SceneName, scene => scene.AddChild("Camera").Add(new Camera { Background = PlainSky }));

        // The global items nest an item of the game package.
        UiPackage.Add(GlobalPackage);
        UiPackage.Add(GamePackage);
        if (!s_hasSheets)
            Stops.AddRange(ItemSheets.StopsFor("global", LeftOffSheets));
        s_hasSheets = true;
    }

    /// <summary>The sampler of every piece of the kit, over a plain scene.</summary>
    private static void ShowKit()
    {
        var kit = UiPackage.Create("global", "Kit") ?? throw new InvalidOperationException("The global package has no item \"Kit\".");
        UiRoot.View.AddChild(kit);
        ItemSheets.Keep(kit);
    }
}

/// <summary>A place on the tour: how to get there, and how many frames to let it settle before its picture is taken.</summary>
internal sealed record TourStop(string Name, Action Reach, int SettleFrames = TourStop.DefaultSettleFrames)
{
    public const int DefaultSettleFrames = 60;

    public string PictureName(WindowSize size) => $"{Name}-{size.Width}x{size.Height}.png";
}

/// <summary>A window's size in window units.</summary>
internal readonly record struct WindowSize(int Width, int Height);
