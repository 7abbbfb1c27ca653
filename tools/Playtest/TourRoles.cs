using LanternRun.Art.Cast;
using LanternRun.Art.Roles;
using SkiaSharp;
using static LanternRun.Game.Gameplay.PlayerController;

namespace LanternRun.Playtest;

// "roles/<id>.png": each role's run template on the stage, posed by its own animator in the states that a run plays, seen
// from the front, from behind as the run's camera sees it, and turned so that the pose reads; then the rival, the pet, the
// defenders, the motorbikes, and the plane and the parachute, each on a sheet of its own.
internal sealed partial class TourPictures
{
    /// <summary>
    /// A pose: the animator state (none for a model without one), how far into its clip, the turn from facing away from the
    /// camera, and how far the figure is moved across, down and back in the frame, for a pose that throws it out of the middle.
    /// </summary>
    private sealed record RolePose(string Label, string? State, float Phase, float Yaw, float Across = 0, float Down = 0, float Back = 0);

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
        // Thrown up and back with the arms flung wide, the body is as long as the frame is wide: it stands a little farther off.
        new("撞倒 knocked over", ACTION_HERO_LOSE2, 0.18f, 90, Across: 0.75f, Down: 0.3f, Back: 2.5f),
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

    private static PictureStep[] RoleSteps => [.. RoleTemplates.RoleIds.SelectMany(RoleStepsOf), .. RivalSteps(), .. CastSheets.SelectMany(CastStepsOf)];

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
        s_roleTurn.LocalPosition = new Vector3(pose.Across, -pose.Down, pose.Back);
        if (pose.State is null || s_roleAnimator is null)
            return;
        s_roleAnimator.PlayFrom(pose.State, pose.Phase, fade: 0);
        s_roleAnimator.Speed = 0;
    }

    private static void TakePose(Shot shot, RolePose pose)
    {
        using var frame = shot.Frame();
        Sheet.Add(pose.Label, TourSheet.Crop(frame, RoleArea, RoleScale));
    }

    /// <summary>
    /// A sheet of what else the run shows: each picture one template, scaled to a runner's height or length so that it
    /// fills the frame as a role does, in a state of its animator if it has one.
    /// </summary>
    private sealed record CastSheet(string Name, string Title, (string Template, float Scale, RolePose Pose)[] Pictures);

    private const float PetScale = 1.7f;
    private const float DefenderScale = 0.68f;
    private const float BikeScale = 0.8f;
    private const float PlaneScale = 0.5f;
    private const float ParachuteScale = 0.5f;

    private static readonly CastSheet[] CastSheets =
    [
        new("pet", "宠物 pet",
        [
            ("Roles/Pet", PetScale, new("正面 front", "pets_idle", 0.3f, 180)),
            ("Roles/Pet", PetScale, new("背面 back", "pets_idle", 0.3f, 0)),
            ("Roles/Pet", PetScale, new("跑 run", "pets_run", 0.2f, -25)),
            ("Roles/Pet", PetScale, new("跑 run (side)", "pets_run", 0.7f, 90)),
            ("Roles/Pet", PetScale, new("跳 jump", "pets_jump", 0.35f, 120, Down: 0.9f)),
            ("Roles/Pet", PetScale, new("滑 slide", "pets_shovel", 0.5f, 90)),
            ("Roles/Pet", PetScale, new("撞 stagger", "pets_stagger", 0.3f, 150)),
            ("Roles/Pet", PetScale, new("空中撞 in the air", "pets_lost1_01", 0.4f, 0)),
            ("Roles/Pet", PetScale, new("撞倒 knocked over", "pets_lost2", 0.6f, 150)),
            ("Roles/Pet", PetScale, new("被撞飞 flung", "pets_lost3", 0.6f, 0)),
            ("Roles/Pet", PetScale, new("掉坑 drop", "pets_lost4", 0.6f, 150)),
            ("Roles/Pet", PetScale, new("降落伞 parachute", "pets_parachute", 0.3f, 150)),
        ]),
        new("defenders", "防守 defenders",
        [
            .. new[] { "Shover", "Bumper", "Flutter" }.SelectMany(name => new (string, float, RolePose)[]
            {
                ($"Track/Specials/{name}", DefenderScale, new($"{name} front", "Idle", 0.3f, 0)),
                ($"Track/Specials/{name}", DefenderScale, new($"{name} back", "Idle", 0.3f, 180)),
                ($"Track/Specials/{name}", DefenderScale, new($"{name} side", "Idle", 0.3f, 120)),
                ($"Track/Specials/{name}", DefenderScale, new($"{name} shove", "Shoving", 0.55f, 30)),
                ($"Track/Specials/{name}", DefenderScale, new($"{name} bump", "Bumping", 0.5f, 30)),
            }),
        ]),
        new("motorbikes", "摩托 motorbikes",
        [
            .. RoleTemplates.MotorbikeIds.SelectMany(id => new (string, float, RolePose)[]
            {
                ($"Roles/Motorbike{id}", BikeScale, new($"{id} back", null, 0, 0)),
                ($"Roles/Motorbike{id}", BikeScale, new($"{id} side", null, 0, 90)),
                ($"Roles/Motorbike{id}", BikeScale, new($"{id} front", null, 0, 210)),
            }),
        ]),
        new("rides", "飞机 降落伞 plane, parachute",
        [
            ("Effects/Plane", PlaneScale, new("背面 back", "fly", 0, 0, Down: -0.4f)),
            ("Effects/Plane", PlaneScale, new("侧面 side", "fly", 0.1f, 90, Down: -0.4f)),
            ("Effects/Plane", PlaneScale, new("正面 front", "fly", 0.2f, 200, Down: -0.4f)),
            ("Effects/Plane", PlaneScale, new("斜后 three-quarter", "fly", 0.3f, 35, Down: -0.4f)),
            ("Effects/hero_Parachute", ParachuteScale, new("降落伞 parachute", "drift", 0.3f, 0)),
            ("Effects/hero_Parachute", ParachuteScale, new("降落伞 side", "drift", 0.6f, 90)),
        ]),
    ];

    private static IEnumerable<PictureStep> CastStepsOf(CastSheet sheet)
    {
        yield return new(() => TourStage.IsOpen, () => s_sheet = new TourSheet(sheet.Title, (sheet.Pictures.Length + 1) / 2), SettleFrames: 0);
        foreach (var (template, scale, pose) in sheet.Pictures)
        {
            yield return new(() => true, () => ShowCast(template, scale), SettleFrames: 2);
            yield return new(() => true, () => Pose(pose), SettleFrames: 2, Take: shot => TakePose(shot, pose));
        }

        yield return SaveSheet($"roles/{sheet.Name}.png");
    }

    /// <summary>A template of the run on the stage, its scripts left out: outside a run they would look for one.</summary>
    private static void ShowCast(string path, float scale)
    {
        var template = AssetStore.Load<Template>(path) ?? throw new InvalidOperationException($"Nothing is offered at {path}.");
        TourStage.Look(RoleCamera, RoleCameraAngles, RoleFieldOfView);
        var holder = TourStage.Show(_ => { });
        s_roleTurn = holder.AddChild("Turn").Transform;
        var shown = template.Instantiate(s_roleTurn);
        foreach (var script in shown.GetAllInTree<Component>().Where(part => part.GetType().Assembly == typeof(PlayerController).Assembly))
            script.Enabled = false;
        // The plane's wind and vapour trails are drawn for its motion; standing still they are only stripes across it.
        shown.Transform.Find("chongci")?.Owner.SetActive(false);
        s_roleTurn.LocalScale = new Vector3(scale);
        AssetStore.Load<Template>("Roles/Shadow")?.Instantiate(s_roleTurn);
        s_roleAnimator = shown.GetInTree<Animator>();
    }
}
