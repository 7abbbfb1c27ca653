/*
 * Dresses the home, result, upgrade, egg and chest screens for the saved teachId, and moves that
 * step on when the guided action is done. The ReStart methods first hide the dimmer, then start
 * the guide of the current step; the other public methods answer the player's actions, and some
 * call a ReStart method again to show the next step. Guide and Spotlight do the common work: one
 * plays an animation followed by an endless shake, the other sorts the button above the dimmer.
 * Since the screens keep their state between calls, each step must also stop what the one before
 * it started.
 */
namespace LanternRun.Game.Meta;

// Dressing each screen for the current step: everything is dimmed but the one button to press.
public sealed partial class TeachManager
{
    /// <summary>
    /// The guided element has to sort above the dimmer, here 100 over 99, or it would be dimmed
    /// with everything else.
    /// </summary>
    private const int DimmerOrder = 99;
    private const int GuidedOrder = 100;
    private const float ShakeDelay = 1;

    /// <summary>The step of the first building that the tutorial buys; the one before it is a gift.</summary>
    public const int GuidedStep = 1;

    public void ReStartHomeUI(FUIWindow_HomeUIVO window)
    {
        var view = window.View;
        view.m_teach_keep.Visible = false;
        view.m_zhu.Visible = false;
        // Set at every step and cleared only in the Finish case below.
        TaviAdManagr.customNotAd = true;
        switch (teachId)
        {
            case TeachId.InRunning:
                Guide(view.t_Teach_InRunning, view.t_Teach_InRun_shake);
                break;
            case TeachId.InHomeUpgrade:
                Guide(view.t_Teach_InHomeUpgrade, view.t_Teach_Qianghua_shake);
                Spotlight(view.m_teach_keep, view.m_Btn_qianghua);
                break;
            case TeachId.UpgradeSc_Finish:
                // The shake from the InRunning step repeats forever, so it has to be stopped by
                // hand.
                view.t_Teach_InRun_shake.Stop();
                EndGuide(view.t_Teach_InHomeUpgrade, view.t_Teach_Qianghua_shake);
                view.t_Teach_HomeUpgradeFinish.Play();
                view.m_com_ripple.Visible = true;
                break;
            // All three egg steps point at the same button; the screen behind it tells them apart.
            case TeachId.InTreasureBox or TeachId.TreasureBoxOpenFinish or TeachId.TreasureBuyOpen:
                Guide(view.t_Teach_InTreasureBox, view.t_Teach_baoxianxiang_shake);
                Spotlight(view.m_teach_keep, view.m_Btn_baoxianxiang);
                break;
            case TeachId.TreasureClickFreeFinish:
                EndGuide(view.t_Teach_InTreasureBox, view.t_Teach_baoxianxiang_shake);
                view.t_Teach_TreasureClickFreeFinish.Play();
                window.RefreshGiftBtn();
                view.m_zhu.Visible = true;
                // The tutorial ends here, but the switch has already chosen its case, so the
                // Finish case does not run in this call. That is why the gift button and m_zhu are
                // handled here as well.
                AdvanceTo(TeachId.Finish);
                view.m_com_ripple.Visible = true;
                HomeControl.PostBoxVisible(true);
                break;
            case TeachId.Finish:
                view.m_zhu.Visible = true;
                view.m_Btn_huodong.Visible = false;
                window.RefreshGiftBtn();
                TaviAdManagr.customNotAd = false;
                break;
        }
    }

    public void ReStartResultUI(FUIWindow_ResultUIVO window)
    {
        var view = window.View;
        view.m_teach_keep.Visible = false;
        if (IsCurUpgradeScFinish())
        {
            // The eggs are saved first: a saved egg step with no egg to open could never be finished.
            var saves = UserDataManager.GetInstance();
            // An egg is given only to an empty queue; a player who already holds one uses that.
            if (saves.GetUser().addEggSort.Count == 0)
                saves.AddBoxCurrency(Currency.Egg_color);
            saves.SaveEgg();
            AdvanceTo(TeachId.InTreasureBox);
        }
        else if (IsTeachGame())
        {
            // Hides both shortcuts, so the result screen cannot lead to upgrades or eggs during
            // the guided run.
            view.m_Btn_qianghua.Visible = view.m_Btn_baoxianxiang.Visible = false;
        }
        else
        {
            // Names the step it leaves as well as the one it enters, so that a result shown at a
            // later step does not set the tutorial back.
            TryAdvance(TeachId.InRunning, TeachId.InHomeUpgrade);
        }
    }

