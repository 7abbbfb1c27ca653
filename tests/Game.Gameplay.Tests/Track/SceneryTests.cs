/*
 * Checks what surrounds the track: level curves, the bend of the world, the tunnel backdrop, the
 * sky and the distance fade. The curve test calls a plain function, while the others drive
 * components through their own calls, through notifications or by placing the runner, and then
 * read positions, active flags or material colours. Blends run on game time, so those tests let a
 * part of the blend pass, check a loose range, and then go beyond its end. The bend test is one
 * long sequence in which each stage starts from the bend that the stage before it left.
 */
using static LanternRun.Game.Gameplay.Tests.Track.TrackStage;

namespace LanternRun.Game.Gameplay.Tests.Track;

public class SceneryTests
{
    [Fact]
    public void A_profile_reads_its_opening_curve_over_the_opening_and_then_its_loop_in_hundreds_of_metres()
    {
        using var game = TrackGame.Start();
        game.Inside(static () =>
        {
            // The value of this curve equals its argument, so each result shows the argument used;
            // the constant -1 would show that the wrong curve was read.
            var rising = Curve.Linear((0, 0), (10, 10));
            // 250 lies within the opening of 300 and reads the first curve at 250 / 100 = 2.5.
            Assert.Equal(2.5f, LevelCurve.GetCurveDate(250, 300, rising, Curve.Constant(-1)), 4);
            // The loop counts from the end of the opening: (450 - 300) / 100 = 1.5.
            Assert.Equal(1.5f, LevelCurve.GetCurveDate(450, 300, Curve.Constant(-1), rising), 4);
            // With an opening of length zero the loop is read from the start, here at 0.3.
            Assert.Equal(0.3f, LevelCurve.GetCurveDate(30, 0, Curve.Constant(-1), rising), 4);
        });
    }

    [Fact]
    public void The_bend_follows_the_distance_run_only_while_running_and_a_release_stops_a_blend_at_the_rest_bend()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            // The home before the first run is bent as between runs.
            Assert.Equal(new Vector2(-0.16f, 0), Atmosphere.Bend);
            PutRunner(0);
            StartRun();
            var bend = GameManager.GetInstance().CurvedController;
            // The profile is edited in place, and the new values count from the CallStart below.
            var profile = bend._list[0];
            // Over the first 100 metres the bend goes from 1 to 2, so its x tells how far the run
            // has come.
            profile._startXCurve = Curve.Linear((0, 1), (1, 2));
            profile._startXDistance = 100;
            bend.CallStart(Config.Row<HomeInfoPO>(Home));
            Assert.Equal(new Vector2(1, 0), Atmosphere.Bend);

            SetRunning(true);
            host.RunFrames(1);
            TerrainManagerV3.GameSpeedTimeNow = 1;
            host.RunSeconds(0.5);
            SetRunning(false);
            host.RunFrames(1);
            float running = Atmosphere.Bend.X;
            // A loose range, standing for 10 to 90 metres run; the exact distance does not matter
            // here.
            Assert.InRange(running, 1.1f, 1.9f);
            host.RunSeconds(0.5);
            // With running stopped the bend must hold its value and not drift on with time.
            Assert.Equal(running, Atmosphere.Bend.X, 3);

            // A change blends for two seconds; a release half way must not be undone by the rest of the blend.
            profile._startXCurve = Curve.Constant(3);
            bend.CallChange(Config.Row<HomeInfoPO>(Home));
            host.RunSeconds(0.5);
            // A quarter of the way through the blend, the bend has left the old value but not
            // reached 3.
            Assert.InRange(Atmosphere.Bend.X, running + 0.1f, 2.9f);
            bend.CallRelease();
            Assert.Equal(LevelCurve.RestBend, Atmosphere.Bend);
            // Two seconds outlast the 1.5 that were left of the blend, so a blend still alive
            // would have shown itself.
            host.RunSeconds(2);
            Assert.Equal(LevelCurve.RestBend, Atmosphere.Bend);

