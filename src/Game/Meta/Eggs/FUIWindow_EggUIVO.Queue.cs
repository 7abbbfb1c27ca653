namespace LanternRun.Game.Meta;

// What the "normal box" shows: the queue of eggs, and the one button that fits the state of its head.
public sealed partial class FUIWindow_EggUIVO
{
    private const int SecondsPerSkipUnit = 360;

    private readonly UiEffectSlot effectBase = new();
    private Routine? _normalCountdown;

    /// <summary>The price of skipping what is left of the countdown.</summary>
    private int bottomEggConsume;

    private UI_Egg_Down_Panel Panel => _fui.m_com_down_panel;

    private UI_BJ_icon_5[] m_List_xiaobaoxiang => [Panel.m_Icon1, Panel.m_Icon2, Panel.m_Icon3];

    private UiLoader[] moveEggList => [Panel.m_MoveEgg_1, Panel.m_MoveEgg_2, Panel.m_MoveEgg_3];

    /// <summary>What skipping the rest of a countdown costs: 1 in its last 359 seconds, and 1 more for every 360 before.</summary>
    public static int SkipPriceFor(float secondsLeft) => (int)secondsLeft / SecondsPerSkipUnit + 1;

    /// <summary>Redraws the queue's icons from nothing; nothing calls it.</summary>
    public void SetupCapsuleToys()
    {
        DefaultHidden();
        TryDestoryEffect();
        ShowQueue();
    }

    /// <param name="flag">The head egg waits to be activated; otherwise its countdown runs.</param>
    public void SetNormalBoxStatus(bool flag)
    {
        Panel.m_shijian_normal.Visible = !flag;
        Panel.m_Btn_jihuo.Visible = flag;
        EnableActivating(flag);
        Panel.m_Btn_dakaianniu.Visible = false;

        bool skipsByVideo = !TeachManager.IsTeach() && Ads.isAdOpen() && Saves.GetUser().videoEggCount >= 1;
        bool skipsForFree = !skipsByVideo && Tutorial.IsTeachChestOpenFree();
        Panel.m_Btn_video.Visible = !flag && skipsByVideo;
        Panel.m_Btn_mianfei.Visible = !flag && skipsForFree;
        Panel.m_Btn_shoufei.Visible = !flag && !skipsByVideo && !skipsForFree;
    }

    private void InitNormalBox()
    {
        DestoryEffect();
        ShowQueue();
        if (EggList.Count == 0)
        {
            SetNormalBoxStatus(true);
            EnableActivating(false);
        }
        else if (!Box.IsNormalActivated)
        {
            SetNormalBoxStatus(true);
        }
        else if (Box.NormalMsLeft is > 0 and long left)
        {
            SetNormalTime(left);
        }
        else
        {
            ShowOpenButton();
        }
    }

    private void ShowQueue()
    {
        Panel.m_zanwuniudan.Visible = EggList.Count == 0;
        Panel.m_com_gezhongdan.Visible = EggList.Count > 0;
        if (EggList.Count > 0)
            Panel.m_com_gezhongdan.Url = UiIcons.Of(Config.Row<CurrencyInfoPO>(EggList[0]).bigIconName);
        ShowWaitingEggs([.. EggList.Skip(1)]);
    }

    private void ShowWaitingEggs(Currency[] eggs)
    {
        foreach (var (place, slot) in m_List_xiaobaoxiang.Index())
        {
            slot.m_icon.Visible = place < eggs.Length;
            slot.m_Txt_weihuode.Visible = place >= eggs.Length;
            if (place < eggs.Length)
                slot.m_icon.Url = UiIcons.OfCurrency(eggs[place]);
        }
    }

    private void EnableActivating(bool isEnabled)
    {
        Panel.m_Btn_jihuo.Touchable = isEnabled;
        Panel.m_Btn_jihuo.Greyed = !isEnabled;
        Pulse(Panel.m_Btn_jihuo.t_tishi, isEnabled && EggList.Count > 0);
    }

