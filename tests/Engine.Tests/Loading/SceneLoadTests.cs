/*
 * Checks how scenes replace each other, by a direct load and by one spread over frames. The
 * constructor registers three scenes, each with a single root whose probe writes its hooks to a
 * shared journal, so the order of teardown and creation can be compared as text. Loads that take
 * time only move on when a test calls Step. Failing recipes, overtaken loads and unknown scenes
 * must leave the current scene as it was.
 */
namespace LanternRun.Engine.Tests.Loading;

public class SceneLoadTests : EngineTest
{
    private readonly List<string> _journal = [];

    public SceneLoadTests()
    {
        // The order of registration sets the index: first is 0, second is 1, third is 2.
        // SkipsFrames keeps the entries of the running frames out of the journal.
        foreach (string name in new[] { "first", "second", "third" })
            SceneLoader.Register(name, scene => scene.AddChild(name + " root").Add(new Probe(_journal, name) { SkipsFrames = true }));
    }

    [Theory]
    [InlineData("second", 1)]
    [InlineData("third", 2)]
    public void A_load_by_name_or_index_replaces_at_once_all_that_is_not_persistent(string name, int index)
    {
        var keeper = new SceneObject("keeper") { IsPersistent = true };
        var kept = keeper.AddChild("kept");
        SceneLoader.Load("first");
        var loose = new SceneObject("loose");
        var looseChild = loose.AddChild("child");
        // Persistence goes by the root an object hangs under at the time of the load, so kept
        // loses it on leaving keeper and dies with loose.
        kept.Transform.SetParent(loose.Transform);

        SceneLoader.Load(index);

        Assert.Equal(["first.Create", "first.Enable", "first.Disable", "first.Destroy", $"{name}.Create", $"{name}.Enable"], _journal);
        Assert.Equal(name, SceneLoader.CurrentName);
        Assert.True(keeper.IsAlive());
        Assert.False(loose.IsAlive() || looseChild.IsAlive() || kept.IsAlive());
        Assert.Equal(["keeper", name + " root"], World.Roots.Select(root => root.Owner.Name));
        // Loading the scene that is already current replaces it too, so there is still one root of
        // that name and not two.
        SceneLoader.Load(name);
        Assert.Equal(["keeper", name + " root"], World.Roots.Select(root => root.Owner.Name));
    }

    [Fact]
    public void An_asynchronous_load_lands_two_frames_later_or_when_it_is_let_go()
    {
        SceneLoader.Load("first");
        var load = SceneLoader.LoadAsync("second");
        Assert.Equal(0, load.Progress);
        Step();
        Assert.Equal("first", SceneLoader.CurrentName);
        Step();
        Assert.True(load.IsDone);
        Assert.Equal(1, load.Progress);
        Assert.Equal("second", SceneLoader.CurrentName);

        var held = SceneLoader.LoadAsync("third");
        held.MayActivate = false;
        Step(20);
        Assert.False(held.IsDone);
        // A held load waits short of 1 however many frames pass, here 20.
        Assert.InRange(held.Progress, 0.5f, 0.99f);
        Assert.Equal("second", SceneLoader.CurrentName);

        held.MayActivate = true;
        // The two frames of waiting are long over, so one step after the release is enough.
        Step();
        Assert.True(held.IsDone);
        Assert.Equal("third", SceneLoader.CurrentName);
    }

    [Fact]
    public void A_later_load_discards_one_that_is_held_or_under_way()
    {
        var held = SceneLoader.LoadAsync("second");
        held.MayActivate = false;
        Step(3);
        var later = SceneLoader.LoadAsync("third");
        Step(3);
        // Letting the discarded load go must not bring it back, even after more frames than a load
        // needs.
        held.MayActivate = true;
        Step(3);
        Assert.True(later.IsDone);
        Assert.False(held.IsDone);

        var overtaken = SceneLoader.LoadAsync("second");
        // A direct load discards a pending one as well. Both discarded loads asked for "second",
        // so the journal without a second.Create clears both of them.
        SceneLoader.Load("first");
        Step(3);
        Assert.False(overtaken.IsDone);
        Assert.Equal("first", SceneLoader.CurrentName);
        Assert.DoesNotContain("second.Create", _journal);
    }

