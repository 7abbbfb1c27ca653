/*
 * Moves a camera around a banner and checks by the blend of its materials when the banner turns
 * see-through. The materials are noted before the first frame, to prove at the end that hiding the
 * banner brings them back.
 */
using LanternRun.Art.Track;

namespace LanternRun.Art.Tests;

public class SeeThroughTests : EngineTest
{
    public SeeThroughTests() => ArtCatalog.Register();

    [Theory]
    [InlineData("Track/TownBanner")]
    [InlineData("Worlds/Seaside/SeasideBanner")]
    [InlineData("Worlds/SportsPark/ParkBanner")]
    [InlineData("Worlds/CandyLand/CandyBanner")]
    [InlineData("Worlds/Market/MarketBanner")]
    [InlineData("Worlds/River/RiverBanner")]
    public void A_banner_is_drawn_see_through_only_while_it_is_between_the_run_camera_and_the_runner_in_the_camera_s_lane(string template)
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera());
        var banner = AssetStore.Load<Template>(template)!.Instantiate();
        var views = banner.GetAllInTree<MeshView>(includeInactive: true);
        // ToList fixes the materials as they are now; a lazy query would read the swapped ones
        // later.
        var solid = views.Select(view => view.SharedMaterial).ToList();
        Assert.All(solid, material => Assert.Equal(Blend.Opaque, material.Blend));

        // Ahead of a runner 13 m before the camera; just passed by it; in the next lane; behind the camera.
        foreach (var (cameraAt, isClear) in new[] { (new Vector3(0, 7, -16), false), (new Vector3(0, 7, -10), true), (new Vector3(4, 7, -10), false), (new Vector3(0, 7, 2), false) })
        {
            // With the runner 13 m ahead, a camera at z = -16 puts it at -3, and one at -10 puts
            // it at 3.
            camera.Transform.Position = cameraAt;
            Play(1);
            Assert.All(views, view => Assert.Equal(isClear ? Blend.Alpha : Blend.Opaque, view.SharedMaterial.Blend));
        }

        // The banner must be see-through before it is hidden, or there would be nothing to
        // restore. No frame is played after SetActive, so the materials have to be back at once.
        camera.Transform.Position = new Vector3(0, 7, -10);
        Play(1);
        banner.SetActive(false);
        Assert.Equal(solid, views.Select(view => view.SharedMaterial));
    }
}