    /// <summary>The guided step sits in a clipped list, so a copy of it is lifted above the dimmer in its place.</summary>
    public void ReStartHomeUpgrade(FUIWindow_HomeUpgradeVO window)
    {
        var view = window.View;
        view.m_teach_keep.Visible = false;
        var copy = view.m_Btn_teach_sc_xiaohao;
        copy.Visible = false;
        // Leaves the list as it is outside the upgrade steps, or when it has no guided building.
        if (!IsUpgradeDue || window.GetTeachType().GetTeachBuild(GuidedStep) is not { } original)
            return;

        var step = window.GetTeachType().GetUpgradeInfo();
        // In this row value1 is the currency and value2 the amount.
        var price = Config.Row<ConsumeInfoPO>(step.buyConsumeId);
        original.Visible = false;
        copy.m_Btn_buidl.m_Img_build.Url = UiIcons.Game(step.colorizedIconName ?? "");
        copy.m_Com_build.m_title.Text = price.value2.ToString();
        copy.m_Com_build.m_icon.Url = UiIcons.OfCurrency(price.value1);
        copy.m_BJ_duihao.Visible = false;
        copy.m_Com_build.Visible = true;
        // The copy stays hidden until this routine has placed it; the original is hidden already,
        // so the two are not seen together.
        window.StartRoutine(RevealGuidedStep(view, original));
        Spotlight(view.m_teach_keep, copy);
    }

    public void HomeUpgradeFinish(FUIWindow_HomeUpgradeVO window)
    {
        // Without this test, an upgrade bought after the tutorial would set it back to
        // UpgradeSc_Finish.
        if (!IsUpgradeDue)
            return;
        var view = window.View;
        view.t_teach_upgrade_sc.Stop();
        view.m_teach_keep.Visible = false;
        view.m_Btn_teach_sc_xiaohao.Visible = false;
        // Gives the list its own button back, which ReStartHomeUpgrade had hidden behind the copy.
        window.GetTeachType().GetTeachBuild(GuidedStep)?.Visible = true;
        AdvanceTo(TeachId.UpgradeSc_Finish);
    }

    /// <summary>
    /// The egg steps wait for the head egg of the queue to be opened. Opened some other way (paid for or by a video, as
    /// the guided panel also offers), it left the step with nothing to open and the screen dimmed for good: one is given back.
    /// </summary>
    public void KeepTutorialEgg()
    {
        var saves = UserDataManager.GetInstance();
        // TreasureBuyOpen is not among these steps, because it is played with the machine's free
        // turn and not with an egg from the queue.
        if (teachId is not (TeachId.InTreasureBox or TeachId.TreasureBoxOpenFinish) || saves.GetUser().addEggSort.Count > 0)
            return;
        saves.AddBoxCurrency(Currency.Egg_color);
        saves.SaveEgg();
    }

    public void ReStartEggUI(FUIWindow_EggUIVO window)
    {
        const int FreeEggReady = 2;
        var view = window.View;
        var panel = view.m_com_down_panel;
        view.m_teach_keep.Visible = false;
        switch (teachId)
        {
            case TeachId.InTreasureBox:
                GuideEgg(view, panel, panel.t_Teach_lijidakai_shake);
                break;
            case TeachId.TreasureBoxOpenFinish:
                panel.t_Teach_lijidakai_shake.Stop();
                GuideEgg(view, panel, panel.t_Teach_normal_free_shake);
                window.SetNormalBoxStatus(false);
                break;
            case TeachId.TreasureBuyOpen:
                // The two steps before raised the panel to 100. It goes back under the dimmer, as
                // the guided button now lies outside it.
                panel.SortingOrder = 0;
                // Marks the free turn as ready, so that this step does not depend on the machine's
                // own timer.
                UserDataManager.GetInstance().GetBox()?.freeboxstatus = FreeEggReady;
                panel.t_Teach_normal_free_shake.Stop();
                GuideEgg(view, view.m_Btn_lijidakai1, view.t_Teach_buy_Egg_shake);
                break;
            case TeachId.TreasureClickFreeFinish:
                EndGuide(view.t_Teach_Instant_Open, view.t_Teach_buy_Egg_shake);
                view.m_teach_keep.Visible = false;
                // Undoes GuideEgg's swap: the countdown button returns and the guided one goes.
                view.m_Btn_daojishi.Visible = true;
                view.m_Btn_lijidakai1.Visible = false;
                break;
        }
    }

