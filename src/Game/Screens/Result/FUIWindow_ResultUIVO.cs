/*
 * Counts up the finished run's score and gold, then pays the run into the purse. Init takes a
 * snapshot of the role's bonus, marks the run as owed and resets the texts, and ReStart starts
 * CreatePlay, which animates the amounts from zero. The end of the count-up, hiding, disposal and
 * quitting all lead to CreditRun: the first to arrive pays, and later ones find _isRunOwed
 * cleared. The count-up only draws; the amount credited follows from _bonus.Factor, so leaving
 * early credits the same.
 */
namespace LanternRun.Game.Screens;

/// <summary>The result of a run: it counts up the score and the gold, and puts what was collected into the purse.</summary>
public sealed partial class FUIWindow_ResultUIVO : FUIWindowBase<UI_ResultUI>
{
    private const float CountSeconds = 0.6f;
    /// <summary>
    /// Covers the 0.6 s count that is still running and leaves about 0.7 s of rest before the next
    /// bonus flashes.
    /// </summary>
    private const float CountAndRestSeconds = 1.3f;
    private const float FlashSeconds = 1.6f;

    private static readonly Vector2 ContinueBelowVideo = new(275, 1040);
    private static readonly Vector2 ContinueAlone = new(275, 913);
    private static readonly Color BonusColor = new(248 / 255f, 212 / 255f, 89 / 255f);
    private static readonly Color LockedBonusColor = new(105 / 255f, 158 / 255f, 191 / 255f);

    private UIPlayerController? controller;
    private UiModelHolder? wrapper;

    /// <summary>Taken once: while the screen shows, the home behind it may already change to another role.</summary>
    private RunBonus _bonus;

    /// <summary>
    /// Set by Init and cleared by CreditRun before it pays, so further calls do nothing until Init
    /// sets it again.
    /// </summary>
    private bool _isRunOwed;

    private static long RunGold => GameManager.GetInstance().GetGameCurrency(Currency.Gold);

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_ResultUIVO>(UI_ResultUI.CreateInstance);

    public override void SetWindow(UiPanel component)
    {
        base.SetWindow(component);
        Init();
    }

    public override void InitOnAwake()
    {
        Wire(_fui.m_Btn_guanbi, GotoHome);
        Wire(_fui.m_Btn_free, GotoHome);
        Wire(_fui.m_Btn_video, GetGoldByVideo);
        Wire(_fui.m_Btn_baoxianxiang, OpenBaoxiang);
        Wire(_fui.m_Btn_qianghua, OpenQianghua);
        Wire(_fui.m_Btn_jiayou, Jiayou);
    }

    public override void ReStart()
    {
        // The routine yields a frame before it reads anything, so Init below has set _bonus and
        // zeroed the texts by the time the counting starts.
        StartRoutine(CreatePlay());
        Init();
        TeachManager.GetInstance().ReStartResultUI(this);
        AudioManager.PlaySound(SoundId.good_grades2);
        AudioManager.PlayBGM(SoundId.home_bgm);
        ReportLevelFinish();
        _fui.m_Btn_qianghua.Visible = _fui.m_Btn_baoxianxiang.Visible = false;
        ShowMoreGames();
    }

    /// <summary>A gift pack can start a new run from here, which only hides the screen.</summary>
    public override void HideWindow()
    {
        CreditRun();
        base.HideWindow();
    }

    public override void DisposeWindow()
    {
        // Comes before the base teardown, and pays only when the player leaves before the count-up
        // has ended.
        CreditRun();
        RunScreens.HideFloatIcon();
        ReleaseRole();
        _fui.m_Btn_qianghua.HideSelect();
        _fui.m_Btn_baoxianxiang.HideSelect();
        base.DisposeWindow();
    }

    protected override void OnQuit() => CreditRun();

