/*
 * Reveals a list of awards that have already been granted, so nothing here touches the purse.
 * PlayCoroutine receives the list and schedules the first reveal, and each tap goes through
 * BackInterface, which shows the next award or closes the screen. Both ways share aIndex, which
 * points one past the award last shown.
 */
namespace LanternRun.Game.Meta;

/// <summary>The screen on which an opened ("dakai") chest reveals its awards, one for each tap.</summary>
public sealed class FUIWindow_TreasureChest_dakaiVO : FUIWindowBase<UI_TreasureChest_dakai>
{
    private const float EntrySeconds = 1;

    private List<AwardInfoPO> m_AwardIdList = [];
    private UIPlayerController? controller;
    private UiModelHolder? wrapper;
    private Routine? _firstReveal;

    /// <summary>The next award to show.</summary>
    private int aIndex;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_TreasureChest_dakaiVO>(UI_TreasureChest_dakai.CreateInstance);

    public override void InitOnAwake()
    {
        Wire(_fui.m_Btn_continue, BackInterface);
        controller = PlayerManager.GetInstance().UICreateDefPlayer();
        if (controller is not null)
        {
            controller.Transform.LocalPosition = new Vector3(0, 0, 50);
            _fui.m_baoxianxiang.Model = wrapper = new UiModelHolder(controller.Owner);
        }
        _fui.t_Ani_Entry.Play();
    }

    public override void ReStart() => _fui.t_Ani_Entry.Play();

    public void PlayCoroutine(List<AwardInfoPO> list)
    {
        aIndex = 0;
        m_AwardIdList = list;
        // Hides the card until the first reveal. An empty list schedules nothing, and the first
        // tap then closes the screen.
        _fui.m_xiaotanchuang.Scale = Vector2.Zero;
        if (list.Count > 0)
            _firstReveal = After(EntrySeconds, PlayNow);
    }

    public override void DisposeWindow()
    {
        wrapper?.Target = null;
        PlayerManager.GetInstance().UIPlayerRelease(controller);
        base.DisposeWindow();
    }

    private void PlayNow()
    {
        _fui.t_Open.Play();
        ShowIcon();
        aIndex++;
    }

    private void ShowIcon() => RewardCard.Show(_fui.m_xiaotanchuang, m_AwardIdList[aIndex]);

    private void BackInterface()
    {
        // A tap during the entry second shows the first award itself. Without this stop, the
        // delayed PlayNow would follow and use up the second award untapped, or run past the end
        // of a list of one.
        _firstReveal?.Stop();
        if (aIndex < m_AwardIdList.Count)
            PlayNow();
        else
            PressBLogic();
    }
}
