namespace LanternRun.Game.UiComponents;

/// <summary>The way to the upgrades or the eggs. While its hint mark shows, it sparkles and shakes.</summary>
public sealed partial class UI_Btn_qianghua
{
    private readonly UiEffectSlot _sparkle = new();

    /// <summary>Brings the sparkle and the shake in line with the hint mark.</summary>
    public void SetHitAction()
    {
        HideSelect();
        if (m_hint.Visible)
            _sparkle.Show(m_effect, EffectId.UI_surprise);

        if (m_hint.Visible && !TeachManager.IsTeach())
            t_huangdong.Play(UiTransition.Forever);
        else
            t_huangdong.Stop();
    }

    public void HideSelect() => _sparkle.Release();

    public void OnDispose() => HideSelect();

    partial void OnDisposing() => OnDispose();
}
