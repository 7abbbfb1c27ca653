namespace LanternRun.Game.Framework;

public sealed partial class LoaderManager
{
    private const string HistoryRule = "-------------------------";
    private const float HistoryPeriod = 1;

    /// <summary>Logs the interface history once a second, for as long as its object lives.</summary>
    public IEnumerator<Wait> Test()
    {
        while (true)
        {
            if (FUIManager.Exists)
            {
                Log.Info(HistoryRule);
                foreach (var id in FUIManager.Instance.lastInterfaceId)
                    Log.Info("Last InterfaceId:" + id);
                Log.Info(HistoryRule);
            }

            yield return Wait.Seconds(HistoryPeriod);
        }
    }
}
