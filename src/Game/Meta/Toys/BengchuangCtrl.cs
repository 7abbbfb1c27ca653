namespace LanternRun.Game.Meta;

/// <summary>The trampoline, which is one of two models: intact or broken.</summary>
public sealed class BengchuangCtrl : Component
{
    public required Animator normalAnim { get; init; }

    public required Animator brokeAnim { get; init; }

    public void SetState(bool isBroke, bool playAnim)
    {
        normalAnim.Owner.SetActive(!isBroke);
        brokeAnim.Owner.SetActive(isBroke);
        if (isBroke)
            brokeAnim.Play(playAnim ? "paosui" : "posui1", restart: true);
    }
}
