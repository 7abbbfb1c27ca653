using LanternRun.Art.Cast;
using LanternRun.Art.Kit;
using LanternRun.Art.Props;
using LanternRun.Art.Roles;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Development;

/// <summary>
/// Every role in a row, standing, from the front ("Dev/Cast"), from behind as a run sees them ("Dev/CastBack"), or running
/// away from the camera ("Dev/CastRun"): for telling them apart at a glance.
/// </summary>
internal static class CastScene
{
    private const string Name = "Dev/Cast";
    private const float Spacing = 2.2f;
    private const int PerRow = 5;
    private const float RowDepth = 5;

    private static readonly Mesh Ground = Model(() => Floor(80, 40).Painted(0xF2CFA6, 0xE8B98A, Axis.Z));

    public static void Register()
    {
        SceneLoader.Register(Name, scene => Build(scene, fromBehind: false, running: false));
        SceneLoader.Register(Name + "Back", scene => Build(scene, fromBehind: true, running: false));
        SceneLoader.Register(Name + "Run", scene => Build(scene, fromBehind: true, running: true));
    }

    private static void Build(SceneObject scene, bool fromBehind, bool running)
    {
        float side = fromBehind ? -1 : 1;
        var camera = scene.AddChild("Camera", new Vector3(0, 9, 30 * side));
        camera.Transform.LocalEulerAngles = new Vector3(14, fromBehind ? 0 : 180, 0);
        camera.Add(new Camera { FieldOfView = 34 });
        scene.AddChild("Ground").Show(Ground);
        foreach (var (index, roleId) in RoleTemplates.RoleIds.Index())
        {
            // The first row is nearest the camera, from whichever side it looks.
            int row = index / PerRow;
            var at = new Vector3((index % PerRow - (PerRow - 1) / 2f) * Spacing * side, 0, (0.5f - row) * RowDepth * side);
            var stand = scene.AddChild("Role" + roleId, at);
            var hero = stand.AddChild("Offset").AddChild("hero");
            CastLooks.Role(hero, roleId);
            ShadowModel.Build(stand.AddChild("Shadow", new Vector3(0, 0.02f, 0)));
            var animator = hero.Add(new Animator(HeroGraphs.Runner));
            animator.PlayFrom(running ? "hero_run" : "hero_free", 0.1f * index);
        }
    }
}