    private static void ReportLevelFinish()
    {
        var game = GameManager.GetInstance();
        var track = TerrainManagerV3.GetInstance();
        // A run that ends before its track is laid has no home of its own yet: it is reported under the chosen one.
        OrmoStatisticsManage.Instance.FinishLevel($"{track.OriginalHomeInf()?.id ?? Constant.Select_HomeId}", new Dictionary<string, string>
        {
            ["difficulty"] = $"{track.CurDifficulty}",
            ["score"] = $"{game.CurGameScore}",
            ["count"] = $"{track.TIndex}",
            ["gold"] = $"{RunGold}",
            ["diamond"] = $"{game.GetGameCurrency(Currency.Diamond)}",
            ["firecracker"] = $"{game.GetGameCurrency(Currency.Firecracker)}",
        });
        Global.StatisticsGoldNum(RunGold);
        Global.StatisticsDiffWhenOver(Constant.Select_HomeId, track.CurDifficulty);
    }

    private static void AddRunToPurse(float factor)
    {
        GameManager.GetInstance().CopyGameCurrencyToUser(factor);
        UserDataManager.GetInstance().SaveGameResult();
    }

    /// <summary>
    /// An earned row keeps the score text that Init wrote, and only a locked one has it replaced,
    /// so Init must write both texts before ResetInfo runs.
    /// </summary>
    private static void ShowBonusRow(UI_shuliang_tubiao_1 row, bool isEarned)
    {
        row.m_Title.Color = row.m_Score.Color = isEarned ? BonusColor : LockedBonusColor;
        row.m_Title.Outline = row.m_Score.Outline = isEarned ? 1 : 0;
        if (!isEarned)
            row.m_Score.Text = "未解锁";
    }

    /// <summary>Marks a button that has something to offer now, or else when a video for it is ready.</summary>
    private static void ShowHint(UI_Btn_qianghua button, bool isDue, bool mayWatch, ADManager.ADID video)
    {
        button.m_hint.Visible = isDue;
        // The ad service is asked only when nothing is due, since its answer would otherwise
        // overwrite the hint. The answer may come after the button is gone, hence IfAlive.
        if (!isDue && mayWatch)
            ADManager.GetInstance().IsAwardADReady(video, isReady => button.IfAlive()?.m_hint.Visible = isReady);
        button.SetHitAction();
    }

    private void Init()
    {
        _bonus = RunBonus.OfFinishedRun();
        _isRunOwed = true;
        RunScreens.ShowFloatIcon();
        _fui.m_defen.ShowTophyIcon(false);
        _fui.m_defen.SetScoreMultiple(UserDataManager.GetInstance().GetUser().scoreMultiple);
        _fui.m_defen.SetScore(0);
        ShowGold(0);
        _fui.m_shuliang_icon_donghua_1.m_Score.Text = $"+{RunGold}";
        // The cast drops the fraction: a run of 57 gold shows +11 for the pet, from 11.4.
        _fui.m_shuliang_icon_donghua_2.m_Score.Text = $"+{(int)(RunGold * RunBonus.PetShare)}";
        _fui.m_ani_video.Visible = false;
        ShowVideoOffer();
        ResetInfo();
    }

    private void ShowVideoOffer()
    {
        bool isOffered = RunGold > 0 && !TeachManager.IsTeach() && ADManager.GetInstance().isAdOpen();
        _fui.m_Btn_video.Visible = isOffered;
        _fui.m_Btn_free.Position = isOffered ? ContinueBelowVideo : ContinueAlone;

        Log.Info($"gold Mul num:{Constant.GoldMul}");
        var face = _fui.m_Btn_video.m_con;
        // The cast applies before the multiplication: 57 gold at factor 2.2 gives 125.4, cut to
        // 125, and with GoldMul 3 the button shows +375 rather than +376.
        face.m_title.Text = $"+{(int)(_bonus.Factor * RunGold) * Constant.GoldMul}";
        face.m_icon2.Visible = true;
        string? badge = Constant.GoldMul switch
        {
            5 => "Img_js_x5",
            3 => "Img_js_x3",
            2 => "Img_js_x2",
            _ => null,
        };
        // A multiplier without a badge of its own leaves the icon as it is.
        if (badge is not null)
            face.m_icon2.Url = UiIcons.Game(badge);
    }

