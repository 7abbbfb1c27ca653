/*
 * Puts a sky backdrop into a bare scene, posts sky changes through the notification centre and
 * checks which clouds and skyline are showing. A posted change is judged after one played frame.
 * The sweet and the mint look both sit under Sky3, so the test goes from one to the other and then
 * to a sky that is neither.
 */
using LanternRun.Art.Development;

namespace LanternRun.Art.Tests;

public class MintSkyTests : EngineTest
{
    [Fact]
    public void The_mint_dreamland_s_sky_shows_its_own_clouds_and_skyline_in_place_of_the_sweet_worlds()
    {
        var scene = new SceneObject("scene");
        Sky.AddBackdrop(scene, scene.AddChild("Camera").Transform);
        Play(1);
        var sweet = (Clouds: Find(scene, "SkyBack/Sky3/Clouds4"), Skyline: Find(scene, "SkyBack/Skyline3/Skyline4"));
        var mint = (Clouds: Find(scene, "SkyBack/Sky3/Clouds" + MintSky.Id), Skyline: Find(scene, "SkyBack/Skyline3/Skyline" + MintSky.Id));

        // Id 3 comes last so that the mint look, shown just before it, is also seen to go away
        // again.
        foreach (int skyId in new[] { 4, MintSky.Id, 3 })
        {
            NotificationCenter.DefaultCenter().PostNotification(NotifName.change_sky_level, skyId);
            Play(1);
            Assert.True(Find(scene, "SkyBack/Sky3").IsActive);
            Assert.Equal(skyId == 4, sweet.Clouds.IsActive && sweet.Skyline.IsActive);
            Assert.Equal(skyId == MintSky.Id, mint.Clouds.IsActive && mint.Skyline.IsActive);
            Assert.False(mint.Clouds.IsActive && sweet.Clouds.IsActive);
        }

        Assert.True(mint.Clouds.Get<MeshView>()!.Mesh!.Geometry.Indices.Length > 0);
        scene.Destroy();
    }

    private static SceneObject Find(SceneObject scene, string path) =>
        scene.Transform.Find(path)?.Owner ?? throw new InvalidOperationException($"The backdrop has no {path}.");
}
