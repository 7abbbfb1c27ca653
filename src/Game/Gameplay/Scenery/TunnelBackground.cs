/*
 * Keeps a black cover at the runner's z and shows or hides it on notification. BindingCompent
 * collects the parts, their resting positions and the meshes to fade. A move notification then
 * lifts the parts and fades to black in 0.1 seconds, or lowers them and fades out over 1.5. The
 * other notification and each frame set only the z.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Travels with the runner and blacks out the view while a tunnel swaps the track.</summary>
public sealed class TunnelBackground : DynamicScriptBase
{
    public const string SHADER_TINT_COLOR = "_TintColor";

    private const int PartCount = 3;
    private const float CoverLift = 2.5f;
    private const float CoverTime = 0.1f;
    private const float UncoverTime = 1.5f;

    /// <summary>Slots for the front, left and right parts, which the binding leaves empty.</summary>
    public Transform? _f, _l, _r;

    private readonly List<Transform> _addH = [];
    /// <summary>
    /// Runs parallel to _addH: the same index holds that part's resting position, so both must be
    /// filled together.
    /// </summary>
    private readonly List<Vector3> _orPos = [];
    private readonly List<Tween> _fades = [];
    private MeshView[] showMeshRenderers = [];
    private Color color = Color.Black;

    public void NotifSetTunnleBackground(Notification? notif) => Transform.Position = Transform.Position with { Z = Lanes.RunnerZ };

    public void NotifTunnleBackgoundMove(Notification notif)
    {
        // Only a boxed true covers; null or any other value uncovers.
        bool covers = notif.Object is true;
        // Counts from the resting position, so covering twice lifts a part by 2.5 and not by 5.
        // Parts that are no longer alive are skipped.
        for (int i = 0; i < _addH.Count; i++)
            _addH[i].IfAlive()?.LocalPosition = _orPos[i] + Vector3.UnitY * (covers ? CoverLift : 0);

        color = color with { A = covers ? 1 : 0 };
        // A cover can arrive during the slow uncover, and two tweens would then pull the same
        // material both ways.
        _fades.ForEach(fade => fade.Kill());
        _fades.Clear();
        // Each fade starts from the material's present colour, so one that interrupts another goes
        // on without a jump.
        foreach (var material in showMeshRenderers.Select(view => view.SharedMaterial))
            _fades.Add(Tweens.Between(material.Color, color, covers ? CoverTime : UncoverTime, faded => material.Color = faded));
    }

    protected override void BindingCompent(DllManager dllManager)
    {
        for (int i = 0; i < PartCount; i++)
        {
            dllManager.BindingObject(Transform, i, out var part);
            // A missing part adds to neither list, so they may hold fewer than three entries but
            // stay in step.
            if (part is null)
                continue;
            // Only the first part's meshes are faded; the other parts are just moved.
            if (i == 0)
                showMeshRenderers = [.. part.GetAllInTree<MeshView>()];
            _addH.Add(part.Transform);
            _orPos.Add(part.Transform.LocalPosition);
        }
    }

    protected override void AwakeBase()
    {
        var notifications = NotificationCenter.DefaultCenter();
        notifications.RemoveObserver(this);
        notifications.AddObserver(this, NotifTunnleBackgoundMove, NotifName.GAME_TUNNEL_BACKGROUND_MOVE);
        notifications.AddObserver(this, NotifSetTunnleBackground, NotifName.GAME_TUNNEL_BACKGROUND_SETPOSTION);
        Log.Info("TunnelBackground AwakeBase");
    }

    /// <summary>
    /// The handler doesn't read its notification, so null will do.
    /// </summary>
    protected override void OnFrame() => NotifSetTunnleBackground(null);

    protected override void OnDestroy() => NotificationCenter.DefaultCenter().RemoveObserver(this);
}
