/*
 * Opens the egg given by FUIWindow_EggUIVO.CurrEggId and reveals its rewards one by one.
 * InitOnAwake loads the egg's row and model, ReStart draws the rewards, and PlayCoroutine starts
 * the first reveal after a second. Each click on continue moves aIndex on and calls PlayNow again,
 * until the list runs out and the popup closes and posts EGG_OPEN_COMPLETED. ReStart must have
 * filled AwardIdList before PlayNow first runs, because an empty list closes the popup without a
 * reward.
 */
namespace LanternRun.Game.Meta;

/// <summary>The popup in which an egg pops open. Each reward is granted and saved at the moment it is shown.</summary>
public sealed class FUIWindow_EggUI_OpenVO : FUIWindowBase<UI_EggUI_Open>
{
    private const float LandingSeconds = 1;
    private const float MaskDelaySeconds = 0.5f;

    private EggAwardInfoPO po = null!;
    private List<AwardInfoPO> AwardIdList = [];
    private int aIndex;
    /// <summary>
    /// Stays null, like wrapper and animator, when the egg's model isn't found; the code that uses
    /// them checks for that.
    /// </summary>
    private ResPrefabId? controller;
    private UiModelHolder? wrapper;
    private Animator? animator;
    private List<ParticleEmitter> _particles = [];

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_EggUI_OpenVO>(UI_EggUI_Open.CreateInstance);

    public override void InitOnAwake()
    {
        Wire(_fui.m_Btn_continue, BackInterface);
        po = Config.Row<EggAwardInfoPO>(FUIWindow_EggUIVO.CurrEggId);
        CreateEgg();
    }

    /// <summary>Shows the first reward once the egg has landed.</summary>
    public void PlayCoroutine()
    {
        aIndex = 0;
        _fui.m_xiaotanchuang.Scale = Vector2.Zero;
        After(LandingSeconds, PlayNow);
    }

    /// <summary>Lifts the mask after a moment. The reveal lifts it when its transition ends, so nothing starts this.</summary>
    public IEnumerator<Wait> PlayDelay()
    {
        yield return Wait.Seconds(MaskDelaySeconds);
        _fui.m_mask.Visible = false;
    }

    public override void ReStart()
    {
        animator?.Play("down", restart: true);
        _fui.t_Ani_Entry.Play();
        AwardIdList = EggDraw.Rewards(po);
    }

    public override void DisposeWindow()
    {
        // The holder lets go of the model before the model is disposed of.
        wrapper?.Target = null;
        if (controller is not null)
            ResPrefabManager.GetInstance().Dispose(controller.obj);
        base.DisposeWindow();
    }

    private static void Gain(AwardInfoPO reward)
    {
        AwardManager.GetInstance().Award(reward);
        UserDataManager.GetInstance().SaveEgg();
    }

    private void CreateEgg()
    {
        _fui.m_mask.Visible = true;
        _fui.t_Ani_Entry.Play();

        // The egg has already left the queue: without its model the rewards are still shown and granted.
        var prefabs = ResPrefabManager.GetInstance();
        if (prefabs.GetToMemory(po.eggModelResId) is not { } template)
            return;
        controller = prefabs.GetPrefab(template, po.eggModelResId, new Vector3(0, 0, 50), Rotations.Euler(20, 180, 0));
        animator = controller.obj.GetInTree<Animator>();
        _particles = controller.obj.GetAllInTree<ParticleEmitter>();
        _fui.m_baoxianxiang.Model = wrapper = new UiModelHolder(controller.obj);
    }

    private void PlayNow()
    {
        // With 2 rewards, aIndex 0 and 1 are shown; the second click on continue makes it 2, which
        // ends the popup.
        if (aIndex >= AwardIdList.Count)
        {
            Close();
            NotificationCenter.DefaultCenter().PostNotification(NotifName.EGG_OPEN_COMPLETED);
            return;
        }

        _fui.m_mask.Visible = true;
        animator?.Play("gain", restart: true);
        foreach (var particles in _particles)
        {
            particles.IsEmitting = true;
            particles.Play();
        }

        // ShowIcon doesn't wait for this transition: the reward is granted as the reveal starts,
        // and the mask is lifted when it ends.
        _fui.t_Open.Play(() => _fui.m_mask.Visible = false);
        ShowIcon();
    }

    private void ShowIcon()
    {
        var reward = AwardIdList[aIndex];
        // The range test relies on the upgrade coins sitting side by side in the Currency enum.
        bool isPropCoin = (Currency)reward.value1 is >= Currency.PropDouble and <= Currency.PropPlane;
        RewardCard.Show(_fui.m_xiaotanchuang, reward);
        _fui.m_xiaotanchuang.m_title.Text = isPropCoin ? "现可升级！" : "恭喜获得！";
        Gain(reward);
    }

    private void BackInterface()
    {
        aIndex++;
        PlayNow();
    }
}
