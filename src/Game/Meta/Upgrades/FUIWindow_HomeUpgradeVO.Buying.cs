/*
 * Turns a click on a step, or the purchase of the pack, into saved levels and a building sequence.
 * ClickStep checks the click, then gets the step for a video, for its price, or through the popup
 * chosen by ExplainShortage; these routes share one local function, Build, which saves through
 * Upgrade and starts UpgradeAnimation. The pack goes through BuildEverything, which plays every
 * remaining step. The step on offer for a video is kept in a static field that OfferFreeStep fills
 * and BuildForVideo clears. UpgradeGuard, raised while a sequence plays, turns clicks away.
 */
namespace LanternRun.Game.Meta;

// Getting a step: for its price, for a video, or with the pack that finishes the whole home.
public sealed partial class FUIWindow_HomeUpgradeVO
{
    /// <summary>The step on offer for a video.</summary>
    private static UI_list_build? _freeBuild;

    /// <summary>Records and saves one bought step; <paramref name="com"/> is its row, when that needs redrawing.</summary>
    public void Upgrade(SHome shome, UI_qianghuashengji? com, int typeId, int nextLevel)
    {
        // The level is recorded before the redraw, because RefushIcon asks LevelOf for the level
        // of each row.
        Saves.SetHomeData(shome.id, typeId, nextLevel);
        com?.ResetLevel(nextLevel);
        RefushIcon();
        // Each step adds one to the score multiple, whatever its building or level, so a pack with
        // seven steps left adds seven. The increment comes first, so the event reports the new
        // multiple.
        int multiple = ++Saves.GetUser().scoreMultiple;
        Saves.SaveHomeUpgrade();
        OrmoStatisticsManage.Instance.Event("HOME_UPGRADE", new Dictionary<string, string>
        {
            ["level"] = multiple.ToString(),
            ["tid"] = shome.id.ToString(),
            ["type"] = typeId.ToString(),
        });
        Global.StatisticsBuildLv(nextLevel);
    }

    /// <summary>One advertising channel forbids purchases; the player is told so.</summary>
    private static bool RefusePurchases()
    {
        bool isClosed = OrmoGameConfigManager.IsBePlugin("ormoToutiaoAd");
        if (isClosed)
            Global.TextPopupBox("暂未开启", null);
        return isClosed;
    }

    private static void RefreshAwardBtn()
    {
        // A null offer fails this pattern too, so without a ready video the rows stay as they are.
        if (_freeBuild is not { m_Btn_buidl.isUpgradeItem: true } step)
            return;
        step.m_Com_build.Visible = step.m_BJ_duihao.Visible = false;
        step.m_Btn_buidl.isAdFree = true;
        step.m_Btn_mianfei.Visible = true;
        step.m_Btn_mianfei.m_title.Text = "免费升级";
        step.t_huxi.Play(UiTransition.Forever);
        step.m_Btn_buidl.ShowSelect();
    }

    /// <summary>
    /// The answer arrives in a callback. The old offer is dropped first, so a negative answer
    /// leaves none standing.
    /// </summary>
    private void OfferFreeStep() =>
        ADManager.GetInstance().IsAwardADReady(ADManager.ADID.home_upgrade, isReady =>
        {
            _freeBuild = null;
            if (isReady)
                UpdateAwardAdBtn();
            RefreshAwardBtn();
        });

    private void UpdateAwardAdBtn()
    {
        // Candidates come from all rows. ElementAtOrDefault gives null for an index outside the
        // list, so a home with nothing left to upgrade gets no offer.
        List<UI_list_build> next = [.. entryList.SelectMany(row => row.icons).Where(icon => icon.m_Btn_buidl.isUpgradeItem)];
        _freeBuild = next.ElementAtOrDefault(Dice.Range(0, next.Count));
    }

    /// <summary>
    /// CreateEntry attached both values: data is the row, index the step's number across all rows.
    /// </summary>
    private void CallUpgrade(FUIEventCallBack callback) => ClickStep((UI_qianghuashengji)callback.data!, callback.index);

    private void TeachUpgradeSC()
    {
        // Checked here as well as in ClickStep, because otherwise a refused click would still
        // report the guided upgrade as finished.
        if (UpgradeGuard)
            return;
        ClickStep(GetTeachType(), TeachManager.GuidedStep);
        TeachManager.GetInstance().HomeUpgradeFinish(this);
    }