    public void EggOpenBox(FUIWindow_EggUIVO window)
    {
        // Restages the screen only if the step really changed, so later openings of an egg leave
        // it alone.
        if (TryAdvance(TeachId.InTreasureBox, TeachId.TreasureBoxOpenFinish))
            ReStartEggUI(window);
    }

    public void EggOpenFreeBtn(FUIWindow_EggUIVO window)
    {
        if (TryAdvance(TeachId.TreasureBoxOpenFinish, TeachId.TreasureBuyOpen))
            ReStartEggUI(window);
    }

    public void EggOpenBuyFreeBtn(FUIWindow_EggUIVO window)
    {
        if (TryAdvance(TeachId.TreasureBuyOpen, TeachId.TreasureClickFreeFinish))
            ReStartEggUI(window);
    }

    public void ReStartTreasureChestUI(FUIWindow_TreasureChestVO window)
    {
        var view = window.View;
        view.m_teach_keep.Visible = false;
        if (teachId == TeachId.InTreasureBox)
        {
            Guide(view.t_Teach_Instant_Open, view.t_Teach_lijidakai_shake);
        }
        else if (IsTeachChestOpenFree())
        {
            // Both steps share the guide but shake different buttons, so the first shake must end
            // before the second begins.
            view.t_Teach_lijidakai_shake.Stop();
            Guide(view.t_Teach_Instant_Open, view.t_Teach_normal_free_shake);
            window.SetNormalBoxStatus(false);
        }
    }

    public void TreasureChestOpenBox(FUIWindow_TreasureChestVO window)
    {
        if (TryAdvance(TeachId.InTreasureBox, TeachId.TreasureBoxOpenFinish))
            ReStartTreasureChestUI(window);
    }

    /// <summary>
    /// The chest screen has no egg machine, so it goes from step 6 straight to 8 and passes over
    /// TreasureBuyOpen. Nothing is restaged here; the home screen handles step 8.
    /// </summary>
    public void TreasureChestOpenFreeBtn(FUIWindow_TreasureChestVO window) =>
        TryAdvance(TeachId.TreasureBoxOpenFinish, TeachId.TreasureClickFreeFinish);

    private bool IsUpgradeDue => teachId is TeachId.InHomeUpgrade or TeachId.UpgradeSc;

    /// <summary>
    /// The shake starts only when the guide has played to its end, and then repeats until something
    /// stops it.
    /// </summary>
    private static void Guide(UiTransition guide, UiTransition shake) =>
        guide.Play(() => shake.Play(UiTransition.Forever, ShakeDelay));

    /// <summary>The guide is stopped too: were it still playing, its end would start the shake again.</summary>
    private static void EndGuide(UiTransition guide, UiTransition shake)
    {
        guide.Stop();
        shake.Stop();
    }

    private static void Spotlight(UiElement dimmer, UiElement guided) =>
        (dimmer.SortingOrder, guided.SortingOrder) = (DimmerOrder, GuidedOrder);

    private static void GuideEgg(UI_EggUI view, UiElement guided, UiTransition shake)
    {
        // The countdown button and the guided one take turns, so just one of them shows.
        view.m_Btn_daojishi.Visible = false;
        view.m_Btn_lijidakai1.Visible = true;
        Spotlight(view.m_teach_keep, guided);
        Guide(view.t_Teach_Instant_Open, shake);
    }

    private static IEnumerator<Wait> RevealGuidedStep(UI_HomeUpgrade view, UI_list_build original)
    {
        const float ListArrivalSeconds = 0.7f;
        // The position is read after this wait, because a list still sliding in would give a place
        // that is soon wrong.
        yield return Wait.Seconds(ListArrivalSeconds);
        var copy = view.m_Btn_teach_sc_xiaohao;
        copy.Visible = true;
        copy.t_huxi.Play(UiTransition.Forever);
        // The two buttons have different parents, so the original's corner is taken to root
        // coordinates and from there into the view's.
        copy.Position = view.RootToLocal(original.LocalToRoot(Vector2.Zero));
        copy.m_Btn_buidl.ShowSelect();
        view.t_teach_upgrade_sc.Play();
    }
}
