/*
 * Runs the capsule machine: its countdown, its two buttons and the turn that yields an egg. A free
 * turn passes through OpenFreeBox and, outside the tutorial, a video, while a paid one passes
 * through Event_FreeBuy. Both meet in SubFreeEgg, which draws the egg and plays the animations
 * that end in OnEggDropped. The saved stamp decides whether the countdown is over, and InitFreeBox
 * derives the ready flag, the routine and the buttons from it.
 */
namespace LanternRun.Game.Meta;

// The capsule machine, or "free box": a random egg for a video whenever its countdown is over, or at any time for a price.
public sealed partial class FUIWindow_EggUIVO
{
    private readonly UiEffectSlot _machineEffect = new();
    private Routine? _freeCountdown;
    private bool _isMachineCounting;

    private static ConsumeInfoPO MachinePrice => Config.Row<ConsumeInfoPO>(Config.Constants.diamondboxXH);

    private static void AddNormalRandom() =>
        CurrEggId = EggDraw.RandomItem(Config.Constants.EggList, Config.Constants.EggListProb);

    private void InitMachineButtons()
    {
        Wire(_fui.m_Btn_daojishi, Event_FreeBuy);
        Wire(_fui.m_Btn_lijidakai1, OpenFreeBox);
        PayTexts.Show(MachinePrice, _fui.m_Btn_daojishi.m_Com.m_icon, _fui.m_Btn_daojishi.m_Com.m_title);
    }

    private void InitFreeBox()
    {
        // A restart sets the stamp exactly one cooldown ahead, so more time than that means the
        // clock has gone back. If it is set back an hour right after a restart, the time left is
        // the cooldown plus an hour, and the countdown begins again at its full length.
        if (Box.FreeMsLeft > BoxTimers.FreeCooldownMs || GameManager.IsChangeTime())
        {
            Log.Info($"时间被篡改 {Box.FreeMsLeft}");
            Box.RestartFreeCountdown();
            Saves.SaveEgg();
        }

        // InitFreeBox runs again after each egg, and two live routines would both write to the
        // same text.
        _freeCountdown?.Stop();
        if (Box.FreeMsLeft is > 0 and long left)
        {
            _freeCountdown = StartRoutine(FreeTimer(left / 1000f));
            SetFreeBoxStatus(false);
        }
        else
        {
            SetFreeBoxStatus(true);
            Box.IsFreeReady = true;
        }
    }

    /// <param name="flag">The countdown is over.</param>
    private void SetFreeBoxStatus(bool flag)
    {
        // Stored before the advert check, because ShowMachineButton may be called later and reads
        // the field for the state at that moment.
        _isMachineCounting = !flag;
        if (flag)
            Ads.IsAwardADReady(ADManager.ADID.free_open_egg, ShowMachineButton);
        else
            ShowMachineButton(isVideoReady: false);
    }

    private void ShowMachineButton(bool isVideoReady)
    {
        // The answer about the video can arrive after the window has closed.
        if (IsDisposed)
            return;
        // The free button needs both a finished countdown and a ready video. When the countdown is
        // over but no video is ready, the timer disappears and the paid button stays.
        bool isFree = isVideoReady && !_isMachineCounting;
        _fui.m_shijian_free.Visible = _isMachineCounting;
        _fui.m_Btn_daojishi.Visible = !isFree;
        _fui.m_Btn_lijidakai1.Visible = isFree;
        Pulse(_fui.m_Btn_lijidakai1.t_tishi, isFree);
    }

    private IEnumerator<Wait> FreeTimer(float seconds)
    {
        yield return Wait.For(
            Countdown.Ticks(seconds, left => _fui.m_Text_freeTime.Text = "免费倒计时: " + TimeFormat(left)));
        SetFreeBoxStatus(true);
        Box.IsFreeReady = true;
        Saves.SaveEgg();
    }

    private void OpenFreeBox()
    {
        if (IsOpening)
            return;
        Global.movieclickeggmachine();
        if (Box.IsFreeReady)
        {
            // Set before the video starts, so that the machine stays claimed while it plays;
            // WatchVideo clears it if the video does not succeed.
            EggMachineGuard = true;
            Global.movieclickeggnum();
            if (TeachManager.IsTeach())
                TakeFreeEgg();
            else
                WatchVideo(ADManager.ADID.free_open_egg, OnMachineVideo);
        }

        Tutorial.EggOpenBuyFreeBtn(this);
        Global.StatisticsOpenEggFree();
        Global.StatisticsOpenEggTotal();
        Global.StatisticsOpenEggFreeTotal();
    }

    private void OnMachineVideo(int result, string text)
    {
        if (result != OrmoNotifyConfig.UNIFIED_SUCCESS)
        {
            Global.stopvideoopeneggmachinenum();
            return;
        }

        TakeFreeEgg();
        Global.videoopeneggmachinenum();
    }

    private void TakeFreeEgg()
    {
        SubFreeEgg();
        // Only the free turn moves the stamp. It is saved here, before the egg has dropped, so
        // leaving during the animation does not give the free turn back.
        Box.RestartFreeCountdown();
        Saves.SaveEgg();
        Pulse(_fui.m_Btn_lijidakai1.t_tishi, false);
    }

    private void Event_FreeBuy()
    {
        if (IsOpening)
            return;
        // The price is taken before the machine is claimed, so a refusal leaves no guard to clear.
        if (!ConsumeManager.GetInstance().Consume(MachinePrice, consume: true, isSyncUI: true))
        {
            Shortages.Report((Currency)MachinePrice.value1);
            return;
        }

        EggMachineGuard = true;
        SubFreeEgg();
        OrmoStatisticsManage.Instance.Event("Buy_open_machine");
        Global.StatisticsOpenEggTotal();
        Global.StatisticsOpenEggMo();
        Global.buygashapon();
    }

    /// <summary>Turns the machine until an egg drops out, then opens it.</summary>
    private void SubFreeEgg()
    {
        var machine = _fui.m_Com_niudanji;
        currentEgg = EggSource.Machine;
        // Drawn before the animation, since the shaking egg already shows the icon of the egg that
        // will drop.
        AddNormalRandom();
        machine.m_shake_egg.Url = UiIcons.OfCurrency(CurrEggId);
        _fui.m_mask.Visible = true;
        machine.t_dakai1.Play(() =>
        {
            _machineEffect.Show(machine.m_effect, EffectId.UI_eag1);
            machine.t_open.Play(() => machine.t_shake.Play(OnEggDropped));
        });
    }

    private void OnEggDropped()
    {
        _machineEffect.Release();
        _fui.m_mask.Visible = false;
        Box.IsFreeReady = false;
        SetFreeBoxStatus(false);
        // Works out the state again from the stamp. After a free turn the new countdown starts;
        // after a paid turn the old one continues, or, if it was already over, the free turn is
        // ready again.
        InitFreeBox();
        OpenNow(isFree: true);
    }
}
