using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.StandIns;

// The store reports restored purchases of its own accord, without a call. A machine without a store has bought nothing,
// so a player who waits for that report hears at once that there was nothing to restore, and the spinner closes.
public sealed partial class StandInPhone
{
    private const string NothingRestored = "[]";

    /// <summary>The phone that answers restores: only the newest, when a process starts the game more than once.</summary>
    private static StandInPhone? s_restorer;

    public StandInPhone()
    {
        var center = NotificationCenter.DefaultCenter();
        if (s_restorer is { } earlier)
            center.RemoveObserver(earlier, PayManager.RestoreAwaited);
        center.AddObserver(this, _ => ReportRestoredPurchases(), PayManager.RestoreAwaited);
        s_restorer = this;
    }

    private void ReportRestoredPurchases()
    {
        Answer(NOTIF_DATA_ID_RESTORE_PURCHASE, UNIFIED_SUCCESS, (NOTIFY_DATA_KEY_PRODUCT_IDS, NothingRestored));
    }
}
