namespace LanternRun.Game.UiComponents;

/// <summary>The score and its multiplier.</summary>
public sealed partial class UI_defen
{
    public const string TAG = "#,###;-#,###;0";

    private readonly UiEffectSlot _burst = new();

    /// <summary>The multiplier's pop has been cleaned up.</summary>
    private bool _isDespose;

    public void SetScore(long score) => m_Text_fenshu.Text = OrmoStringUtil.ForamtMoneyInt(score);

    public void SetScoreMultiple(int multiple) => m_shuzi.m_shuzi.Text = m_shuzi.m_shuziBaise.Text = $"x{multiple}";

    /// <summary>Has no effect: the display has no trophy that comes and goes.</summary>
    public void ShowTophyIcon(bool show) { }

    /// <summary>
    /// Pops the multiplier. A pop that is still playing is cleaned up first, so that its effect goes back to the pool and its
    /// callbacks cannot end the new one.
    /// </summary>
    public void PlayMultipleAction()
    {
        OnDispose();
        _isDespose = false;
        _burst.Show(m_shuzi.m_particle, EffectId.UI_defen2);
        m_shuzi.t_IN.Play(() =>
        {
            if (!_isDespose)
                m_shuzi.m_blink.t_Blink.Play(BlinkOver);
        });
    }

    public void BlinkOver()
    {
        if (!_isDespose)
            OnDispose();
    }

    public void OnDispose()
    {
        if (_isDespose)
            return;
        _isDespose = true;
        m_shuzi.t_IN.Stop();
        m_shuzi.m_blink.t_Blink.Stop();
        _burst.Release();
    }

    partial void OnDisposing() => OnDispose();
}
