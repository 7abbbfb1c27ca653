/*
 * Opens the egg at the head of the queue once its countdown has ended, for a price, or after a
 * video. Each button is wired through WireGuarded, which claims EggGuard before its action runs,
 * so an action that opens nothing must give it back. Those that do open the egg go through SubBox,
 * which resets the box record and calls OpenNow. WatchVideo also serves the capsule machine, which
 * is why it deals with both guards.
 */
namespace LanternRun.Game.Meta;

// The ways of opening the head of the queue: wait, pay or watch a video.
public sealed partial class FUIWindow_EggUIVO
{
    private const int VideoSkipsPerDay = 3;

    private static ConsumeInfoPO SkipPrice => Config.Row<ConsumeInfoPO>(Config.Constants.normalboxXH);

    private static void CheckVideoOpenCount()
    {
        var user = Saves.GetUser();
        long today = OrmoDateUtil.CurrentToday();
        // The allowance is refilled on the first check of a new day and the stamp moved to that
        // day, so later checks leave it alone: after one video the count stays at 2 until the next
        // day.
        if (user.videoEggStamp < today)
            (user.videoEggCount, user.videoEggStamp) = (VideoSkipsPerDay, today);
    }

    private void InitQueueButtons()
    {
        WireGuarded(Panel.m_Btn_jihuo, OpenNormalBox);
        WireGuarded(Panel.m_Btn_dakaianniu, Event_NormalOpen);
        WireGuarded(Panel.m_Btn_mianfei, Event_NormalFreeOpen);
        WireGuarded(Panel.m_Btn_shoufei, Event_NormalBuy);
        WireGuarded(Panel.m_Btn_video, Event_VideoOpen);
        Panel.m_Btn_dakaianniu.Visible = Panel.m_Btn_jihuoGray.Visible = false;
        var price = Panel.m_Btn_shoufei.m_Btn_HS.m_Com;
        PayTexts.Show(SkipPrice, price.m_icon, price.m_title);
    }

    /// <summary>The action starts with <see cref="EggGuard"/> set, and clears it unless it opens the egg.</summary>
    private void WireGuarded(UiElement button, Action action) => Wire(button, () =>
    {
        // An empty queue has no head to open, and a press during an opening would start a second
        // one.
        if (IsOpening || EggList.Count == 0)
            return;
        EggGuard = true;
        action();
    });

    private void OpenNormalBox()
    {
        DestoryEffect();
        // One button serves three stages: the first press starts the countdown, a press while it
        // runs only refreshes the time shown, and a press after it opens the egg. The first two
        // open nothing and so release the guard.
        if (!Box.IsNormalActivated)
        {
            ResetBoxStatus();
            Tutorial.EggOpenBox(this);
            OrmoStatisticsManage.Instance.Event("Activity_egg_normal");
            EggGuard = false;
        }
        else if (Box.NormalMsLeft is > 0 and long left)
        {
            EggGuard = false;
            SetNormalTime(left);
        }
        else
        {
            SubBox();
        }
    }

    private void ResetBoxStatus()
    {
        // Activation sets both the flag and the stamp, and must come before InitNormalBox so that
        // the panel is drawn from the new state.
        Box.ActivateNormal();
        Saves.SaveEgg();
        InitNormalBox();
    }

    private void Event_NormalOpen()
    {
        Pulse(Panel.m_Btn_dakaianniu.t_tishi, false);
        SubBox();
        OrmoStatisticsManage.Instance.Event("Free_open_normal");
        Global.StatisticsOpenEggFreeTotal();
        Global.StatisticsOpenEggTotal();
    }

    private void Event_NormalBuy()
    {
        var currency = (Currency)SkipPrice.value1;
        // The row gives only the currency here; the amount is bottomEggConsume rather than the
        // row's value2.
        if (!ConsumeManager.GetInstance().Consume(currency, bottomEggConsume, consume: true, isSyncUI: true))
        {
            EggGuard = false;
            Shortages.Report(currency);
            return;
        }

        SubBox();
        OrmoStatisticsManage.Instance.Event("Buy_open_normal");
        Global.StatisticsOpenEggCoin();
        Global.StatisticsOpenEggTotal();
        Global.StatisticsOpenEggMo();
    }

    private void Event_VideoOpen() => WatchVideo(ADManager.ADID.egg_video, (result, text) =>
    {
        Global.trialheroclickmovie1();
        // Only a reported failure brings up the popup. Any other unsuccessful result passes
        // without a message, and WatchVideo has already released the guards by then.
        if (result == OrmoNotifyConfig.UNIFIED_FAIL)
        {
            Global.GoOnVideoPopupBox(text, null);
            Global.trialherodemovie1();
        }
        else if (result == OrmoNotifyConfig.UNIFIED_SUCCESS)
        {
            // Lowered only on success, and stored by the SoleSaveUser below, as SubBox saves
            // through SaveEgg.
            Saves.GetUser().videoEggCount--;
            SubBox();
            Panel.m_Btn_video.Visible = false;
            Saves.SoleSaveUser();
            Global.trialherosumovie1();
        }
    });

    private void Event_NormalFreeOpen()
    {
        // In the tutorial the egg opens at once, without a video.
        if (TeachManager.IsTeach())
        {
            SubBox();
            Panel.m_Btn_mianfei.Visible = false;
            Tutorial.EggOpenFreeBtn(this);
        }
        else
        {
            Global.movieclickeggnum();
            WatchVideo(ADManager.ADID.free_open_egg, OnFreeOpenVideo);
        }

        Global.StatisticsOpenEggFreeTotal();
        Global.StatisticsOpenEggTotal();
    }

    private void OnFreeOpenVideo(int result, string text)
    {
        if (result != OrmoNotifyConfig.UNIFIED_SUCCESS)
        {
            Global.stopvideoopeneggnum();
            return;
        }

        SubBox();
        OnEggMoveCompleted();
        Global.videoopeneggnum();
    }

    /// <summary>Unless the video is watched to its end, both halves of the screen are free again.</summary>
    private void WatchVideo(ADManager.ADID placement, Action<int, string> answered)
    {
        // With adverts closed, the callback is never called, so the guards have to be released
        // here.
        if (!Ads.isAdOpen())
        {
            EggGuard = EggMachineGuard = false;
            Global.TextPopupBox(WaitForCountdown);
            return;
        }

        Ads.PlayAwardVideo(placement, (result, text) =>
        {
            // Cleared before the caller's answer runs. Both are cleared because this method is not
            // told which half of the screen asked; on success they stay set for the opening that
            // follows.
            if (result != OrmoNotifyConfig.UNIFIED_SUCCESS)
                EggGuard = EggMachineGuard = false;
            answered(result, text);
        });
    }

    private void SubBox()
    {
        Log.Info($"before:{EggList.Count}");
        // The flag belongs to the head of the queue, so it is cleared and saved before the egg
        // opens; the next egg then has to be activated itself.
        Box.IsNormalActivated = false;
        Saves.SaveEgg();
        OpenNow(isFree: false);
        Log.Info($"after:{EggList.Count}");
    }
}
