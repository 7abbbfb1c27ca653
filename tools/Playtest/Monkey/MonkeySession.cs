/*
 * Plays one launch and tallies what went wrong in it. Each pass of the loop in Play does one
 * thing, a home check, a random action or a plain frame, and then reads the new error lines,
 * App.Failure and, on some frames, the purse and the shown windows. The first pass that finds a
 * fault ends the launch, and MonkeyCommand then starts no more. Time is counted in host frames, so
 * jumps of the wall clock do not shorten the play.
 */
namespace LanternRun.Playtest.Monkey;

/// <summary>
/// One launch of the monkey: random play for a span of game time, with the log, the purse and the way home watched
/// throughout. Everything here runs inside the game's load context.
/// </summary>
public static class MonkeySession
{
    /// <summary>The longest rest between two things the monkey does.</summary>
    private const double LongestRestSeconds = 1.5;

    /// <summary>How often the monkey stops playing to see that the home can still be reached.</summary>
    private const double HomeCheckSeconds = 120;

    /// <summary>How often the purse and the shown windows are looked at, in frames.</summary>
    private const int LookFrames = 15;

    /// <summary>
    /// Caps only the texts; the fault counters go on rising past it.
    /// </summary>
    private const int ProblemsKept = 5;

    public static MonkeyLaunch Play(HeadlessHost host, double seconds, int seed)
    {
        // The hands, the phone and the rests draw from this one generator, so an added or
        // reordered draw changes all later play for the same seed.
        var random = new Random(seed);
        var hands = new MonkeyHands(random);
        var phone = new MonkeyPhone(host, random);
        var problems = new List<string>();
        var windows = new HashSet<string>(StringComparer.Ordinal);
        int crashes = 0, errors = 0, stuck = 0, negative = 0, homeChecks = 0, errorsRead = 0;
        long lastFrame = host.Frames + (long)(seconds / HeadlessHost.FrameSeconds);
        double nextAction = 0, nextHomeCheck = HomeCheckSeconds;
        // The trail and the place are read at once, while they still describe the moment of the
        // fault.
        void Note(string problem)
        {
            if (problems.Count < ProblemsKept)
                problems.Add($"{problem} at {Where(host)}; after: {hands.Trail}");
        }

        while (host.Frames < lastFrame && !App.IsQuitting)
        {
            try
            {
                if (Now(host) >= nextHomeCheck)
                {
                    homeChecks++;
                    // Set before the walk home, so checks are spaced from start to start: one
                    // begun at 121 s puts the next at 241 s, even if the walk takes 40 s.
                    nextHomeCheck = Now(host) + HomeCheckSeconds;
                    // An app that quits on the way home also makes Reach return false, but that is
                    // not being stuck.
                    if (!HomeFinder.Reach(host) && !App.IsQuitting)
                    {
                        stuck++;
                        Note($"the home was not reached in {HomeFinder.MostSteps} steps. Shown: {string.Join(", ", UiSearch.ShownNames())}");
                    }
                }
                else if (Now(host) >= nextAction)
                {
                    hands.Act(host);
                    nextAction = Now(host) + (random.NextDouble() * LongestRestSeconds);
                }
                else
                {
                    host.Step();
                }
            }
            catch (Exception e)
            {
                // The hands record an action only after it returns, so the trail in this note ends
                // before the action that threw.
                crashes++;
                Note($"{e.GetType().Name}: {e.Message}\n{e.StackTrace}");
            }

            // Skips the lines read in earlier passes; expected ones do not end the loop and would
            // otherwise be gone through again.
            foreach (var line in host.Logged.Errors.Skip(errorsRead))
            {
                if (line.Entry.Exception is not null)
                    crashes++;
                else if (!ExpectedErrors.Holds(line))
                    errors++;
                else
                    continue;
                Note(LogRecorder.Describe(line));
            }

            errorsRead = host.Logged.Errors.Count;
            if (App.Failure is { } gaveUp)
            {
                crashes++;
                Note($"the game gave up: {gaveUp}");
            }

            // An action may run many frames, so a look happens only when a pass ends on a multiple
            // of 15: going from frame 14 to 17 misses one.
            if (host.Frames % LookFrames == 0)
            {
                negative += CheckPurse(Note);
                foreach (var id in Enum.GetValues<FUIWindowId>())
                {
                    if (HomeFinder.IsShown(id))
                        windows.Add(id.ToString());
                }
            }

            if (crashes + errors + stuck + negative > 0)
                break;
        }

        var counts = hands.Done.Concat(phone.Answers).Append(new("home_checks", homeChecks)).ToList();
        return new MonkeyLaunch(
            Now(host), host.Clock.Now.Ticks, crashes, errors, stuck, negative, [.. problems], [.. windows],
            [.. counts.Select(static pair => (pair.Key, pair.Value))]);
    }

    /// <summary>Counts the currencies below zero, once the saves are loaded.</summary>
    private static int CheckPurse(Action<string> note)
    {
        if (!FUIManager.Exists || !IsShownAnyInterface())
            return 0;
        int negative = 0;
        foreach (var currency in Enum.GetValues<Currency>())
        {
            long balance = UserDataManager.GetInstance().GetCurrency(currency);
            if (balance >= 0)
                continue;
            negative++;
            note($"{currency} stands at {balance}");
        }

        return negative;
    }

    private static bool IsShownAnyInterface() => FUIManager.Instance.GetCurInterface() != default;

    private static double Now(HeadlessHost host) => host.Frames * (double)HeadlessHost.FrameSeconds;

    private static string Where(HeadlessHost host)
    {
        string where = $"{Now(host):F1} s, scene \"{SceneLoader.CurrentName}\", interface {(FUIManager.Exists ? FUIManager.Instance.GetCurInterface() : default)}";
        // Stops short here, before the tutorial and the save data are asked for.
        if (!FUIManager.Exists || FUIManager.Instance.GetCurInterface() is FUIInterfaceId.InterfaceId_Invaild or FUIInterfaceId.Loading)
            return where;
        var shown = Enum.GetValues<FUIWindowId>().Where(HomeFinder.IsShown);
        return $"{where}, windows [{string.Join(' ', shown)}], tutorial {TeachManager.GetInstance().teachId}, eggs [{string.Join(' ', UserDataManager.GetInstance().GetEggList())}]";
    }
}