            // Nor may a blend overwrite a profile started afresh.
            bend.CallChange(Config.Row<HomeInfoPO>(Home));
            host.RunSeconds(0.5);
            profile._startXCurve = Curve.Constant(-2);
            // The start comes while the second blend is on its way to 3; if that blend went on,
            // the bend would not stay at exactly -2.
            bend.CallStart(Config.Row<HomeInfoPO>(Home));
            host.RunSeconds(2);
            Assert.Equal(-2, Atmosphere.Bend.X);
        });
    }

    [Fact]
    public void The_tunnel_backdrop_rises_and_darkens_at_once_and_clears_slowly_and_it_keeps_to_the_runner()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            // One material shared by the three parts, so its alpha speaks for them all. It begins
            // fully clear.
            var material = new Material { Color = new Color(0, 0, 0, 0) };
            SceneObject Part(string name, float x)
            {
                var part = new SceneObject(name);
                part.Transform.LocalPosition = new Vector3(x, 1, 0);
                part.Add<MeshView>().SharedMaterial = material;
                return part;
            }

            var parts = new[] { Part("front", 0), Part("left", -6), Part("right", 6) };
            var holder = new SceneObject("backdrop");
            foreach (var part in parts)
                part.Transform.SetParent(holder.Transform, keepWorldPose: false);
            holder.Add(new DynamicScriptContainer(parts));
            holder.Add<TunnelBackground>();
            var center = NotificationCenter.DefaultCenter();

            center.PostNotification(NotifName.GAME_TUNNEL_BACKGROUND_MOVE, true);
            // Checked before any frame has run: the rise from 1 to 3.5 happens within the
            // notification itself, and only the colour takes time.
            Assert.All(parts, part => Assert.Equal(3.5f, part.Transform.LocalPosition.Y));
            host.RunSeconds(0.15);
            Assert.Equal(1, material.Color.A, 3);

            center.PostNotification(NotifName.GAME_TUNNEL_BACKGROUND_MOVE, false);
            Assert.All(parts, part => Assert.Equal(1, part.Transform.LocalPosition.Y));
            host.RunSeconds(0.75);
            // After 0.75 seconds the backdrop is still part way, whereas darkening was over in
            // 0.15; by 1.55 seconds it must be clear.
            Assert.InRange(material.Color.A, 0.2f, 0.8f);
            host.RunSeconds(0.8);
            Assert.Equal(0, material.Color.A, 3);

            PutRunner(140);
            host.RunFrames(1);
            Assert.Equal(140, holder.Transform.Position.Z);
        });
    }

    [Fact]
    public void The_sky_stays_ahead_of_the_runner_and_shows_the_sky_of_the_level()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            var skies = Enumerable.Range(1, 3).Select(i => new SceneObject($"sky{i}")).ToArray();
            var lines = Enumerable.Range(1, 3).Select(i => new SceneObject($"skyline{i}")).ToArray();
            var holder = new SceneObject("sky");
            var sky = new SkyBackMoveTarget { skysLevel_1 = skies[0], skysLevel_2 = skies[1], skysLevel_3 = skies[2], skyJianzhusLevel = lines };
            holder.Add(sky);
            PutRunner(30);
            host.RunFrames(1);
            // The sky keeps a fixed lead of 250.5 over the runner.
            Assert.Equal(30 + 250.5f, holder.Transform.Position.Z);

            // Each pair is a sky id and the index expected to be shown. Ids count from 1, and 7,
            // beyond the last sky, falls to the third.
            foreach (var (skyId, shown) in new[] { (1, 0), (2, 1), (3, 2), (7, 2) })
            {
                NotificationCenter.DefaultCenter().PostNotification(NotifName.change_sky_level, skyId);
                Assert.Equal(Enumerable.Range(0, 3).Select(i => i == shown), skies.Select(s => s.IsActive));
                Assert.Equal(Enumerable.Range(0, 3).Select(i => i == shown), lines.Select(s => s.IsActive));
            }
        });
    }

    [Fact]
    public void A_distance_fade_is_clear_up_to_the_run_range_and_opaque_a_hundred_beyond_it()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            var material = new Material();
            var mesh = new SceneObject("fading");
            mesh.Add<MeshView>().SharedMaterial = material;
            mesh.Add<PlayerDistanceMeshAlpha>();
            PutRunner(0);
            StartRun();
            SetRunning(true);
            // Alpha grows by a hundredth for each unit beyond the range and is held between 0 and
            // 1: one short gives 0, 50 beyond gives 0.5 and 150 beyond still gives 1.
            foreach (var (ahead, alpha) in new[] { (RangeRunObj - 1, 0f), (RangeRunObj + 50, 0.5f), (RangeRunObj + 150, 1f) })
            {
                // Put back at 0 each time, so that the z of the mesh is also its distance from the
                // runner.
                PutRunner(0);
                mesh.Transform.Position = new Vector3(0, 0, ahead);
                host.RunFrames(1);
                Assert.Equal(alpha, material.Color.A, 3);
            }
        });
    }
}