    /// <summary>Draws the two bonus rows and the gift button.</summary>
    private void ResetInfo()
    {
        var gifts = PlayerGiftManager.GetInstance();
        bool hasPacks = gifts.GetGifts().Count + gifts.GetGift1s().Count > 0;
        var layout = (_bonus.IsCoinMulHero, hasPacks) switch
        {
            (true, true) => _fui.t_libao4,
            (true, false) => _fui.t_libao2,
            (false, true) => _fui.t_libao3,
            (false, false) => _fui.t_libao1,
        };
        layout.Play();
        ShowBonusRow(_fui.m_shuliang_icon_donghua_1, _bonus.IsCoinMulHero);
        _fui.m_shuliang_icon_donghua_2.m_Title.Text = "宠物附加";
        ShowBonusRow(_fui.m_shuliang_icon_donghua_2, _bonus.HasPet);
        _fui.m_Btn_jiayou.m_icon.Url = UiIcons.Game(GetHeroImg());
    }

    /// <summary>The count-up.</summary>
    private IEnumerator<Wait> CreatePlay()
    {
        yield return Wait.Frame;
        ShowRole();
        // Neither count is awaited, so score and gold rise together over the same 0.6 s.
        Count(0, GameManager.GetInstance().CurGameScore, _fui.m_defen.SetScore);

        // Read once, so that each bonus step starts from the number on which the previous one
        // ended.
        long gold = RunGold;
        Count(0, gold, ShowGold);
        if (gold > 0 && _bonus.IsCoinMulHero)
        {
            // With 100 gold and both bonuses the counter goes from 0 to 100, then to 200, then to
            // 220, since Factor is 2.2.
            yield return Wait.For(CountBonus(_fui.m_shuliang_icon_donghua_1, gold, 2 * gold));
            if (_bonus.HasPet)
                yield return Wait.For(CountBonus(_fui.m_shuliang_icon_donghua_2, 2 * gold, (long)(gold * _bonus.Factor)));
        }

        RefreshBtnHint();
        yield return Wait.Frame;
        // The last count may still be running; the credit does not depend on the number shown.
        CreditRun();
    }

    private IEnumerator<Wait> CountBonus(UI_shuliang_tubiao_1 row, long from, long to)
    {
        // Lets the previous count finish first, because a second tween on the same text would
        // overlap with it.
        yield return Wait.Seconds(CountAndRestSeconds);
        row.t_flash.Play();
        yield return Wait.Seconds(FlashSeconds);
        Count(from, to, ShowGold);
    }

    private void Count(long from, long to, Action<long> show) =>
        Tweens.Between(from, to, CountSeconds, show).Eased(Ease.InQuad).BoundTo(_fui);

    private void ShowGold(long gold) => _fui.m_shuliang_icon.m_Text.Text = "+" + OrmoStringUtil.ForamtMoneyInt(gold);

    /// <summary>Credits and saves the run once: at the end of the count-up, or on leaving before that.</summary>
    private void CreditRun()
    {
        if (!_isRunOwed)
            return;
        _isRunOwed = false;
        AddRunToPurse(_bonus.Factor);
    }

    private void RefreshBtnHint()
    {
        bool hasEggs = UserDataManager.GetInstance().GetEggList().Count > 0;
        // A video hint for the upgrade is sought only while the home can still be upgraded, and
        // one for the chest only with an egg in hand.
        ShowHint(_fui.m_Btn_qianghua, Global.IsHomeUpgradeHint(), !Global.IsHomeUpgradeMax(), ADManager.ADID.home_upgrade);
        ShowHint(_fui.m_Btn_baoxianxiang, Global.IsTreasureChestHint(), hasEggs, ADManager.ADID.free_open_egg);
    }

    private void ShowRole()
    {
        // Gives back any role from an earlier showing before the field is overwritten, or its
        // controller would not be released.
        ReleaseRole();
        controller = PlayerManager.GetInstance().UICreateDefPlayer(Constant.curRunRoleResultPlayerId);
        if (controller is null)
            return;
        _fui.m_renwu.m_role.Model = wrapper = new UiModelHolder(controller.Owner);
        controller.SetAniActionName("hero_win", false);
    }

    private void ReleaseRole()
    {
        wrapper?.Target = null;
        if (controller is not null)
            PlayerManager.GetInstance().UIPlayerRelease(controller);
        controller = null;
    }
}