    private void ShowOpenButton()
    {
        SetNormalBoxStatus(true);
        Panel.m_Btn_jihuo.Visible = false;
        Panel.m_Btn_dakaianniu.Visible = true;
        Pulse(Panel.m_Btn_dakaianniu.t_tishi, true);
    }

    private void OfferFreeOpening(bool isVideoReady)
    {
        if (!isVideoReady || IsDisposed || EggList.Count == 0)
            return;
        Panel.m_Btn_shoufei.Visible = Panel.m_Btn_dakaianniu.Visible = Panel.m_Btn_jihuo.Visible = false;
        Panel.m_Btn_mianfei.Visible = !Panel.m_Btn_video.Visible;
    }

    private void SetNormalTime(long ms)
    {
        SetNormalBoxStatus(false);
        _normalCountdown?.Stop();
        _normalCountdown = StartRoutine(NormalTimer(ms / 1000f));
        PlayOpenEffect();
    }

    private IEnumerator<Wait> NormalTimer(float seconds)
    {
        yield return Wait.For(Countdown.Ticks(seconds, left =>
        {
            Panel.m_Text_normalTime.Text = "倒计时: " + TimeFormat(left);
            bottomEggConsume = SkipPriceFor(left);
            Panel.m_Btn_shoufei.m_Btn_HS.m_Com.m_title.Text = bottomEggConsume.ToString();
        }));
        ShowOpenButton();
        Box.IsNormalActivated = true;
        Saves.SaveEgg();
    }

    private void PlayOpenEffect() => effectBase.Show(Panel.Find<UiShape>("sparks"), EffectId.ui_spark);

    private void DestoryEffect() => effectBase.Release();

    /// <summary>Lets go of the spark effect, if a countdown holds one.</summary>
    private void TryDestoryEffect()
    {
        if (effectBase.IsShown)
            DestoryEffect();
    }

    /// <summary>Hides every egg of the queue: the head, the places behind it and the eggs that move up.</summary>
    private void DefaultHidden()
    {
        Panel.m_com_gezhongdan.Visible = false;
        foreach (var slot in m_List_xiaobaoxiang)
            slot.m_icon.Visible = false;
        foreach (var mover in moveEggList)
            mover.Url = null;
    }

    private void TakeHeadEgg()
    {
        currentEgg = EggSource.Queue;
        // Left running, a skipped countdown would end by offering the next egg for nothing.
        _normalCountdown?.Stop();
        DestoryEffect();
        Panel.m_com_gezhongdan.Visible = Panel.m_shijian_normal.Visible = false;
        Panel.m_zanwuniudan.Visible = true;
        CurrEggId = (int)EggList[0];
        Saves.RemoveFirstBoxCurrency();
    }

    private void MoveQueueUp()
    {
        // The buttons still belong to the egg that has gone.
        SetNormalBoxStatus(true);
        EnableActivating(false);
        ShowWaitingEggs([]);
        foreach (var (mover, egg) in moveEggList.Zip(EggList))
            mover.Url = UiIcons.OfCurrency(egg);

        var move = EggList.Count switch
        {
            1 => Panel.t_OneEggMove,
            2 => Panel.t_TwoEggMove,
            3 => Panel.t_ThreeEggMove,
            _ => null,
        };
        if (move is null)
        {
            OnEggMoveCompleted();
            return;
        }

        Panel.m_com_gezhongdan.Visible = Panel.m_zanwuniudan.Visible = false;
        move.Play(OnEggMoveCompleted);
    }

    private void OnEggMoveCompleted()
    {
        Tutorial.KeepTutorialEgg();
        EggList = Saves.GetEggList();
        NotifUpdateCurrent();
        InitNormalBox();
        InitFreeBox();
        Tutorial.ReStartEggUI(this);
    }
}
