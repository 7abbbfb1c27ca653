using LanternRun.Art;
using LanternRun.Art.Boot;
using LanternRun.Art.Development;
using LanternRun.Desktop;
using LanternRun.Playtest;
using LanternRun.Playtest.Monkey;
using LanternRun.Playtest.SaveKill;
using LanternRun.Playtest.Soak;

// Plays the real game in its real window, for a look or a picture.
//   dev <name> [--shot <png> --frames <n>] [--height <pixels>]   a development scene, "Dev/<name>"; without a name, lists them
//   shot <png> --frames <n> [--height <pixels>] [--play]         the game from its first scene; --play starts a run and plays it
//   tour <dir> [--only <sections>]                               pictures of each stop of the tour, at each size, then of
//                                                                each window where play shows it, in <dir>/windows, then of
//                                                                the worlds, roles, homes and effects; --only takes just
//                                                                those of these four named, comma-separated
//   soak --home <id> --minutes <n> --seed <s> [--miss <share>] [--idle]
//                                                                run after run in a home, headless, by a player that
//                                                                sees and presses keys as a person does
//   watch <dir> [--seconds <n>] [--seed <s>] [--keys MU] [--home <id>]
//                                                                runs in the real window on the data folder's save, steered,
//                                                                with a picture of each thing that first happens, in <dir>;
//                                                                --home first opens and chooses that home on the save;
//                                                                --make plane,tunnel,exit makes the first prop met a plane,
//                                                                every tunnel's draw come up, and a special level's stay short
//   bench [--seconds <n>] [--world <level id>] [--headless]      what a run in the busiest world costs, as name: value lines;
//                                                                --headless plays it without a window
//   monkey --minutes <n> --seed <s>                              random play, headless, across restarts and clock jumps;
//                                                                fails on a crash, an error, a negative balance or no way home
//   savekill --kills <n> --seed <s>                              kills a game that saves in a loop n times; each boot after
//                                                                must load the saves whole
//   pictures <dir>                                               the readme's home, run frames and result, from a first start
const string DevelopmentPrefix = "Dev/";
const float FrameSeconds = 1 / 60f;

// Enough for the renderer's caches to warm up before the picture is taken.
const long FramesDrawnBeforeShot = 30;

if (args.Length == 0)
    return Usage();
if (args[0] == "soak")
    return SoakCommand.Run(args.AsSpan(1));
if (args[0] == "monkey")
    return MonkeyCommand.Run(args.AsSpan(1));
if (args[0] == "savekill")
    return SaveKillCommand.Run(args.AsSpan(1));
if (args[0] == SaveKillCommand.ChildCommand)
    return SaveKillCommand.RunChild(args.AsSpan(1));

var options = Options.Read(args.AsSpan(1));
if (options is null)
    return Usage();

switch (args[0])
{
    case "dev" when options.Positional is { } name:
        return Open(options, () =>
        {
            ArtCatalog.Register();
            RendererCheck.Register();
            ServiceScenes.Register();
            string scene = DevelopmentPrefix + name;
            if (!SceneLoader.Names.Contains(scene))
            {
                string known = string.Join(", ", SceneLoader.Names.Where(n => n.StartsWith(DevelopmentPrefix, StringComparison.Ordinal)));
                throw new ArgumentException($"There is no development scene \"{name}\"; there are: {known}.");
            }

            SceneLoader.Load(scene);
        });
    case "dev":
        DevelopmentScenes.Register();
        foreach (string scene in SceneLoader.Names.Where(n => n.StartsWith(DevelopmentPrefix, StringComparison.Ordinal)).Order())
            Console.WriteLine(scene[DevelopmentPrefix.Length..]);
        return 0;
    case "shot" when options.Positional is { } png:
        var pilot = options.Play ? new RunPilot() : null;
        return Open(options with { Shot = png, EachFrame = pilot is null ? null : pilot.Step }, () =>
        {
            ArtCatalog.Register();
            SceneLoader.Load(BootContent.LogoScene);
        });
    case "tour" when options.Positional is { } folder:
        return RunTour(folder, options.Only);
    case "pictures" when options.Positional is { } folder:
        return RunPictures(folder);
    case "watch" when options.Positional is { } folder:
        return RunWatchCommand(folder, options);
    case "bench" when options.Positional is null:
        return BenchCommand.Run(options);
    // The bench's yardstick, which it starts by itself.
    case "bare" when options.Positional is null:
        return BenchCommand.RunBare(options);
    default:
        return Usage();
}

static int RunTour(string folder, IReadOnlySet<string>? sections)
{
    DesktopWindow? window = null;
    var standIns = new DesktopStandIns();
    var walk = new TourWalk(folder);
    var windows = new WindowTour(folder);
    var pictures = new TourPictures(folder, sections);
    long framesDrawn = 0;
    window = new DesktopWindow(new DesktopWindowOptions
    {
        Start = () =>
        {
            ArtCatalog.Register();
            Tour.Register();
            SceneLoader.Load(Tour.SceneName);
        },
        Height = Tour.Sizes[0].Height,
        FixedFrameSeconds = FrameSeconds,
        ConfigureHost = host => standIns.Attach(host with { Seed = 1 }),
        EachFrame = frame => sections is null
            ? walk.Step(window!, framesDrawn = frame) || windows.Step(window!, frame) || pictures.Step(window!, frame)
            : pictures.Step(window!, framesDrawn = frame),
    });
    int exitCode = window.Run();
    // A run that draws no frame at all is the short-lived copy that only checks whether a window can be opened.
    if (exitCode != 0 || ((sections is not null || (walk.IsDone && windows.IsDone)) && pictures.IsDone) || framesDrawn == 0)
        return exitCode;
    Console.Error.WriteLine($"The tour ended before its last stop; not every picture in {folder} was saved.");
    return 1;
}

