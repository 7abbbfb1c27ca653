namespace LanternRun.Game.Screens;

/// <summary>Runs a popup's last handler once its closing animation is over, when the popup itself can run nothing any more.</summary>
public static class AfterClosing
{
    private const float Seconds = 0.5f;

    public static void Run(Action action)
    {
        CoroutineManger.GetInstance().StartRoutine(DelayRun());

        IEnumerator<Wait> DelayRun()
        {
            yield return Wait.Seconds(Seconds);
            action();
        }
    }
}
