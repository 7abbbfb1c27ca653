using LanternRun.Art.Stage;

namespace LanternRun.Art.Tests;

public class SkyTests : EngineTest
{
    [Fact]
    public void The_third_sky_shows_the_clouds_and_skyline_of_the_sky_that_the_news_names_and_its_own_for_any_other()
    {
        var scene = new SceneObject("scene");
        Sky.AddBackdrop(scene, scene.AddChild("Camera").Transform);
        Play(1);
        var sky = Find(scene, "SkyBack/Sky3");
        var skyline = Find(scene, "SkyBack/Skyline3");
        var sweet = (Clouds: Find(scene, "SkyBack/Sky3/Clouds4"), Skyline: Find(scene, "SkyBack/Skyline3/Skyline4"));
        var market = (Clouds: Find(scene, "SkyBack/Sky3/Clouds5"), Skyline: Find(scene, "SkyBack/Skyline3/Skyline5"));
        var river = (Clouds: Find(scene, "SkyBack/Sky3/Clouds91"), Skyline: Find(scene, "SkyBack/Skyline3/Skyline91"));
        var mint = (Clouds: Find(scene, "SkyBack/Sky3/Clouds" + MintSky.Id), Skyline: Find(scene, "SkyBack/Skyline3/Skyline" + MintSky.Id));

        // The park's, the sweet worlds' (a special level names the same sky), the market's, the river's, the mint land's,
        // then the park's again.
        foreach (int skyId in new[] { 3, 4, 5, 91, MintSky.Id, 3 })
        {
            NotificationCenter.DefaultCenter().PostNotification(NotifName.change_sky_level, skyId);
            Play(1);
            Assert.True(sky.IsActive && skyline.IsActive);
            Assert.False(Find(scene, "SkyBack/Sky1").IsActive);
            foreach (var (id, look) in new[] { (4, sweet), (5, market), (91, river), (MintSky.Id, mint) })
            {
                Assert.Equal(skyId == id, look.Clouds.IsActive);
                Assert.Equal(skyId == id, look.Skyline.IsActive);
            }

            Assert.Equal(skyId == 3, sky.Get<MeshView>()!.Enabled);
            Assert.Equal(skyId == 3, skyline.Get<MeshView>()!.Enabled);
        }

        // The lantern town's sky is the first; the third and the looks in it are hidden.
        NotificationCenter.DefaultCenter().PostNotification(NotifName.change_sky_level, 1);
        Play(1);
        Assert.True(Find(scene, "SkyBack/Sky1").IsActive);
        Assert.False(sky.IsActive);
        scene.Destroy();
    }

    [Theory]
    [InlineData(24, 28, -4)] // the town's tallest, two and a half times as high as it is wide
    [InlineData(38, 8, 0)] // a long low island
    public void A_far_hill_turns_its_outline_so_gently_that_its_top_shows_no_corner(float halfWidth, float height, float foot)
    {
        var hill = Sky.FarHill(halfWidth, height, foot, angle: 0);

        // Along the top, above the foot: the outline in the order that it was laid, seen from the middle of the arc.
        var top = hill.Vertices.Select(vertex => vertex.Position).Take(Sky.HillSteps + 1).Where(at => at.Y > foot).ToArray();
        Assert.True(top.Length >= 16, $"Only {top.Length} points of the outline stand above the foot.");
        Assert.Equal(foot + height, top.Max(at => at.Y), 0.01f);
        for (int i = 1; i + 1 < top.Length; i++)
        {
            var (before, after) = (Vector3.Normalize(top[i] - top[i - 1]), Vector3.Normalize(top[i + 1] - top[i]));
            float turn = MathF.Acos(Math.Clamp(Vector3.Dot(before, after), -1, 1)) * 180 / MathF.PI;
            Assert.True(turn < 8, $"The outline turns {turn:F1} degrees at {top[i]}.");
        }
    }

    private static SceneObject Find(SceneObject scene, string path) =>
        scene.Transform.Find(path)?.Owner ?? throw new InvalidOperationException($"The backdrop has no {path}.");
}
