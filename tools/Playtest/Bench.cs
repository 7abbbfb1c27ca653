using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using LanternRun.Desktop;
using LanternRun.Desktop.Graphics;

namespace LanternRun.Playtest;

/// <summary>
/// Measures the real game in its real window: the time from the process's start to the home screen, then a run in one
/// world, held at the top difficulty step's speed, steered by the <see cref="Autopilot"/> and revived if it crashes anyway.
/// After a warm-up it keeps what each frame cost, and prints the figures as <c>name: value</c> lines once the measured
/// seconds are played.
/// </summary>
internal sealed class Bench : IDisposable
{
    public const int FramesPerSecond = 60;

    private const int PlayableHomeType = 1;
    private const int StartingHomeId = 1;
    private const string ReviveButton = "Btn_fuhuo";

    /// <summary>Enough revives bought for the longest bench.</summary>
    private const long FirecrackersInHand = 100_000;

    private const int SettleFrames = 90;

    /// <summary>Long enough for the opening to be over, the top speed reached and the world, or the level, to have rolled in.</summary>
    private const int WarmUpFrames = 300;

    private const int FramesPerMinute = 60 * FramesPerSecond;

    private readonly int _levelId;
    private readonly FrameSamples _samples;
    private readonly BenchCollections _collections = new();
    private Stage _stage;
    private int _stageFrames;
    private int _gcFullAtStart;
    private double _allocatedAtLastMinute;
    private double _startToHomeMs;
    private TimeSpan _compilingBeforeRun;
    private bool _isReviveOffered;
    private DrawCounts _countsBefore;

    private enum Stage
    {
        Booting,
        Choosing,
        Starting,
        WarmingUp,
        Measuring,
    }

    public Bench(int levelId, int seconds)
    {
        _levelId = levelId;
        _samples = new FrameSamples(seconds * FramesPerSecond);
    }

    /// <summary>Stops listening for the runtime's collections.</summary>
    public void Dispose() => _collections.Dispose();

    /// <summary>How many times the runner crashed and was revived while measured; each revive forces a full collection.</summary>
    public int Revives { get; private set; }

    public int MostDrawCalls => _samples.MostDrawCalls;

    public long MostTriangles => _samples.MostTriangles;

    /// <summary>
    /// Call after each frame is played, with the cost of the last frame whose cost is known and the counts of the frame
    /// before this one; false once the measured seconds are played.
    /// </summary>
    public bool Step(FrameCost lastCost, DrawCounts counts)
    {
        _stageFrames++;
        switch (_stage)
        {
            case Stage.Booting when TourPictures.IsAtHomeWithoutNews():
                _startToHomeMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
                SkipTutorial();
                bool isHome = Config.Row<HomeInfoPO>(_levelId).type == PlayableHomeType;
                TourPictures.ChooseHome(isHome ? _levelId : StartingHomeId);
                Next(Stage.Choosing);
                break;
            case Stage.Choosing when _stageFrames >= SettleFrames && TourPictures.IsAtHomeWithoutNews():
                TourPictures.StartRun();
                _compilingBeforeRun = JitInfo.GetCompilationTime(currentThread: true);
                Next(Stage.Starting);
                break;
            case Stage.Starting when TourPictures.IsRunning():
                if (Config.Row<HomeInfoPO>(_levelId).type != PlayableHomeType)
                    TourPictures.EnterLevel(_levelId);
                Next(Stage.WarmingUp);
                break;
            case Stage.WarmingUp or Stage.Measuring:
                Drive();
                if (_stage == Stage.WarmingUp && _stageFrames >= WarmUpFrames)
                {
                    _gcFullAtStart = GC.CollectionCount(2);
                    _collections.IsCounting = true;
                    Revives = 0;
                    Next(Stage.Measuring);
                }
                else if (_stage == Stage.Measuring)
                {
                    // A frame's cost is known only once it has been put on the screen, in the frame after.
                    if (_stageFrames > 1)
                    {
                        _samples.Add(lastCost, _countsBefore);
                        if (_samples.Count % FramesPerMinute == 0)
                            ReportMinute();
                    }

                    _countsBefore = counts;
                    if (_samples.IsFull)
                        return false;
                }

                break;
        }

        return true;
    }