static int RunPictures(string folder)
{
    DesktopWindow? window = null;
    var standIns = new DesktopStandIns();
    var pictures = new ReadmePictures(folder);
    long framesDrawn = 0;
    window = new DesktopWindow(new DesktopWindowOptions
    {
        Start = () =>
        {
            ArtCatalog.Register();
            SceneLoader.Load(BootContent.LogoScene);
        },
        Height = ReadmePictures.FrameSize.Height,
        FixedFrameSeconds = FrameSeconds,
        ConfigureHost = host => standIns.Attach(host with { Seed = 1 }),
        EachFrame = frame => pictures.Step(window!, framesDrawn = frame),
    });
    int exitCode = window.Run();
    // A run that draws no frame at all is the short-lived copy that only checks whether a window can be opened.
    if (exitCode != 0 || pictures.IsDone || framesDrawn == 0)
        return exitCode;
    Console.Error.WriteLine($"The game ended before the last of the readme's pictures; not every picture in {folder} was saved.");
    return 1;
}

static int RunWatchCommand(string folder, Options options)
{
    DesktopWindow? window = null;
    var standIns = new DesktopStandIns();
    RunWatch? watch = null;
    long frames = (options.Seconds ?? 300) * 60L;
    if (options.Home is { } home)
        ChooseHome(home, options.Seed ?? 1);
    window = new DesktopWindow(new DesktopWindowOptions
    {
        Start = () =>
        {
            standIns.ShowPhoneScreen();
            ArtCatalog.Register();
            SceneLoader.Load(BootContent.LogoScene);
        },
        Height = options.Height,
        FixedFrameSeconds = FrameSeconds,
        IsDrawn = frame => watch?.IsDrawn(frame) ?? true,
        ConfigureHost = host =>
        {
            host = standIns.Attach(host with { Seed = options.Seed ?? 1 });
            watch = new RunWatch(folder, host.Input, options.Keys.ToHashSet(), options.Make);
            return host;
        },
        EachFrame = frame =>
        {
            foreach (string png in watch!.Step(frame))
            {
                window!.SaveFrame(png);
                Console.WriteLine($"picture {png}");
            }

            return frame < frames;
        },
    });
    return window.Run();
}

// A headless launch on the window's own data folder leaves the tutorial behind and the home chosen, as the soak does.
static void ChooseHome(int home, int seed)
{
    string folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "LanternRun");
    using var game = HeadlessGame.Boot(folder, seed, HeadlessOptions.DefaultStartTime);
    if (game.Inside(host => SoakSession.Prepare(host, home)) is { } problem)
        Console.Error.WriteLine(problem);
}

static int Open(Options options, Action start)
{
    DesktopWindow? window = null;
    var standIns = new DesktopStandIns();
    bool isSaved = false;
    long framesDrawn = 0;
    window = new DesktopWindow(new DesktopWindowOptions
    {
        Start = () =>
        {
            standIns.ShowPhoneScreen();
            start();
        },
        Height = options.Height,
        // A picture of frame n is the same picture every time; the frames well before it need not be drawn.
        FixedFrameSeconds = options.Shot is null ? null : FrameSeconds,
        FirstDrawnFrame = options.Shot is null ? 0 : options.Frames - FramesDrawnBeforeShot,
        ConfigureHost = host => standIns.Attach(options.Shot is null ? host : host with { Seed = 1 }),
        EachFrame = frame =>
        {
            framesDrawn = frame;
            options.EachFrame?.Invoke();
            if (options.Shot is null || frame < options.Frames)
                return true;
            window!.SaveFrame(options.Shot);
            isSaved = true;
            Console.WriteLine($"Saved frame {frame} to {options.Shot}.");
            return false;
        },
    });
    int exitCode = window.Run();
    // A run that draws no frame at all is the short-lived copy that only checks whether a window can be opened.
    if (exitCode != 0 || options.Shot is null || isSaved || framesDrawn == 0)
        return exitCode;
    // The game ended before the frame was drawn: no picture is no success.
    Console.Error.WriteLine($"The game ended before frame {options.Frames}; {options.Shot} was not saved.");
    return 1;
}

static int Usage()
{
    Console.Error.WriteLine("usage: playtest dev <name> [--shot <png> --frames <n>] [--height <pixels>]");
    Console.Error.WriteLine("       playtest shot <png> --frames <n> [--height <pixels>] [--play]");
    Console.Error.WriteLine("       playtest tour <dir> [--only " + string.Join(",", TourPictures.SectionNames) + "]");
    Console.Error.WriteLine("       playtest pictures <dir>");
    Console.Error.WriteLine("       " + SoakCommand.Usage);
    Console.Error.WriteLine("       playtest bench [--seconds <n>] [--world <level id>] [--headless]");
    Console.Error.WriteLine("       " + MonkeyCommand.Usage);
    Console.Error.WriteLine("       " + SaveKillCommand.Usage);
    return 2;
}
