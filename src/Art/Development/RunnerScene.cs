/*
 * Assembles a street run from a runner, a camera that follows it, four like stretches of street
 * and a shadow. The runner is made first because the camera, the coins and the shadow are all
 * handed its transform, and the stretches are made before the StreetLoop that receives them. Each
 * stretch holds its own ground, ramp and coins as children, so moving it moves them all. The ramp
 * and the coin arc are placed from the constants of DemoRunner and Ramp, which ties the layout to
 * the runner's motion.
 */
using LanternRun.Art.Cast;
using LanternRun.Art.Effects;
using LanternRun.Art.Kit;
using LanternRun.Art.Props;
using LanternRun.Art.Roles;
using LanternRun.Art.Stage;
using LanternRun.Art.Worlds.LanternTown;

namespace LanternRun.Art.Development;

/// <summary>Mei runs along an endless festival street: up a ramp, through the air, across lanes for coins and into a slide.</summary>
internal static class RunnerScene
{
    public const string Name = "Dev/Runner";

    private const int Stretches = 4;

    /// <summary>As wide as the game's runner: any slimmer and side knocks would be met on a front corner.</summary>
    private const float RunnerRadius = 0.9f;

    private const float RunnerHeight = PlayerManager.RunnerHeight;

    private static readonly Mesh Street = Shapes.Model(TownScenery.Street);
    private static readonly Mesh Buildings = Shapes.Model(TownScenery.Buildings);

    public static void Build(SceneObject scene)
    {
        var runner = AddRunner(scene);
        var camera = scene.AddChild("Camera");
        // The sky's clouds and skyline stand about 230 away, so the far plane has to stay beyond
        // them.
        camera.Add(new Camera { FieldOfView = 64, Far = 300 });
        camera.Add(new ChaseCamera { Runner = runner.Transform });
        Sky.Add(camera);

        // The query is lazy and adds objects to the scene as it runs; ToArray runs it exactly
        // once, where a second enumeration would build the stretches again.
        var stretches = Enumerable.Range(0, Stretches).Select(index => AddStretch(scene, index, runner.Transform)).ToArray();
        scene.AddChild("Street").Add(new StreetLoop { Stretches = stretches, Camera = camera.Transform });

        // Hung on the scene rather than on the runner, so a jump does not lift it along as a
        // child.
        var shadow = scene.AddChild("Shadow");
        ShadowModel.Build(shadow);
        shadow.Add(new GroundShadow { Runner = runner.Transform });
    }

    private static SceneObject AddRunner(SceneObject scene)
    {
        var runner = scene.AddChild("Runner");
        var hero = runner.AddChild("Offset").AddChild("hero");
        CastLooks.Role(hero, RoleTemplates.RoleIds[0]);
        var animator = hero.Add(new Animator(HeroGraphs.Runner));

        var feet = runner.AddChild("Feet", new Vector3(0, 0.15f, -0.3f));
        var dust = feet.Add(new ParticleEmitter(Sprays.Jet(Inks.Glow, Hues.Dust, 16, 1.1f, 1.4f, 0.5f) with
        {
            LeavesBehind = true,
            Direction = new Vector3(0, 0.5f, -1),
            Angle = (0, 25),
            AlphaOverLife = Sprays.InAndOut,
        }));
        // This puff and the glint below do not play on being enabled; they are handed to
        // DemoRunner, as is the dust.
        var puff = feet.Add(new ParticleEmitter(Sprays.DustRing(12, 1.1f, 1.8f) with { Material = Inks.Glow, LeavesBehind = true, AlphaOverLife = Sprays.InAndOut }) { PlaysOnEnable = false });
        var glint = runner.AddChild("Glint", new Vector3(0, 2.2f, 0)).Add(
            new ParticleEmitter(Sprays.Burst(Inks.Sparkle, [.. Hues.Gold, Color.White], 6, 0.8f, 1.2f, 0.3f)) { PlaysOnEnable = false });

        // The chest bone is looked up under the hero, so this must come after the figure has been
        // dressed; a missing bone would throw here.
        var lantern = hero.Transform.FindDescendant(Bones.Chest)!.Owner.AddChild("Trail", new Vector3(0, 0, -0.55f));
        lantern.Add(new Trail { StartWidth = 0.45f, Lifetime = 0.3f, StartColor = Color.Hex(0xFFC93A, 0.7f), EndColor = Color.Hex(0xFF5A3C, 0) });
        lantern.Add(new ParticleEmitter(Sprays.Twinkle([.. Hues.Gold, Color.White], 10, 0.4f, new Vector3(0.5f)) with { LeavesBehind = true }));

        // Centred at half its height, so the capsule's lowest point is at the runner's origin.
        var mover = runner.Add(new CapsuleMover { Center = new Vector3(0, RunnerHeight / 2, 0), Height = RunnerHeight, Radius = RunnerRadius });
        runner.Add(new DemoRunner { Mover = mover, Figure = animator, Dust = dust, LandingPuff = puff, Glint = glint });
        return runner;
    }

    private static SceneObject AddStretch(SceneObject scene, int index, Transform runner)
    {
        var stretch = scene.AddChild("Stretch", new Vector3(0, 0, index * TownScenery.Length));
        stretch.Show(Street);
        stretch.AddModel("Buildings", Buildings);
        // One unit thick and centred at -0.5, so its top is at y = 0. It spans z from 0 to the
        // stretch's length and meets the next stretch without a gap.
        stretch.Add(new BoxShape { Center = new Vector3(0, -0.5f, TownScenery.Length / 2), Size = new Vector3(60, 1, TownScenery.Length) });
        Ramp.Add(stretch, new Vector3(0, 0, DemoRunner.RampStart));

        foreach (var coin in CoinSpots())
            Coin.Add(stretch, coin, runner);
        return stretch;
    }

    /// <summary>A line up to the ramp, an arc along the jump off it, and a line in the left lane.</summary>
    private static IEnumerable<Vector3> CoinSpots()
    {
        for (int coin = 0; coin < 3; coin++)
            yield return new Vector3(0, 0, 1.5f + 2 * coin);
        // A distance along z, not a height: the point where the ramp ends and the jump begins.
        float top = DemoRunner.RampStart + Ramp.Length;
        for (int coin = 1; coin <= 4; coin++)
        {
            // Seconds since leaving the ramp: 0.15, 0.3, 0.45 and 0.6. Each coin lies where a body
            // would be that launches upward at JumpSpeed from the ramp's top and keeps moving
            // forward at Speed. At 0.3 that is 0.3 * Speed past the end, and 0.3 * JumpSpeed -
            // 0.045 * Gravity above it.
            float t = 0.15f * coin;
            yield return new Vector3(0, Ramp.Height + DemoRunner.JumpSpeed * t - DemoRunner.Gravity / 2 * t * t, top + DemoRunner.Speed * t);
        }

        // These run from z = 35 to 41.6, fixed numbers that do not shift when the ramp or the jump
        // is retuned.
        for (int coin = 0; coin < 4; coin++)
            yield return new Vector3(-4, 0, 35 + 2.2f * coin);
    }
}
