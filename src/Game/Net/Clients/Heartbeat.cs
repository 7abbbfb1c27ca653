namespace LanternRun.Game.Net;

/// <summary>
/// A background thread that sends a beat every second until it is stopped. It stops by a flag, never by being joined,
/// because its own send can end up stopping it.
/// </summary>
public sealed class Heartbeat
{
    private const int BeatMilliseconds = 1000;

    private readonly Action beat;
    private readonly Thread thread;
    private volatile bool stopped;

    public Heartbeat(Action beat)
    {
        this.beat = beat;
        thread = new Thread(OnUpdateSendHeartMsg) { IsBackground = true, Name = "heartbeat" };
    }

    public bool IsRunning => thread.IsAlive && !stopped;

    public void Start() => thread.Start();

    public void Stop() => stopped = true;

    /// <summary>The first beat goes a second after the start.</summary>
    private void OnUpdateSendHeartMsg()
    {
        while (!stopped)
        {
            Thread.Sleep(BeatMilliseconds);
            if (!stopped)
                beat();
        }
    }
}