    /// <summary>The figures, as <c>name: value</c> lines.</summary>
    public IEnumerable<(string Name, double Value)> Figures()
    {
        yield return ("world", _levelId);
        yield return ("frames", _samples.Count);
        yield return ("sim_ms_median", _samples.Simulation(0.5));
        yield return ("sim_ms_p99", _samples.Simulation(0.99));
        yield return ("sim_ms_max", _samples.SimulationMost);
        if (_samples.Count >= 2 * FramesPerMinute)
        {
            yield return ("sim_ms_median_first_minute", _samples.Simulation(0, FramesPerMinute, 0.5));
            yield return ("sim_ms_median_last_minute", _samples.Simulation(_samples.Count - FramesPerMinute, FramesPerMinute, 0.5));
            yield return ("sim_ms_p99_first_minute", _samples.Simulation(0, FramesPerMinute, 0.99));
            yield return ("sim_ms_p99_last_minute", _samples.Simulation(_samples.Count - FramesPerMinute, FramesPerMinute, 0.99));
        }

        yield return ("alloc_bytes_per_frame", _samples.AllocatedBytesPerFrame);
        yield return ("gc_full", GC.CollectionCount(2) - _gcFullAtStart);
        // Why each was made; a revive asks for one itself ("induced").
        foreach (var (reason, count) in _collections.Counts())
            yield return ($"gc_full_{reason}", count);
        yield return ("revives", Revives);
        yield return ("draw_calls", _samples.MostDrawCalls);
        yield return ("triangles", _samples.MostTriangles);
        yield return ("frame_ms_median", _samples.Frame(0.5));
        yield return ("frame_ms_p99", _samples.Frame(0.99));
        yield return ("frame_ms_max", _samples.FrameMost);
        yield return ("start_to_home_ms", _startToHomeMs);
        // Time that the frames of the run, warm-up included, spent waiting for code to be compiled for its first call.
        yield return ("jit_ms_in_run", (JitInfo.GetCompilationTime(currentThread: true) - _compilingBeforeRun).TotalMilliseconds);
        yield return ("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
    }

    private void Next(Stage stage) => (_stage, _stageFrames) = (stage, 0);

    /// <summary>
    /// A long bench tells how each minute went as it goes, on the error stream so that the figures stay apart: a bench cut
    /// short still says something, and a slow drift shows where it began.
    /// </summary>
    private void ReportMinute()
    {
        int first = _samples.Count - FramesPerMinute;
        double allocated = _samples.AllocatedBytesPerFrame * _samples.Count;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"minute {_samples.Count / FramesPerMinute}: sim_ms_median {_samples.Simulation(first, FramesPerMinute, 0.5):0.###}, " +
            $"sim_ms_p99 {_samples.Simulation(first, FramesPerMinute, 0.99):0.###}, " +
            $"alloc_bytes_per_frame {(allocated - _allocatedAtLastMinute) / FramesPerMinute:0.#}, " +
            $"gc_full {GC.CollectionCount(2) - _gcFullAtStart}{string.Concat(_collections.Counts().Select(entry => $" {entry.Reason} {entry.Count}"))}, " +
            $"revives {Revives}"));
        _allocatedAtLastMinute = allocated;
    }

    /// <summary>The bench plays as a player who has long finished the tutorial.</summary>
    private static void SkipTutorial()
    {
        var teach = TeachManager.GetInstance();
        teach.SetTeachId(TeachId.Finish);
        teach.SaveTeachData();
    }

    private void Drive()
    {
        var track = TerrainManagerV3.GetInstance();
        int topStep = Config.Constants.gameDifficultys.Count;
        if (track.CurDifficulty != topStep)
            track.SetCurDifficulty(topStep, isFirst: true);

        bool isReviveOffered = FUIPopupManager.GetInstance().GetWindow(FUIWindowId.HelpMeUI) is not null;
        if (isReviveOffered && !_isReviveOffered)
        {
            UserDataManager.GetInstance().AddCurrency(Currency.Firecracker, FirecrackersInHand, isSyncUI: false);
            FUIEventManager.GetInstance().EnterBtn(ReviveButton);
            Revives++;
        }

        _isReviveOffered = isReviveOffered;
        if (isReviveOffered)
            return;

        if (TourPictures.IsRunning() && Autopilot.Next() is var move && move != SwipeDirection.Non)
            FingerMoveEvent.PushSwipe(move);
    }
}
