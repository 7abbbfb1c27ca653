/*
 * Shows one role model at a time, created and taken back by PlayerManager. Loader releases the
 * previous model before it creates the next, and disposal goes through the same Release.
 */
namespace LanternRun.Game.UiComponents;

/// <summary>A role's menu model, in the role carousel and in the unlock celebration.</summary>
public sealed partial class UI_SelectPlayer3DCom
{
    private static readonly Vector3 CarouselPosition = new(0, -90, 1000);
    private static readonly Vector3 CarouselScale = new(50);

    private UiModelHolder? wrapper;

    public UIPlayerController? Controller { get; private set; }

    /// <summary>The role loaded last.</summary>
    public PlayerInfoPO? inf { get; private set; }

    public void Loader(PlayerInfoPO role) => Loader(role, CarouselPosition, CarouselScale);

    public void Loader(PlayerInfoPO role, Vector3 localPosition, Vector3 localScale)
    {
        inf = role;
        // Has to come before the creation: Release clears Controller and wrapper, and would
        // otherwise drop the new model.
        Release();
        Controller = PlayerManager.GetInstance().UICreatePlayer(role.uiResId, localPosition, localScale);
        // With no controller the slot stays empty, though inf already names the new role.
        if (Controller is null)
            return;
        Controller.RandomFreeActionSpeed();
        m_role.Model = wrapper = new UiModelHolder(Controller.Owner);
    }

    public void Release()
    {
        // Detaches the model from its holder before PlayerManager takes it back. A repeated
        // Release finds both fields null and does nothing.
        wrapper?.Target = null;
        wrapper = null;
        if (Controller is null)
            return;
        // Needs Controller, so the effect is stopped before the field is cleared.
        ReleaseUpgradeEffect();
        PlayerManager.GetInstance().UIPlayerRelease(Controller);
        Controller = null;
    }

    public void PlayUpgradeEffect() => Controller?.ConstomStartParticles();

    public void ReleaseUpgradeEffect() => Controller?.ConstomStopParticles();

    public void OnDispose() => Release();

    partial void OnDisposing() => OnDispose();
}
