/*
 * Checks the static log through its two outlets, a file and the Written event. One test writes
 * from several threads and then reads the file back, the other switches the log off and notes
 * which levels still come through. Errors and warnings also count as problems, which the tests
 * collect with TakeProblems.
 */
namespace LanternRun.Engine.Tests;

public class LogTests : EngineTest
{
    [Fact]
    public void The_log_file_takes_lines_from_any_thread_starts_afresh_and_stops_when_disposed()
    {
        string path = Path.Combine(DataFolder, "log.txt");
        File.WriteAllText(path, "the last launch\n");
        using (new LogFile(path))
        {
            Log.Info("main");
            Parallel.For(0, 8, i => Log.Info($"worker {i}"));
            Log.Error("broken", new InvalidOperationException("inner"));
        }

        Log.Info("after");

        string[] lines = File.ReadAllLines(path);
        // One line from main, eight from the workers and one error make 10.
        Assert.Equal(10, lines.Count(line => line.Contains("[Info]") || line.Contains("[Error]")));
        Assert.DoesNotContain(lines, line => line.Contains("last launch") || line.Contains("after"));
        Assert.Contains(lines, line => line.Contains("[Error] broken: System.InvalidOperationException: inner"));
        Assert.Single(TakeProblems());
    }

    [Fact]
    public void Switching_the_log_off_drops_only_the_info_lines()
    {
        var seen = new List<LogLevel>();
        Log.Written += Note;
        Log.Enabled = false;
        try
        {
            Log.Info("chatter");
            Log.Warning("odd");
            Log.Error("bad");
        }
        finally
        {
            // The switch is static, so it must be turned on again even if a call above throws, or
            // later tests would run with it off.
            Log.Enabled = true;
            Log.Written -= Note;
        }

        Assert.Equal([LogLevel.Warning, LogLevel.Error], seen);
        Assert.Equal(2, TakeProblems().Count);

        void Note(LogEntry entry) => seen.Add(entry.Level);
    }
}
