/*
 * Shows the model, name and effect of a newly unlocked role, then waits for a tap. Callers use
 * Open and then call Initialize on the window it returns, which fills the view and stores the two
 * handlers. ReStart plays the opening transition, and until that ends guard makes OnTap ignore
 * taps.
 */
namespace LanternRun.Game.Screens;

/// <summary>The celebration of a role that has just been unlocked. A tap ends it.</summary>
public sealed class FUIWindow_UIUnLockRoleEffectVO : FUIWindowBase<UI_UIUnLockRoleEffect>
{
    private static readonly Vector3 ModelPosition = new(0, -300, 1000);
    private static readonly Vector3 ModelScale = new(100);

    private readonly UiEffectSlot effect = new();
    private bool guard = true;
    private Action? handler;
    private Action? jueseshegnji;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_UIUnLockRoleEffectVO>(UI_UIUnLockRoleEffect.CreateInstance);

    public static FUIWindow_UIUnLockRoleEffectVO Open() =>
        FUIPopupManager.GetInstance().ShowPopup<FUIWindow_UIUnLockRoleEffectVO>(FUIWindowId.UIUnLockRoleEffect);

    public override void InitOnAwake() => WireBack(_fui.m_AnyClick, OnTap);

    public override void ReStart() => _fui.t_TimeControl.Play(() => guard = false);

    /// <param name="handler">Runs once the popup has gone.</param>
    /// <param name="jueseshegnji">The role screen's handler, which runs at the tap.</param>
    public void Initialize(int playerId, Action? handler, Action? jueseshegnji)
    {
        (this.handler, this.jueseshegnji) = (handler, jueseshegnji);
        var role = Config.Row<PlayerInfoPO>(playerId);
        var panel = _fui.m_3dRole;
        panel.Loader(role, ModelPosition, ModelScale);
        panel.Controller?.SetTrigger(UIPlayerController.HERO_SETTRIGGER_UI_SELECT);
        _fui.Find<UiLoader>("roleName").Url = UiIcons.Game(role.uiName);
        effect.Show(_fui.m_effect, EffectId.hero_unlock_effect);
    }

    public override void DisposeWindow()
    {
        // The effect is shown inside this window's m_effect, so it is released before the base
        // disposes of the window.
        DestroyEffect();
        base.DisposeWindow();
    }

    private void DestroyEffect() => effect.Release();

    private void OnTap()
    {
        if (guard)
            return;
        // Set again before closing, so that a second tap during the closing does nothing.
        guard = true;
        Close();
        // The lambda reads the handler field when it runs, after the window has gone, whereas the
        // role screen's handler below runs within the tap.
        AfterClosing.Run(() => RunOnce(ref handler));
        RunOnce(ref jueseshegnji);
    }
}