    [Fact]
    public void A_load_from_inside_an_update_ends_the_old_scene_there_and_the_new_one_starts_next_frame()
    {
        SceneLoader.Load("first");
        var loader = new SceneObject("loader").Add(new Probe(_journal, "loader") { SkipsFrames = true });
        // The bystander does not skip its frames and comes after the loader, so a bystander.Frame
        // entry would show that the old scene was still being updated after the load.
        var bystander = new SceneObject("bystander").Add(new Probe(_journal, "bystander"));
        Step();
        // Drops the entries from creation and the first frame, so that only the change of scene is
        // compared.
        _journal.Clear();
        loader.Then = hook =>
        {
            if (hook == "Frame" && SceneLoader.CurrentName == "first")
                SceneLoader.Load("second");
        };

        // The first step runs the hook that loads and tears down, the second gives the new scene
        // its first frame.
        Step(2);

        Assert.Equal(
            ["first.Disable", "first.Destroy", "loader.Disable", "loader.Destroy", "bystander.Disable", "bystander.Destroy",
             "second.Create", "second.Enable", "second.FirstFrame"],
            _journal);
        Assert.Empty(TakeProblems());
    }

    [Fact]
    public void A_scene_stands_whole_before_its_first_creation_hook_so_a_lookup_finds_what_a_later_root_holds()
    {
        SceneLoader.Register("whole", scene =>
        {
            scene.AddChild("seeker").Add<Seeker>();
            // The manager is added after the seeker, so the seeker's OnCreate can find it only if
            // the hooks wait until the whole recipe has run.
            scene.AddChild("manager").Add<Manager>();
        });

        SceneLoader.Load("whole");

        Assert.NotNull(World.Find<Seeker>()!.Found);
    }

    [Fact]
    public void A_scene_whose_recipe_fails_leaves_the_old_one_standing_and_an_asynchronous_one_says_so_in_the_log()
    {
        SceneLoader.Register("broken", scene =>
        {
            // Something is already built when the recipe throws. The list of roots below shows
            // that it does not stay in the world.
            scene.AddChild("half built");
            throw new InvalidOperationException("no such mesh");
        });
        SceneLoader.Load("first");

        // A direct load throws to its caller. The asynchronous one fails in a later frame, so it
        // stays undone and logs a problem naming the scene; that is the only problem logged.
        Assert.Throws<InvalidOperationException>(() => SceneLoader.Load("broken"));
        var load = SceneLoader.LoadAsync("broken");
        Step(3);

        Assert.False(load.IsDone);
        Assert.Equal("first", SceneLoader.CurrentName);
        Assert.Equal(["first root"], World.Roots.Select(root => root.Owner.Name));
        Assert.DoesNotContain("first.Destroy", _journal);
        Assert.Contains("\"broken\"", Assert.Single(TakeProblems()).Message);
    }

    [Fact]
    public void An_unknown_scene_is_refused()
    {
        // Assert.Throws wants the exact type, so an unknown name must give a plain
        // ArgumentException and a bad index the more special one.
        Assert.Throws<ArgumentException>(() => SceneLoader.Load("fourth"));
        Assert.Throws<ArgumentException>(() => SceneLoader.LoadAsync("fourth"));
        Assert.Throws<ArgumentOutOfRangeException>(() => SceneLoader.Load(-1));
        // Refused at the call, not in a later frame, where nobody could catch it.
        Assert.Throws<ArgumentOutOfRangeException>(() => SceneLoader.LoadAsync(SceneLoader.Names.Count()));
    }

    private sealed class Manager : Component;

    private sealed class Seeker : Component
    {
        public Manager? Found { get; private set; }

        protected override void OnCreate() => Found = World.Find<Manager>();
    }
}
