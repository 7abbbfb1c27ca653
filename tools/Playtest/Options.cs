using System.Globalization;

namespace LanternRun.Playtest;

/// <summary>The command's arguments after its name.</summary>
internal sealed record Options(string? Positional, string? Shot, long Frames, int? Height)
{
    /// <summary>Start a run and play it, by <see cref="RunPilot"/>.</summary>
    public bool Play { get; init; }

    /// <summary>What to do after each frame.</summary>
    public Action? EachFrame { get; init; }

    /// <summary>How long the bench measures, in seconds of play.</summary>
    public int? Seconds { get; init; }

    /// <summary>The seed of a watched run.</summary>
    public int? Seed { get; init; }

    /// <summary>The development keys that a watched run presses early in each life.</summary>
    public IReadOnlyList<Key> Keys { get; init; } = [];

    /// <summary>What a watched run brings about at once, rather than waiting for its luck.</summary>
    public IReadOnlySet<string> Make { get; init; } = new HashSet<string>();

    /// <summary>The home that a watched run is played in.</summary>
    public int? Home { get; init; }

    /// <summary>The bench plays on the headless host and draws nothing.</summary>
    public bool Headless { get; init; }

    /// <summary>The level that the bench runs in.</summary>
    public int? World { get; init; }

    /// <summary>The bare loop's draw calls and triangles.</summary>
    public int? Draws { get; init; }

    public long? Triangles { get; init; }

    /// <summary>The tour's sections to take, and no others.</summary>
    public IReadOnlySet<string>? Only { get; init; }

    private const long DefaultFrames = 120;

    public static Options? Read(ReadOnlySpan<string> args)
    {
        var options = new Options(null, null, DefaultFrames, null);
        for (int i = 0; i < args.Length; i++)
        {
            bool hasValue = i + 1 < args.Length;
            switch (args[i])
            {
                case "--shot" when hasValue:
                    options = options with { Shot = args[++i] };
                    break;
                case "--frames" when ValueAfter<long>(args, i) is { } frames && frames > 0:
                    options = options with { Frames = frames };
                    i++;
                    break;
                case "--height" when ValueAfter<int>(args, i) is { } height && height > 0:
                    options = options with { Height = height };
                    i++;
                    break;
                case "--seconds" when ValueAfter<int>(args, i) is { } seconds && seconds > 0:
                    options = options with { Seconds = seconds };
                    i++;
                    break;
                case "--make" when hasValue && args[i + 1].Split(',') is var made && made.All(RunWatch.Shortcuts.Contains):
                    options = options with { Make = made.ToHashSet() };
                    i++;
                    break;
                case "--home" when ValueAfter<int>(args, i) is { } chosen && chosen > 0:
                    options = options with { Home = chosen };
                    i++;
                    break;
                case "--world" when ValueAfter<int>(args, i) is { } world:
                    options = options with { World = world };
                    i++;
                    break;
                case "--draws" when ValueAfter<int>(args, i) is { } draws && draws > 0:
                    options = options with { Draws = draws };
                    i++;
                    break;
                case "--triangles" when ValueAfter<long>(args, i) is { } triangles && triangles > 0:
                    options = options with { Triangles = triangles };
                    i++;
                    break;
                case "--seed" when ValueAfter<int>(args, i) is { } seed:
                    options = options with { Seed = seed };
                    i++;
                    break;
                case "--keys" when hasValue:
                    options = options with { Keys = [.. args[++i].Select(letter => Enum.Parse<Key>(letter.ToString(), ignoreCase: true))] };
                    break;
                case "--only" when hasValue && args[i + 1].Split(',') is var picked && picked.All(TourPictures.SectionNames.Contains):
                    options = options with { Only = picked.ToHashSet() };
                    i++;
                    break;
                case "--play":
                    options = options with { Play = true };
                    break;
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case { } word when !word.StartsWith("--", StringComparison.Ordinal) && options.Positional is null:
                    options = options with { Positional = word };
                    break;
                default:
                    return null;
            }
        }

        return options;
    }

    /// <summary>The number that follows the option at <paramref name="i"/>, if one does.</summary>
    private static T? ValueAfter<T>(ReadOnlySpan<string> args, int i) where T : struct, IParsable<T> =>
        i + 1 < args.Length && T.TryParse(args[i + 1], CultureInfo.InvariantCulture, out T value) ? value : null;
}