    /// <summary><paramref name="index"/> counts the steps of all rows.</summary>
    private void ClickStep(UI_qianghuashengji row, int index)
    {
        // The guided state is recognised by the hidden icon of the guided step in the first row of
        // the first home. While it lasts, clicks on other rows are refused.
        bool isGuided = curHomeId == FirstHomeId && entryList.Count > 0 && !GetTeachType().icons[TeachManager.GuidedStep].Visible;
        // Index 7 gives building 7 / 5 + 1 = 2 and step 7 % 5 = 2, accepted only while that
        // building is at level 2. Steps are thus bought in order, and a building at level 5
        // accepts none, since the remainder stops at 4.
        int typeId = index / LEVEL_MAX + 1;
        int level = LevelOf(typeId);
        if (UpgradeGuard || (isGuided && row != GetTeachType()) || index % LEVEL_MAX != level)
            return;

        var step = row.GetUpgradeInf(level);
        if (row.icons[level].m_Btn_buidl.isAdFree)
            BuildForVideo(Build);
        else if (ConsumeManager.GetInstance().Consume(step.buyConsumeId, consume: true, isSyncUI: true))
            Build();
        else
            ExplainShortage(Build);

        void Build()
        {
            // A video's answer comes late, and a second one for the same step must not raise the multiple again.
            if (LevelOf(typeId) != level)
                return;
            Upgrade(Saves.GetHome(curHomeId), row, typeId, level + 1);
            CoroutineManger.GetInstance().StartRoutine(UpgradeAnimation(step, typeId, level));
        }
    }

    private void BuildForVideo(Action build)
    {
        Global.clickbudingvideonum();
        ADManager.GetInstance().PlayAwardVideo(ADManager.ADID.home_upgrade, (result, text) =>
        {
            Log.Info($"Home Upgrade AD paly:{result} |desc:{text}");
            // The offer ends whatever the result. After a success the rows are redrawn through
            // Upgrade, otherwise by the direct call below.
            _freeBuild = null;
            if (result == OrmoNotifyConfig.UNIFIED_SUCCESS)
            {
                build();
                Global.clickbudingvideosuccessnum();
            }
            else
            {
                RefushIcon();
                Global.clickbudingvideostopnum();
            }
        });
    }

    private void ExplainShortage(Action build)
    {
        var popups = FUIPopupManager.GetInstance();
        var user = Saves.GetUser();
        if (TeachManager.IsTeach())
        {
            Global.TextPopupBox("现在不能升级哦，赶快再开始跑酷吧！", null);
        }
        else if (curHomeId == FirstHomeId && !Global.IsPayVersion())
        {
            Global.TextPopupBox("货币不足！", null);
        }
        else if (curHomeId == FirstHomeId)
        {
            popups.ShowPopup<FUIWindow_JianzhushengjiVO>(FUIWindowId.Jianzhushengji)
                .Initialize(FUIWindow_JianzhushengjiVO.BuildingPack, BuildEverything);
        }
        else if (user.videoBuildCount < 1)
        {
            popups.ShowPopup(FUIWindowId.NotUI);
        }
        else
        {
            popups.ShowPopup<FUIWindow_MianfeijianzaoVO>(FUIWindowId.Mianfeijianzao).handler = () =>
            {
                // One use of the allowance is spent and saved before the step is built.
                user.videoBuildCount--;
                Saves.SoleSaveUser();
                build();
            };
        }
    }

    private void BuyUpgradeMax()
    {
        if (TeachManager.IsTeach() || UpgradeGuard || RefusePurchases())
            return;
        // The pay item follows the selected home, so home 2 asks for PAY_ID_BUILD_2. Levels change
        // only on the success result.
        PayManager.GetInstance().Pay($"PAY_ID_BUILD_{Constant.Select_HomeId}", result =>
        {
            if (result == OrmoNotifyConfig.UNIFIED_SUCCESS)
            {
                Log.Info("支付成功");
                BuildEverything();
            }
            else if (result == OrmoNotifyConfig.UNIFIED_FAIL)
            {
                Log.Info("支付失败");
            }
        });
        Constant.isHomeUpPay = true;
    }

    private void BuildEverything()
    {
        StartRoutine(UpdateActionAll());
        Global.onekeybuild();
    }

    private void PopPayUI()
    {
        // Asked first, so the notice appears even while a sequence is running.
        if (RefusePurchases() || UpgradeGuard)
            return;
        Global.ChangeInterface(FUIInterfaceId.PayTheMall);
        Log.Info("打开支付界面!");
    }
}
