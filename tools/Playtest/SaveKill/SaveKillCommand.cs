using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace LanternRun.Playtest.SaveKill;

/// <summary>
/// <c>savekill --kills &lt;n&gt; --seed &lt;s&gt;</c>: starts the game headless in a child process that saves in a loop,
/// kills it at a random moment, and boots the game again on the same data folder, n times. Each boot must find saves
/// that load, with no file set aside, no error logged and no less gold than the last save that was reported written.
/// </summary>
public static class SaveKillCommand
{
    public const string Usage = "playtest savekill --kills <n> --seed <s>";

    /// <summary>The child's own command, which no one else should call.</summary>
    public const string ChildCommand = "savekill-child";

    /// <summary>The longest the child saves before the kill, in milliseconds.</summary>
    private const int LongestLifeMilliseconds = 400;

    private const string DotnetHost = "dotnet";

    private static readonly TimeSpan BootTimeout = TimeSpan.FromSeconds(120);

    public static int Run(ReadOnlySpan<string> args)
    {
        if (args is ["--kills", { } k, "--seed", { } s] && int.TryParse(k, CultureInfo.InvariantCulture, out int kills) && kills > 0
            && int.TryParse(s, CultureInfo.InvariantCulture, out int seed))
        {
            var clock = Stopwatch.StartNew();
            var (lines, hasFailed) = Kill(kills, seed);
            foreach (string line in lines)
                Console.WriteLine(line);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"wall_seconds: {clock.Elapsed.TotalSeconds:F0}"));
            return hasFailed ? 1 : 0;
        }

        Console.Error.WriteLine("usage: " + Usage);
        return 2;
    }

    /// <summary>The child: boots on the folder, reports what loaded, then saves until it is killed.</summary>
    public static int RunChild(ReadOnlySpan<string> args)
    {
        if (args is not [{ } folder, { } s] || !int.TryParse(s, CultureInfo.InvariantCulture, out int seed))
            return 2;
        var game = HeadlessGame.Boot(folder, seed, HeadlessOptions.DefaultStartTime);
        Console.WriteLine(game.Inside(SaveWriter.Boot));
        return game.Inside(SaveWriter.WriteForever);
    }

    /// <summary>Kills a saving child <paramref name="kills"/> times on one data folder, which is deleted afterwards.</summary>
    public static (string[] Lines, bool HasFailed) Kill(int kills, int seed)
    {
        string folder = Directory.CreateTempSubdirectory("lantern-run-savekill-").FullName;
        var random = new Random(seed);
        var problems = new List<string>();
        long lastSaved = 0, savesSeen = 0;
        int done = 0;
        try
        {
            // One boot more than kills: the last boot only checks what the last kill left.
            for (int launch = 0; launch <= kills && problems.Count == 0; launch++)
            {
                bool isLast = launch == kills;
                var (loaded, saved, saves) = Launch(folder, random.Next(), isLast ? null : random.Next(LongestLifeMilliseconds));
                if (Check(loaded, lastSaved) is { } problem)
                    problems.Add($"boot {launch + 1}: {problem}");
                (lastSaved, savesSeen, done) = (Math.Max(lastSaved, saved), savesSeen + saves, isLast ? done : done + 1);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        string[] lines =
        [
            Line("kills", done),
            Line("saves_written", savesSeen),
            Line("last_gold_saved", lastSaved),
            Line("failures", problems.Count),
            .. problems.Select(static (problem, i) => Line($"problem {i + 1}", problem)),
        ];
        return (lines, problems.Count > 0);
    }

    /// <summary>What a boot found wrong with the saves, or null.</summary>
    private static string? Check(string? loaded, long lastSaved)
    {
        if (loaded is null)
            return "the game did not report its saves";
        string[] parts = loaded.Split(' ', 4);
        if (parts.Length < 3 || parts[0] != SaveWriter.LoadedLine)
            return loaded;
        long gold = long.Parse(parts[1], CultureInfo.InvariantCulture);
        if (parts[2] != "0")
            return $"{parts[2]} damaged save files were set aside";
        if (parts.Length == 4 && parts[3].Length > 0)
            return "errors: " + parts[3];
        return gold < lastSaved ? $"gold {gold} is less than the {lastSaved} last saved" : null;
    }

    /// <summary>One child: its report of the saves, the gold of the last save it wrote, and how many it wrote.</summary>
    /// <param name="lifeMilliseconds">How long it saves before the kill; null lets it only boot.</param>
    private static (string? Loaded, long LastSaved, long Saves) Launch(string folder, int seed, int? lifeMilliseconds)
    {
        // This program's own executable when it runs as itself; otherwise (from a test, or through the dotnet host) the
        // host with this program's file.
        var program = typeof(SaveKillCommand).Assembly;
        bool isItself = Assembly.GetEntryAssembly() == program && Path.GetFileNameWithoutExtension(Environment.ProcessPath) != DotnetHost;
        var start = new ProcessStartInfo(isItself ? Environment.ProcessPath! : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? DotnetHost)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (!isItself)
            start.ArgumentList.Add(program.Location);
        foreach (string arg in (string[])[ChildCommand, folder, seed.ToString(CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(arg);

        using var child = Process.Start(start) ?? throw new InvalidOperationException("The child did not start.");
        child.ErrorDataReceived += static (_, _) => { };
        child.BeginErrorReadLine();
        var reader = child.StandardOutput;
        // A read that outlasts its timeout still waits on the pipe; the reader takes no other read until it ends.
        Task<string?>? pending = null;
        string? ReadLine(TimeSpan timeout)
        {
            var line = pending ?? reader.ReadLineAsync();
            pending = line.Wait(timeout) ? null : line;
            return pending is null ? line.Result : null;
        }

        string? loaded = ReadLine(BootTimeout);
        long lastSaved = 0, saves = 0;
        if (loaded is not null && loaded.StartsWith(SaveWriter.LoadedLine, StringComparison.Ordinal) && lifeMilliseconds is { } life)
        {
            // The first save shows that the loop is running; the kill comes at a random moment after it.
            if (ReadLine(BootTimeout) is { } first)
                Take(first, ref lastSaved, ref saves);
            Thread.Sleep(life);
        }

        child.Kill();
        // Lines already written are in the pipe: each is a save that was written whole before the kill.
        if (pending is not null && pending.Result is { } late)
        {
            if (loaded is null)
                loaded = late;
            else
                Take(late, ref lastSaved, ref saves);
        }

        for (string? line; (line = reader.ReadLine()) is not null;)
            Take(line, ref lastSaved, ref saves);
        child.WaitForExit();
        return (loaded, lastSaved, saves);
    }

    private static void Take(string line, ref long lastSaved, ref long saves)
    {
        if (line.StartsWith(SaveWriter.SavedLine + " ", StringComparison.Ordinal)
            && long.TryParse(line.AsSpan(SaveWriter.SavedLine.Length + 1), CultureInfo.InvariantCulture, out long gold))
            (lastSaved, saves) = (Math.Max(lastSaved, gold), saves + 1);
    }

    private static string Line(string name, object value) => string.Create(CultureInfo.InvariantCulture, $"{name}: {value}");
}
