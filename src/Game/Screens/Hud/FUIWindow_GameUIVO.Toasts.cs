/*
 * Queues a toast for each pickup and plays them in order, with an extra show for treasure boxes
 * and eggs. AddCurrencyPropEvent fills propEvent, and UpdateToasts, run from OnUpdate, takes the
 * front toast through its stages and back to propUIPool. For an egg, ShowEggSlots opens the row of
 * slots and StartTreasureBoxMove flies an icon into the newest one.
 */
namespace LanternRun.Game.Screens;

// The toasts of pickups, shown one at a time, and the slots that a picked-up egg flies into.
public sealed partial class FUIWindow_GameUIVO
{
    private const int SpareToasts = 3;
    private const float EggFlightDelay = 1.5f;
    private const float EggFlightSeconds = 0.6f;
    private const float LandedEggScale = 0.5f;

    /// <summary>The toast that is showing, then those that wait.</summary>
    private readonly Queue<UI_AddCurrencyPropEvent> propEvent = [];

    private readonly Queue<UI_AddCurrencyPropEvent> propUIPool = [];

    /// <summary>
    /// Being static, this needs no HUD at hand: the notification reaches AddCurrencyPropEvent
    /// through the observer set in InitOnAwake.
    /// </summary>
    public static void PushGameUIAddCurrencyEvent(Currency currency, int count) =>
        NotificationCenter.DefaultCenter()
            .PostNotification(NotifName.UI_GAME_ADD_EVENT_CURRENCY, new AddCurrencyPropEventData(count, currency, false));

    private void AddCurrencyPropEvent(AddCurrencyPropEventData pickup)
    {
        // When more toasts wait than there are spares, new ones are made, and they join the pool
        // after use.
        var toast = propUIPool.TryDequeue(out var spare) ? spare : UI_AddCurrencyPropEvent.CreateInstance();
        toast.Init(pickup);
        propEvent.Enqueue(_fui.AddChild(toast));
    }

    private void UpdateToasts()
    {
        if (!propEvent.TryPeek(out var toast))
            return;
        if (!toast.IsShow())
        {
            toast.PlayIn();
            // The test goes by enum order, so a currency placed between these two would count as
            // an egg as well.
            if (toast.Data.currency is >= Currency.TreasureBox and <= Currency.Egg_green)
                ShowEggSlots(toast);
        }
        else if (!toast.IsOver())
        {
            toast.Update();
        }
        else
        {
            toast.ReleaseEffect();
            _fui.RemoveChild(toast);
            propUIPool.Enqueue(propEvent.Dequeue());
        }
    }

    private void ShowEggSlots(UI_AddCurrencyPropEvent toast)
    {
        // The last entry of addEggSort is taken as the new egg. With three entries newSlot is 2:
        // slots 0 and 1 show now, and slot 2 stays hidden until the egg lands. An empty list gives
        // -1 and no flight.
        int newSlot = user.addEggSort.Count - 1;
        _fui.t_Ani_AddBaoXiang.Play();
        SetTreasureBoxAniColor(newSlot, toast.Data.isFull, isShow: false);
        if (!toast.Data.isFull && newSlot >= 0)
            StartRoutine(StartTreasureBoxMove(toast, newSlot));
    }

    /// <summary>Shows the first <paramref name="number"/> slots, or all of them in red when there was no room for the egg.</summary>
    /// <param name="isShow">The last of them has just been filled.</param>
    private void SetTreasureBoxAniColor(int number, bool isFull, bool isShow)
    {
        for (int i = 0; i < _fui.m_List_Baoxiang.ChildCount; i++)
        {
            var slot = (UI_daoju)_fui.m_List_Baoxiang.GetChildAt(i);
            slot.Visible = isFull || i < number;
            if (!slot.Visible)
                continue;
            // When the row is full, slots past the end of addEggSort show too, but keep the icon
            // they had.
            if (i < user.addEggSort.Count)
                slot.m_icon.Url = UiIcons.OfCurrency(user.addEggSort[i]);
            (isFull ? slot.t_Ani_rad : slot.t_Ani_white).Play();
            if (isShow && i == number - 1)
                slot.t_Ani_smallToScale.Play();
        }
    }

    private IEnumerator<Wait> StartTreasureBoxMove(UI_AddCurrencyPropEvent toast, int slotIndex)
    {
        yield return Wait.Seconds(EggFlightDelay);
        var slot = _fui.m_List_Baoxiang.GetChildAt(slotIndex);
        var from = toast.m_com.m_load_iconl.LocalToRoot(Vector2.Zero);
        var to = new Vector2(slot.Width / 2 + 1, slot.LocalToRoot(Vector2.Zero).Y + slot.Height / 2);
        CreateTreasureBoxMoveTarget(toast.Data.currency, from, to);

        // This wait matches the length of the tween, so the slot appears as the egg arrives.
        yield return Wait.Seconds(EggFlightSeconds);
        // The count is read afresh, so an egg added during the 2.1 seconds of delay and flight is
        // shown too.
        SetTreasureBoxAniColor(user.addEggSort.Count, isFull: false, isShow: true);
    }

    private void CreateTreasureBoxMoveTarget(Currency currency, Vector2 from, Vector2 to)
    {
        var egg = _fui.AddChild(UI_GameUICreateBaoxianxiang_icon.CreateInstance());
        egg.m_icon.Url = UiIcons.OfCurrency(currency);
        egg.Position = from;
        var startScale = egg.Scale;
        // From a scale of 1, the egg is at 0.75 halfway and 0.5 on landing, where it is disposed.
        Tweens.Over(EggFlightSeconds, share =>
        {
            egg.Position = Vector2.Lerp(from, to, share);
            egg.Scale = Vector2.Lerp(startScale, new Vector2(LandedEggScale), share);
        }).Eased(Ease.Linear).BoundTo(egg).OnComplete(egg.Dispose);
    }
}
