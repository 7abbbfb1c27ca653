/*
 * Shows the chests held and opens them one at a time, from the TreasureBox count in the purse and
 * the normal-box flag and stamp in the box record. InitNormalBox picks the view: the golden box
 * for sale when no chest is held, a running countdown, or the open button. That button leads to
 * OpenNormalBox, which activates a waiting chest, shows the time an activated one still needs, or
 * goes on to SubBox. Paying and the free button reach SubBox directly, and it spends one chest and
 * leaves the awards to OpenNow.
 */
namespace LanternRun.Game.Meta;

// The chests that the player holds: one counts down while the others wait. "Jingui" is the golden box sold when none is left.
public sealed partial class FUIWindow_TreasureChestVO
{
    private const int ChestsInView = 4;

    private readonly UiEffectSlot effectBase = new();

    private static long ChestCount => Saves.GetCurrency(Currency.TreasureBox);

    public void SetNormalBoxStatus(bool ready)
    {
        bool isFree = TeachManager.GetInstance().IsTeachChestOpenFree();
        _fui.m_shijian_normal.Visible = !ready;
        _fui.m_Btn_liidakai.Visible = ready;
        _fui.m_Btn_normal_buy.Visible = !ready && !isFree;
        _fui.m_Btn_normal_free.Visible = !ready && isFree;
    }

    private static long LoggedTimeLeft()
    {
        Log.Info($"时间间隔：{Box.NormalMsLeft}");
        return Box.NormalMsLeft;
    }

    private void InitNormalBox()
    {
        DestoryEffect();
        ShowChests(ChestCount);
        if (ChestCount < 1)
        {
            _fui.m_Btn_normal_buy.Visible = _fui.m_Btn_normal_free.Visible = false;
            _fui.m_Btn_liidakai.Visible = _fui.m_shijian_normal.Visible = false;
            return;
        }

        Log.Info($"普通宝箱状态： {Box.normalboxstatus}");
        // The stamp counts only once the chest is activated. A chest not yet activated also gets
        // the open button, and pressing it starts the countdown instead of opening the chest.
        if (Box.IsNormalActivated && LoggedTimeLeft() is > 0 and long left)
            CountDown(left);
        else
            SetNormalBoxStatus(ready: true);
    }

    private void ShowChests(long count)
    {
        // One chest is the large one, so the small places show the rest: 3 held gives 2 small
        // chests, 9 held is clamped to 4 and gives 3, and 0 or 1 gives none.
        long waiting = Math.Clamp(count, 1, ChestsInView) - 1;
        Log.Info($"count:{waiting}");
        _fui.m_Btn_BuyJingui.Visible = count < 1;
        _fui.m_Com_dabaoxiang.Visible = count >= 1;
        foreach (var (place, chest) in _fui.m_List_xiaobaoxiang.Children.Index())
            chest.Visible = place < waiting;
    }

    private void CountDown(long ms)
    {
        ShowNormalXH(Config.Constants.normalboxXH);
        PlayOpenEffect();
        StartRoutine(NormalTimer(ms / 1000f));
        SetNormalBoxStatus(ready: false);
    }

    private void ShowNormalXH(int consumeId)
    {
        var price = _fui.m_Btn_normal_buy.m_xiaohao;
        PayTexts.Show(Config.Row<ConsumeInfoPO>(consumeId), price.m_icon, price.m_title);
    }

    /// <summary>
    /// Each tick waits a full second, so 2.5 seconds left takes three waits and the routine ends
    /// after the stamp has passed. The next press in OpenNormalBox then finds no time left and
    /// opens the chest.
    /// </summary>
    private IEnumerator<Wait> NormalTimer(float seconds)
    {
        yield return Wait.For(Countdown.Ticks(seconds, left => _fui.m_Text_normalTime.Text = Countdown.TimeFormat(left)));
        Log.Info("NormalTimer倒计时结束");
        SetNormalBoxStatus(ready: true);
        Box.IsNormalActivated = true;
        Saves.SoleSaveBox();
    }

    private void PlayOpenEffect() => effectBase.Show(_fui.m_G_BoxOpen, EffectId.ui_spark);

    private void DestoryEffect() => effectBase.Release();

    private void OpenNormalBox()
    {
        DestoryEffect();
        Log.Info($"普通宝箱状态： {Box.normalboxstatus}");
        if (!Box.IsNormalActivated)
        {
            ResetBoxStatus();
            TeachManager.GetInstance().TreasureChestOpenBox(this);
        }
        else if (LoggedTimeLeft() is > 0 and long left)
        {
            CountDown(left);
        }
        else
        {
            SubBox();
        }
    }

    private void ResetBoxStatus()
    {
        Box.ActivateNormal();
        Saves.SoleSaveCurrency();
        Saves.SoleSaveBox();
        InitNormalBox();
    }

    /// <summary>
    /// Clearing the flag makes the next chest wait for its own activation. The chest is taken
    /// before OpenNow, whose save of the purse then covers both the spent chest and the awards.
    /// </summary>
    private void SubBox()
    {
        Log.Info($"before:{ChestCount}");
        Box.IsNormalActivated = false;
        Saves.SoleSaveBox();
        SetNormalBoxStatus(ready: true);
        Saves.SubCurrency(Currency.TreasureBox, 1, false);
        OpenNow(NormalChestAwards);
        TeachManager.GetInstance().TreasureChestOpenFreeBtn(this);
        Log.Info($"after:{ChestCount}");
    }

    private void Event_NormalBuy()
    {
        if (Pay(Config.Constants.normalboxXH))
            SubBox();
    }

    private void Event_NormalFreeOpen() => SubBox();

    private void Event_BuyJingui()
    {
        // Tested before Pay, so that a full egg queue costs the player nothing.
        if (Saves.GetEggList().Count >= UserDataManager.EggQueueLength)
        {
            Global.TextPopupBox("扭蛋已满，请先打开扭蛋！");
            return;
        }

        if (!Pay(Config.Constants.buyJGId))
            return;
        Saves.AddBoxCurrency(Currency.Egg_green);
        Saves.SoleSaveUser();
        // Besides starting the countdown, this saves the purse from which Pay has just taken the
        // price.
        ResetBoxStatus();
    }
}
