/*
 * Builds one list child per upgrade step and redraws them as the building's level changes.
 * ResetUpgrade loads the steps and creates the children, then ResetLevel writes prices and has
 * RestIcon draw each step's state. The same index addresses a step in infs and _icons, and level
 * is the index of the step to be built next. Lit buttons hold pooled effects, which are released
 * before the children are disposed.
 */
namespace LanternRun.Game.UiComponents;

/// <summary>The upgrade steps of one building: those built, the current one with its price, and those to come.</summary>
public sealed partial class UI_qianghuashengji
{
    private const int TutorialStep = 1;

    private readonly List<UI_list_build> _icons = [];

    public IReadOnlyList<UI_list_build> icons => _icons;

    /// <summary>The steps in level order.</summary>
    public IReadOnlyList<HomeUpgradeInfoPO> infs { get; private set; } = [];

    /// <summary>The price record of that id.</summary>
    public static ConsumeInfoPO SetConsume(int consumeId) => Config.Row<ConsumeInfoPO>(consumeId);

    public void ResetUpgrade(int homeId, int type, int level)
    {
        ClearSteps();
        // A building without steps gives an empty list, so the loops here and in ResetLevel do
        // nothing.
        infs = HomeUpgradeManager.GetInstance().GetEntry(homeId, type) ?? [];
        for (int i = 0; i < infs.Count; i++)
            _icons.Add(m_List.AddChild(UI_list_build.CreateInstance()));
        ResetLevel(level);
    }

    public void ResetLevel(int level)
    {
        for (int i = 0; i < _icons.Count; i++)
        {
            var step = _icons[i];
            var price = SetConsume(infs[i].buyConsumeId);
            step.m_Com_build.m_title.Text = $"{price.value2}";
            step.m_Com_build.m_icon.Url = UiIcons.OfCurrency(price.value1);
            step.m_Btn_buidl.consumeId = infs[i].buyConsumeId;
            RestIcon(i, level);
        }
    }

    /// <summary>Redraws one step.</summary>
    public void RestIcon(int index, int level)
    {
        // An index outside the list, such as the level after the last step, is ignored; this also
        // guards infs[index] below.
        if (_icons.ElementAtOrDefault(index) is not { } step)
            return;
        bool isCurrent = index == level;
        var button = step.m_Btn_buidl;
        step.m_BJ_duihao.Visible = index < level;
        step.m_Btn_mianfei.Visible = false;
        step.m_Com_build.Visible = isCurrent;
        button.isUpgradeItem = isCurrent;
        button.isAdFree = false;
        // At level 2, steps 0 and 1 are ticked, step 2 is in colour with its price, and steps from
        // 3 on are grey.
        button.m_Img_build.Url = UiIcons.Game(index > level ? infs[index].grayIconName : infs[index].colorizedIconName);

        // Lets a caller that redraws only the new current step also put out the one before it;
        // that step's tick and price still need their own RestIcon.
        if (isCurrent && index > 0)
            Highlight(_icons[index - 1], false);
        // Uses the consumeId that ResetLevel stored on the button, so ResetLevel has to run first.
        Highlight(step, isCurrent && ConsumeManager.GetInstance().Consume(button.consumeId));
    }

    public HomeUpgradeInfoPO GetUpgradeInf(int level) => infs[level];

    /// <summary>The step that the tutorial builds.</summary>
    public HomeUpgradeInfoPO GetUpgradeInfo() => infs[TutorialStep];

    public UI_list_build? GetTeachBuild(int index) => m_List.Children.ElementAtOrDefault(index) as UI_list_build;

    public UI_Btn_build? GetCurrBtn(int index) => _icons.ElementAtOrDefault(index)?.m_Btn_buidl;

    public UiElement? GetCurrFreeBtn(int index) => _icons.ElementAtOrDefault(index)?.m_Btn_mianfei;

    public void ReleaseChildEffect() => _icons.ForEach(step => step.m_Btn_buidl.HideSelect());

    public void OnDispose() => ClearSteps();

    partial void OnDisposing() => OnDispose();

    private static void Highlight(UI_list_build step, bool isOn)
    {
        if (isOn)
        {
            step.t_huxi.Play(UiTransition.Forever);
            step.m_Btn_buidl.ShowSelect();
        }
        else
        {
            step.t_huxi.Stop();
            step.m_Btn_buidl.HideSelect();
        }
    }

    private void ClearSteps()
    {
        // Must precede the clearing, since it finds the lit buttons through _icons.
        ReleaseChildEffect();
        _icons.Clear();
        m_List.RemoveChildren(dispose: true);
    }
}
