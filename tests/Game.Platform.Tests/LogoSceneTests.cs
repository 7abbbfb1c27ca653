/*
 * Runs the logo scene from JSON logo lists and checks when one logo gives way to the next and when
 * the boot starts. StartLogoScene builds a layer with the given file, offers the images one, two
 * and key, and loads a scene holding OrmoChannelLogoBase. The tests then step frames, press Enter
 * through PressEnter and read CurrentLogo, Prompt and HasStartedBoot. A started boot appears as an
 * Inlet in the world, so a second start would show as a second Inlet.
 */
namespace LanternRun.Game.Platform.Tests;

public sealed class LogoSceneTests
{
    private const string Logos = "ormologo";

    [Fact]
    public void Timed_logos_follow_each_other_and_the_boot_starts_once_behind_the_last()
    {
        using var layer = StartLogoScene("""
            {"data":[{"logoPath":"one","showTime":2,"pixel":1080},{"logoPath":"two","showTime":3,"pixel":720}],"anyKeyPath":"key"}
            """);
        var logo = World.Find<OrmoChannelLogoBase>()!;
        layer.Step(3);
        Assert.Equal("one", logo.CurrentLogo?.logo?.Name);
        // The scale is 720 divided by the entry's pixel value: 1080 gives about 0.667, and 720
        // would give 1.
        Assert.Equal(720f / 1080, logo.CurrentLogo!.logo!.Transform.LocalScale.X, 5);

        // The first logo has 2 seconds and has already had three frames, so 2.1 more passes its
        // end while most of the second logo's 3 seconds remain.
        layer.RunSeconds(2.1);
        Assert.Equal("two", logo.CurrentLogo?.logo?.Name);
        Assert.False(logo.HasStartedBoot);
        layer.RunSeconds(3);

        Assert.True(logo.HasStartedBoot);
        // The last logo stays in place after the boot has started, and the prompt is hidden
        // because neither entry waits for a key.
        Assert.Equal("two", logo.CurrentLogo?.logo?.Name);
        Assert.False(logo.Prompt!.IsActive);
        // The landscape frame fits the portrait screen, so the prompt in its corner is seen.
        float seenHalfWidth = World.Find<Camera>()!.OrthographicSize!.Value * Screen.Width / Screen.Height;
        // Adds half the width of the 64 wide key image to its centre, giving the right edge that
        // must lie within the half width the camera sees.
        float promptRight = logo.Prompt.Transform.LocalPosition.X + 32;
        Assert.InRange(promptRight, 0, seenHalfWidth);
        Assert.Single(World.FindAll<Inlet>());
        Assert.True(layer.RunUntil(() => OrmoSDKManager.IsReady, seconds: 5));
        // Runs on after the SDK is ready, so that a second boot would have time to show as a
        // second manager.
        layer.RunSeconds(2);
        Assert.Single(World.FindAll<OrmoSDKManager>());
        Assert.Empty(layer.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
    }

    /// <summary>
    /// Null means that there is no logo file at all; the other file names images that
    /// StartLogoScene does not offer.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"data\":[{\"logoPath\":\"missing\",\"showTime\":2,\"pixel\":720}],\"anyKeyPath\":\"nowhere\"}")]
    public void A_missing_logo_file_or_image_is_logged_and_skipped_and_the_game_still_boots(string? file)
    {
        using var layer = StartLogoScene(file);
        layer.Step(3);

        // Only three frames have passed, so a logo without an image does not use up its 2 seconds
        // of showTime.
        Assert.True(World.Find<OrmoChannelLogoBase>()!.HasStartedBoot);
        Assert.Contains(layer.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains(file is null ? "ormologo" : "missing"));
    }

    [Fact]
    public void A_video_entry_that_waits_for_a_key_advances_once_by_the_key_or_its_frames()
    {
        using var layer = StartLogoScene("""
            {"data":[{"logoPath":"one","anyKeyNext":true,"pixel":720,"video":true},{"logoPath":"two","showTime":5,"pixel":720}],"anyKeyPath":"key"}
            """);
        var logo = World.Find<OrmoChannelLogoBase>()!;
        layer.Step(1);
        // A video entry that waits for a key too: pressing it and its two frames passing must not skip the next logo.
        PressEnter(layer);
        layer.Step(5);
        Assert.Equal("two", logo.CurrentLogo?.logo?.Name);
        // The second logo has 5 seconds: it must still hold the boot back after these 4 and let it
        // go after 1.2 more. Had the key and the frames both advanced the list, the boot would
        // have started too early.
        layer.RunSeconds(4);
        Assert.False(logo.HasStartedBoot);
        layer.RunSeconds(1.2);
        Assert.True(logo.HasStartedBoot);
    }

    [Fact]
    public void A_last_logo_that_waits_for_a_key_blinks_its_prompt_and_the_first_enter_starts_the_boot()
    {
        using var layer = StartLogoScene("""
            {"data":[{"logoPath":"one","anyKeyNext":true,"pixel":720}],"anyKeyPath":"key"}
            """);
        var logo = World.Find<OrmoChannelLogoBase>()!;
        HashSet<bool> promptStates = [];
        for (int frame = 0; frame < 60; frame++)
        {
            layer.Step();
            promptStates.Add(logo.Prompt!.IsActive);
        }

        // Order puts false before true and Reverse turns that round, so this holds when both
        // states occurred, whichever came first.
        Assert.Equal([true, false], promptStates.Order().Reverse());
        Assert.False(logo.HasStartedBoot);
        PressEnter(layer);
        Assert.True(logo.HasStartedBoot);
        // Pressed after the boot has begun, this Enter must not start another, hence the single
        // Inlet below.
        PressEnter(layer);
        layer.Step(2);
        Assert.Single(World.FindAll<Inlet>());
    }

    /// <summary>
    /// Holds Enter for one frame and releases it for another, so two calls in a row are two presses
    /// and not one long one.
    /// </summary>
    private static void PressEnter(ServiceLayer layer)
    {
        Runtime.Host.Input.SetKey(Key.Enter, isDown: true);
        layer.Step();
        Runtime.Host.Input.SetKey(Key.Enter, isDown: false);
        layer.Step();
    }

    private static ServiceLayer StartLogoScene(string? logoFile) => new(
        sources: files => files[Logos] = logoFile,
        boot: () =>
        {
            foreach (string image in new[] { "one", "two", "key" })
                AssetStore.Offer(OrmoChannelLogoBase.LOGO_PATH_ROOT + image, () => new Texture(64, 32));
            SceneLoader.Register("Logo", scene =>
            {
                OrmoChannelLogoBase.CreateFramingCamera(scene, Color.Black);
                scene.AddChild("Logo").Add<OrmoChannelLogoBase>();
            });
            // Registered with nothing in it, so an Inlet counted by the tests does not come from
            // this scene.
            SceneLoader.Register(Inlet.SceneName, _ => { });
            // Opens the Logo scene, the first one registered.
            SceneLoader.Load(0);
        });
}
