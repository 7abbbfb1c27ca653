using LanternRun.Art.Cast;
using LanternRun.Art.Roles;
using SkiaSharp;
using static LanternRun.Game.Gameplay.PlayerController;

namespace LanternRun.Playtest;

// "roles/<id>.png": each role's run template on the stage, posed by its own animator in the states that a run plays, seen
// from the front, from behind as the run's camera sees it, and turned so that the pose reads.
internal sealed partial class TourPictures
{
    /// <summary>The roles that the roles table offers; the rival and the pet have pictures of their own elsewhere.</summary>
    private static readonly int[] TouredRoles = [2001, 2002, 2003, 2004, 2005, 2006, 2012, 2013, 2014, 2015];

    /// <summary>
    /// A pose: the animator state, how far into its clip, the turn from facing away from the camera, and how far the figure
    /// is moved across and down in the frame, for a pose that throws it out of the middle.
    /// </summary>
    private sealed record RolePose(string Label, string State, float Phase, float Yaw, float Across = 0, float Down = 0);

    private static readonly RolePose[] RolePoses =
    [
        new("正面 front", ACTION_HERO_FREE, 0.3f, 180),
        new("背面 back", ACTION_HERO_FREE, 0.3f, 0),
        new("跑 run", ACTION_HERO_RUN, 0.2f, -25),
        new("跑 run (side)", ACTION_HERO_RUN, 0.7f, 90),
        new("跳 jump", ACTION_HERO_JUMP, 0.35f, 120, Down: 0.25f),
        new("滑 slide", ACTION_HERO_SHOVEL, 0.5f, 90),
        // The four crashes, each in the middle of its gag and where it ends: into a barrier in mid-air and down it, over
        // backwards, flung at the camera, and over the edge of a hole.
        new("空中撞 in the air", ACTION_HERO_LOSE1_01, 0.35f, 0),
        new("空中撞 after", ACTION_HERO_LOSE1_02, 0.5f, 150),
        new("撞倒 knocked over", ACTION_HERO_LOSE2, 0.18f, 90, Across: 0.55f, Down: 0.3f),
        new("撞倒 after", ACTION_HERO_LOSE2, 1, 195),
        new("被撞飞 flung", ACTION_HERO_LOSE3, 0.7f, 0),
        new("掉坑 teeter", ACTION_HERO_LOSE4, 0.45f, 150),
        new("掉坑 drop", ACTION_HERO_LOSE4, 0.9f, 150, Down: 0.5f),
    ];

    /// <summary>Two rows, so that the sheet keeps the shape of a page.</summary>
    private static int SheetColumns => (RolePoses.Length + 1) / 2;

    /// <summary>The rival's sheet name: he is in no roles table, and borrows the runner's clips here so that every crash is seen on him too.</summary>
    private const string RivalSheet = "rival";

    /// <summary>Far enough that the figure is not swollen, near enough that its face reads.</summary>
    private static readonly Vector3 RoleCamera = new(0, 1.6f, -13);
    private static readonly Vector3 RoleCameraAngles = new(1, 0, 0);
    private const float RoleFieldOfView = 24;

    /// <summary>The band of the portrait frame that a figure fills, and how much the sheet shrinks it.</summary>
    private static readonly SKRectI RoleArea = SKRectI.Create(0, 120, 750, 980);
    private const float RoleScale = 0.4f;

    private static Animator? s_roleAnimator;
    private static Transform? s_roleTurn;

    private static PictureStep[] RoleSteps => [.. TouredRoles.SelectMany(RoleStepsOf), .. RivalSteps()];

    private static IEnumerable<PictureStep> RivalSteps()
    {
        yield return new(() => TourStage.IsOpen, ShowRival, SettleFrames: 3);
        foreach (var pose in RolePoses)
            yield return new(() => true, () => Pose(pose), SettleFrames: 2, Take: shot => TakePose(shot, pose));
        yield return SaveSheet($"roles/{RivalSheet}.png");
    }

    private static void ShowRival()
    {
        TourStage.Look(RoleCamera, RoleCameraAngles, RoleFieldOfView);
        var holder = TourStage.Show(_ => { });
        s_roleTurn = holder.AddChild("Turn").Transform;
        var rival = s_roleTurn.Owner.AddChild("npc");
        CastLooks.Rival(rival);
        s_roleAnimator = rival.Add(new Animator(HeroGraphs.Runner));
        AssetStore.Load<Template>("Roles/Shadow")?.Instantiate(s_roleTurn);
        s_sheet = new TourSheet("对手 rival", SheetColumns);
    }

    private static IEnumerable<PictureStep> RoleStepsOf(int roleId)
    {
        yield return new(() => TourStage.IsOpen, () => ShowRole(roleId), SettleFrames: 3);
        foreach (var pose in RolePoses)
            yield return new(() => true, () => Pose(pose), SettleFrames: 2, Take: shot => TakePose(shot, pose));
        yield return SaveSheet($"roles/{roleId}.png");
    }

    /// <summary>The role's run template, as the run instantiates it, named by the tables.</summary>
    private static void ShowRole(int roleId)
    {
        var role = Config.Row<PlayerInfoPO>(roleId);
        var prefab = Config.Row<ResPrefabeInfoPO>(role.resId);
        var template = AssetStore.Load<Template>(prefab.path + prefab.prefabName)
            ?? throw new InvalidOperationException($"The role {roleId} names the template {prefab.path}{prefab.prefabName}, which is not there.");
        TourStage.Look(RoleCamera, RoleCameraAngles, RoleFieldOfView);
        var holder = TourStage.Show(_ => { });
        s_roleTurn = holder.AddChild("Turn").Transform;
        var runner = template.Instantiate(s_roleTurn);
        AssetStore.Load<Template>("Roles/Shadow")?.Instantiate(s_roleTurn);
        s_roleAnimator = runner.GetInTree<Animator>() ?? throw new InvalidOperationException($"The role {roleId} has no animator.");
        s_sheet = new TourSheet($"{roleId} {role.name}", SheetColumns);
    }

    private static void Pose(RolePose pose)
    {
        s_roleTurn!.LocalEulerAngles = new Vector3(0, pose.Yaw, 0);
        s_roleTurn.LocalPosition = new Vector3(pose.Across, -pose.Down, 0);
        s_roleAnimator!.PlayFrom(pose.State, pose.Phase, fade: 0);
        s_roleAnimator.Speed = 0;
    }

    private static void TakePose(Shot shot, RolePose pose)
    {
        using var frame = shot.Frame();
        Sheet.Add(pose.Label, TourSheet.Crop(frame, RoleArea, RoleScale));
    }
}
