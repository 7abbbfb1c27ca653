/*
 * Places the sky each frame, and switches skies and skylines when a change_sky_level notification
 * arrives. OnCreate gathers the three skies and subscribes, ChangeSky turns the level into an
 * index for both sets, and OnDestroy unsubscribes.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Keeps the sky a fixed way ahead of the runner, and shows the sky and skyline of the current level.</summary>
public sealed class SkyBackMoveTarget : Component
{
    public const float limitRoleDistance = 250.5f;

    private const float moveYTime = 0.3f;

    /// <summary>What the sky follows in height.</summary>
    public Transform? _target;
    public SceneObject? skysLevel_1, skysLevel_2, skysLevel_3;

    /// <summary>The skyline of each sky.</summary>
    public SceneObject[] skyJianzhusLevel = [];

    private SceneObject?[] skysLevel = [];
    /// <summary>
    /// Kept between frames, because Damp carries its speed over from one call to the next.
    /// </summary>
    private float velocityY;

    protected override void OnCreate()
    {
        skysLevel = [skysLevel_1, skysLevel_2, skysLevel_3];
        // Removing first keeps this object from being registered twice.
        NotificationCenter.DefaultCenter().RemoveObserver(this);
        NotificationCenter.DefaultCenter().AddObserver(this, ChangeSky, NotifName.change_sky_level);
    }

    protected override void OnFrame()
    {
        var position = Transform.Position;
        // Height eases towards the target, and stays as it is when there is none.
        if (_target is not null)
            position.Y = Scalar.Damp(position.Y, _target.Position.Y, ref velocityY, moveYTime, Time.Delta);
        // Set outright and not eased, so the gap to the runner stays at 250.5.
        position.Z = Lanes.RunnerZ + limitRoleDistance;
        Transform.Position = position;
    }

    protected override void OnDestroy()
    {
        Log.Info("SkyBackMoveTarget destroyed");
        NotificationCenter.DefaultCenter().RemoveObserver(this);
    }

    private static void ShowOnly(SceneObject?[] objects, int index)
    {
        // Null entries are skipped. An index past the end hides everything, as with index 2 and
        // only two skylines.
        for (int i = 0; i < objects.Length; i++)
            objects[i]?.SetActive(i == index);
    }

    private void ChangeSky(Notification notification)
    {
        Log.Info($"{skysLevel.Length} level========================== {notification.Object}");
        // Level 1 gives index 0 and level 2 gives 1; anything else, null included, gives 2.
        int index = notification.Object switch { 1 => 0, 2 => 1, _ => 2 };
        ShowOnly(skysLevel, index);
        ShowOnly(skyJianzhusLevel, index);
    }
}
