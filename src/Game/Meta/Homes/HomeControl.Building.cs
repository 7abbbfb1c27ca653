/*
 * Plays a building's upgrade together with the builder who works on it. BindEntry fills the entry,
 * hero point and stand lists in step, so a type id minus 1 indexes all three. An upgrade
 * notification reaches UpgradeType, which starts the building's animation and PlayHeroAction; a
 * second routine holds the builder on the hero point meanwhile. The builder is shared, so
 * DismissBuilder ends both routines and removes the model.
 */
namespace LanternRun.Game.Meta;

// The building entries, and the small builder hero who hammers each new level into place.
public sealed partial class HomeControl
{
    private const float FlauntSeconds = 2.2f;
    private const float AdmireSeconds = 2.53f;

    private readonly List<Animator> upgradeEntryList = [];
    private readonly List<Transform> upgradeHeroPoints = [];

    /// <summary>Per entry, where the builder stands after raising it to level 1, 2 and so on.</summary>
    private readonly List<List<Transform>> _delayHeroPos = [];

    private Routine? _builderWork;
    private Routine? _builderFollow;

    public List<HomeLvScript> nodes { get; } = [];

    /// <summary>
    /// Hides only the mesh, so the transform still gives a position and rotation.
    /// </summary>
    private static Transform HideMarker(Transform marker)
    {
        if (marker.Owner.Get<MeshView>() is { } view)
            view.Enabled = false;
        return marker;
    }

    /// <summary>
    /// Endless: it copies the point each frame, so the builder keeps up if the building's animation
    /// moves it, and ends only when _builderFollow is stopped.
    /// </summary>
    private static IEnumerator<Wait> HeroBuildTarget(Transform player, Transform target)
    {
        while (true)
        {
            MoveOnto(player, target);
            yield return Wait.Frame;
        }
    }

    private static void MoveOnto(Transform player, Transform target) =>
        (player.Position, player.Rotation) = (target.Position, target.Rotation);

    private int SavedLevel(int typeId) => HomeUpgradeManager.GetLevel(homeId, typeId);

    private void BindEntry(SceneObject plot)
    {
        if (plot.Get<HomeLvScript>() is { } node)
            nodes.Add(node);
        // Without an Animator the plot joins none of the three lists, and so takes up no type id.
        if (plot.GetInTree<Animator>() is not { } building)
            return;
        upgradeEntryList.Add(building);
        upgradeHeroPoints.Add(building.Transform.Find("hero_point") is { } point ? HideMarker(point) : building.Transform);
        CreateHeroDleayPos(building.Transform);
    }

    private void CreateHeroDleayPos(Transform form)
    {
        List<Transform> points = [];
        for (int level = 1; level <= FUIWindow_HomeUpgradeVO.LEVEL_MAX; level++)
        {
            // A missing marker is skipped without a gap, so index level - 1 fits only if the
            // markers run on from delay_1.
            if (form.Find($"delay_{level}") is { } point)
                points.Add(HideMarker(point));
        }
        _delayHeroPos.Add(points);
    }

    private void UpgradeType(Notification notification)
    {
        var step = (HomeUpgradeInfoPO)notification.Object!;
        bool isQuick = Equals(notification[Constant.Notify_U_T_T], Constant.Notify_U_V_Quick);
        bool isLast = Equals(notification[Constant.Notify_U_T_Last], Constant.Notify_U_V_YES);
        // The new level must be saved before the notification is posted: a saved 3 plays 2_to_3.
        int level = SavedLevel(step.type);
        var building = upgradeEntryList[step.type - 1];
        building.Speed = isQuick ? Constant.HomeUpdateAllAniSpeed : 1;
        building.Play($"{level - 1}_to_{level}");

        // There is one builder, and a quick run's next step can arrive in the very frame in which the last one ends.
        if (_builderWork is { IsFinished: false })
            DismissBuilder();
        _builderWork = StartRoutine(PlayHeroAction(step.type, level, step, isQuick, isLast));
    }

    private IEnumerator<Wait> PlayHeroAction(int typeId, int level, HomeUpgradeInfoPO upgradeInf, bool isQuick, bool isLast)
    {
        float speed = isQuick ? Constant.HomeUpdateAllAniSpeed : 1;
        var stands = _delayHeroPos[typeId - 1];
        // With three stands, level 5 uses the third. There must be at least one, since Math.Clamp
        // throws when its upper bound is below its lower.
        var stand = stands[Math.Clamp(level - 1, 0, stands.Count - 1)];

        // A role whose menu model failed to load leaves the building to rise on its own; its sparkle still starts there.
        if (PlayerManager.GetInstance().HUCreatePlayer() is not { } builder)
        {
            Constant.homeBudingParticlePos = stand.Position;
            yield break;
        }

        builder.ShowMuchui(true);
        builder.SetSpeed(speed);
        _builderFollow = StartRoutine(HeroBuildTarget(builder.Transform, upgradeHeroPoints[typeId - 1]));
        // Keeps pace with the faster animation: 3 seconds at speed 2 become 1.5.
        yield return Wait.Seconds(upgradeInf.upgradeActionTime / speed);

        // Stopped before the move, or the next frame would pull the builder back to the hero
        // point.
        _builderFollow.Stop();
        MoveOnto(builder.Transform, stand);
        Constant.homeBudingParticlePos = builder.Transform.Position;
        builder.ShowMuchui(false);
        builder.SetSpeed(1);
        // Quick steps skip the 4.73 seconds of celebration, except after the last one.
        if (!isQuick || isLast)
        {
            builder.SetAniActionName("hero_flaunt_build");
            yield return Wait.Seconds(FlauntSeconds);
            builder.SetAniActionName("hero_build_look");
            yield return Wait.Seconds(AdmireSeconds);
        }
        DismissBuilder();
    }

    private void DismissBuilder()
    {
        _builderFollow?.Stop();
        _builderWork?.Stop();
        PlayerManager.GetInstance().HUDisposePlayer();
    }
}
