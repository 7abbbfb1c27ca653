/*
 * Starts three equal routines and one that stops leftovers, logging each stage. The three share
 * the task list and count: after 3 seconds each drops one entry and adds one to count. Release
 * wakes at 4 seconds, by which time the list is normally empty.
 */
namespace LanternRun.Game.DevTools.Probes;

/// <summary>The routine probe: three routines that outlive a fourth which stops whatever of them is still listed.</summary>
public sealed class JHeroTest : Component
{
    public const int CreateCount = 3;
    public const float CreateWait = 3;
    public const float ReleaseWait = 4;

    public DelegateCallAllRelease? callAllReleaseDelegate;
    public Routine? createCor;
    public int count;
    public List<Routine> task = [];

    public delegate void DelegateCallAllRelease();

    public void Call() => Log.Info("call");

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < CreateCount; i++)
        {
            createCor = StartRoutine(Create());
            task.Add(createCor);
        }

        StartRoutine(Release());
    }

    private IEnumerator<Wait> Create()
    {
        Log.Info("Create 1:" + count);
        yield return Wait.Seconds(CreateWait);
        Log.Info("Create 2:" + count);
        // Removes the front entry, whichever routine is running. The wait above lets OnFirstFrame
        // list the routines first, so there is an entry to remove.
        task.RemoveAt(0);
        count++;
    }

    private IEnumerator<Wait> Release()
    {
        Log.Info("Release 1|" + count);
        yield return Wait.Seconds(ReleaseWait);
        Log.Info("ReleaseStopCoroutine " + task.Count);
        foreach (var routine in task)
            routine.Stop();
        Log.Info("Release 2|" + count);
        yield return Wait.Frame;
    }
}
