/*
 * Creates a menu model through PlayerManager, works its particles, its offset and its hammer in
 * turn, and releases it. All of this happens in one call inside the game with no frame between the
 * steps, and only plain true or false results come out to be asserted.
 */
using LanternRun.Game.Tests.Harness;

namespace LanternRun.Game.Tests.Screens;

/// <summary>The menus' role models, made from the real templates as the screens make them.</summary>
public class RoleModelTests
{
    private const double BootSeconds = 30;

    /// <summary>A template id that start-up loaded for no role.</summary>
    private const int NoTemplate = -1;

    [Fact]
    public void A_menu_model_starts_still_turns_its_offset_and_shows_its_hammer_on_request_and_an_unloaded_template_gives_none()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, BootSeconds);
        var (emittingAtStart, emittingAfterTwoStarts, emittingAfterStop, turned, hammerShown, hammerHidden, noneUnloaded) = game.Inside(static () =>
        {
            int uiResId = Config.Row<PlayerInfoPO>(2001).uiResId;
            var model = PlayerManager.GetInstance().UICreatePlayer(uiResId, Vector3.Zero, Vector3.One)!;
            // A template that was not loaded must give null and not throw.
            bool unloaded = PlayerManager.GetInstance().UICreatePlayer(NoTemplate, Vector3.Zero, Vector3.One) is null;
            var particles = model.Owner.GetAllInTree<ParticleEmitter>(includeInactive: true);
            bool atStart = particles.Any(emitter => emitter.IsEmitting);
            model.ConstomStartParticles();
            // The second start is deliberate: it must leave the emitters running and not switch
            // them off again.
            model.ConstomStartParticles();
            // The count is checked first because All is true for an empty list, and a model
            // without emitters would pass.
            bool afterStarts = particles.Count > 0 && particles.All(emitter => emitter.IsEmitting);
            model.ConstomStopParticles();
            bool afterStop = particles.Any(emitter => emitter.IsEmitting);

            model.SetOffsetRotation(new Vector3(0, -90, -90));
            var offset = model.Transform.Find("Offset")!;
            bool isTurned = offset.LocalRotation != Quaternion.Identity;
            model.ResetOffsetRotation();
            // True only if the offset both left the identity rotation and came back to it.
            isTurned &= offset.LocalRotation == Quaternion.Identity;

            // The hammer is the one object that the request switches on.
            var tree = Descendants(model.Transform).Select(child => child.Owner).ToList();
            // What was active beforehand is kept, so that the hammer is found by the change and
            // not by its name.
            var before = tree.Where(item => item.IsActive).ToHashSet();
            model.ShowMuchui(true);
            var switchedOn = tree.Where(item => item.IsActive && !before.Contains(item)).ToList();
            bool shown = switchedOn.Count == 1;
            model.ShowMuchui(false);
            // When shown is false the list is not indexed, so finding no object gives a failed
            // check and not an exception.
            bool hidden = shown && !switchedOn[0].IsActive;
            PlayerManager.GetInstance().UIPlayerRelease(model);
            return (atStart, afterStarts, afterStop, isTurned, shown, hidden, unloaded);
        });

        Assert.False(emittingAtStart);
        Assert.True(emittingAfterTwoStarts);
        Assert.False(emittingAfterStop);
        Assert.True(turned);
        Assert.True(hammerShown);
        Assert.True(hammerHidden);
        Assert.True(noneUnloaded);
    }

    /// <summary>
    /// Walks the whole tree below the root, each child before its own children. The root itself is
    /// left out.
    /// </summary>
    private static IEnumerable<Transform> Descendants(Transform root) => root.Children.SelectMany(child => Descendants(child).Prepend(child));
}
