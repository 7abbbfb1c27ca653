/*
 * Checks the homes in three ways: the structure of their templates, the shapes of their buildings,
 * and the animations that run on them. Structure is read from prototypes and shapes from
 * HomeWorld's buildings, while the build steps and the start animation are played on instances by
 * stepping the engine. Levels, steps and delays are found by names made from the level's number,
 * which ties the template, the animator's states and these tests together. The constructor
 * registers the art catalogue, without which no path resolves.
 */
using LanternRun.Art.Homes;
using LanternRun.Art.Kit;

namespace LanternRun.Art.Tests;

public class HomeTemplateTests : EngineTest
{
    /// <summary>Where the hero joins the track at the end of its walk from the home.</summary>
    private const float HeroOnTrackZ = -1;

    /// <summary>
    /// The highest level, counted from 0, so loops over the levels include it.
    /// </summary>
    private const int LevelMax = FUIWindow_HomeUpgradeVO.LEVEL_MAX;

    /// <summary>
    /// The home's place along the track. Subtracting it turns a z of the track into one of the
    /// home: 21 - (-43) = 64.
    /// </summary>
    private const float HomeOrigin = -43;

    public HomeTemplateTests() => ArtCatalog.Register();

    [Fact]
    public void Every_home_has_four_entries_with_six_levels_five_build_steps_and_the_builder_s_points()
    {
        foreach (string name in HomeTemplates.TemplateNames)
        {
            // The first bound object of a home is the parent of its plots.
            var entries = Bound(Prototype("Homes/" + name))[0]!;
            Assert.Equal(4, entries.Transform.Children.Count);
            foreach (var plot in entries.Transform.Children)
            {
                Assert.NotNull(plot.Owner.Get<HomeLvScript>());
                var animator = plot.Owner.GetInTree<Animator>()!;
                var states = animator.Graph.States.Select(state => state.Name).ToHashSet();
                for (int level = 0; level <= LevelMax; level++)
                {
                    Assert.Contains($"level_{level}", states);
                    Assert.NotNull(animator.Transform.Find($"level_{level}")?.Owner.Get<MeshView>());
                    // Level 0 is where a plot begins, so no step leads to it. Level 1 needs
                    // "0_to_1" and "delay_1", and so on up to the highest.
                    if (level > 0)
                    {
                        Assert.Contains($"{level - 1}_to_{level}", states);
                        Assert.NotNull(animator.Transform.Find($"delay_{level}"));
                    }
                }

                Assert.NotNull(animator.Transform.Find("hero_point"));
            }
        }
    }

    [Fact]
    public void Every_building_starts_as_a_ruin_of_its_own_that_still_stands_above_its_rubble()
    {
        // Higher than a heap of bricks and a snapped post: something of the building is left standing to be known by.
        const float StillStanding = 1.3f;
        // Kept as a list because it is read several times, and each reading of the bare query
        // would make the ruins again.
        var ruins = HomeWorld.All.SelectMany(home => home.Buildings).Select(building => (building.Name, Shape: building.Ruin())).ToList();
        Assert.All(ruins, ruin => Assert.True(ruin.Shape.Bounds.Max.Y > StillStanding, $"The {ruin.Name}'s ruin is {ruin.Shape.Bounds.Max.Y:F2} m tall."));
        // Vertex count and upper corner of the bounds serve as a fingerprint: two ruins that agree
        // in both count as the same one.
        Assert.Equal(ruins.Count, ruins.Select(ruin => (ruin.Shape.Vertices.Length, ruin.Shape.Bounds.Max)).Distinct().Count());
    }

    public static TheoryData<string> Homes => [.. HomeTemplates.TemplateNames];

    [Theory]
    [MemberData(nameof(Homes))]
    public void Every_home_s_street_carries_the_three_lanes_from_the_home_to_where_the_track_begins_and_leaves_the_sides_and_what_spans_the_road_to_it_from_there(string home)
    {
        // The first track piece is laid at z 21, and the home stands at z -43.
        const float TrackStartsAt = 21 - HomeOrigin;
        var streets = Prototype("Homes/" + home).Transform.Find("Offset")!.Children.Where(child => child.Owner.Name == "Street").ToList();
        Assert.NotEmpty(streets);
        // Starts below any real position, so the first stretch always replaces it.
        float reach = float.MinValue;
        // Positions are compared in the home's own space, where the track begins at 64, as the
        // prototype is not moved to -43 here. Houses are judged by the middle of their bounds and
        // what spans the road by its near edge, so either may reach somewhat past 64. Empty meshes
        // over the road are passed by, having no extent to judge.
        foreach (var street in streets)
        {
            var bounds = street.Find("Road")!.Owner.GetAllInTree<MeshView>()
                .Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh!.Geometry.Bounds));
            // A stretch must cover x from -6 to 6, the width of the lanes, and begin at its own
            // origin or before it.
            Assert.True(bounds.Min.X <= -6 && bounds.Max.X >= 6 && bounds.Min.Z <= 0.01f, $"A stretch of the {home}'s street spans {bounds.Min} to {bounds.Max}.");
            reach = MathF.Max(reach, street.Position.Z + bounds.Max.Z);
            // The track's own houses stand from its first piece on: the home's beside them would double and cut into them.
            foreach (var part in street.Find("Buildings")!.Owner.GetAllInTree<MeshView>())
                Assert.True(street.Position.Z + part.Mesh!.Geometry.Bounds.Center.Z < TrackStartsAt, $"The {home}'s street has houses in the track's first piece.");
            // Nor does it hang gateways of its own over that piece, which has its own.
            foreach (var part in street.Find("Over")!.Owner.GetAllInTree<MeshView>().Where(part => part.Mesh!.Geometry.Indices.Length > 0))
                Assert.True(street.Position.Z + part.Mesh!.Geometry.Bounds.Min.Z < TrackStartsAt, $"The {home}'s street spans the track's first piece.");
        }

        Assert.True(reach >= TrackStartsAt, $"The {home}'s street ends at z {reach}, short of the track at {TrackStartsAt}.");
    }

    [Theory]
    [MemberData(nameof(Homes))]
    public void Each_level_of_a_building_has_more_to_it_than_the_last_and_the_finished_ones_grow_taller(string home)
    {
        var buildings = HomeWorld.All.Single(world => world.Name == home).Buildings;
        Assert.Equal(4, buildings.Select(building => building.Name).Distinct().Count());
        foreach (var building in buildings)
        {
            // Each level is baked once and the geometry kept, since triangles, heights and ground
            // contact are all read from it.
            var levels = Enumerable.Range(0, Building.Levels).Select(level => Shapes.Bake(building.Level(level))).ToArray();
            // The plot, the scaffolding and the shed are the same story in every home; from the finished building on, each
            // level adds to the last. The shed may outweigh a lean finished building, but never matches it.
            string counts = string.Join(", ", levels.Select(level => level.Indices.Length / 3));
            for (int level = 1; level < levels.Length; level++)
            {
                // Index counts are compared, three to a triangle. Up to the first finished level a
                // difference either way will do; above it the count must grow.
                Assert.True(level > Building.FirstFinished ? levels[level].Indices.Length > levels[level - 1].Indices.Length : levels[level].Indices.Length != levels[level - 1].Indices.Length,
                    $"Level {level} of the {building.Name} does not differ from the level before as it should: {counts}.");
            }

            float Height(int level) => levels[level].Bounds.Size.Y;
            // Level 5 must be over a fifth taller than level 3: if level 3 stands 5 m high, level
            // 5 needs more than 6 m. Level 4 may equal level 3, and level 2 is not judged.
            Assert.True(Height(1) > Height(0) && Height(4) >= Height(3) && Height(5) > 1.2f * Height(3),
                $"The {building.Name} does not rise from its plot and then to a grand height: {string.Join(", ", levels.Select(level => level.Bounds.Size.Y))}.");
            // The lowest point lies within 1 cm of the ground, so the sizes compared above are
            // heights over the ground too.
            Assert.All(levels, level => Assert.InRange(level.Bounds.Min.Y, -0.01f, 0.01f));
        }
    }

    [Theory]
    [MemberData(nameof(Homes))]
    public void A_build_step_shows_the_old_level_while_the_builder_works_then_the_new_one_and_rests_there_before_the_score_flies(string home)
    {
        // The upgrade screen sends its score from the building this long after the builder's work.
        const float ScoreFliesAfter = 1.49f;
        var plot = Instance("Homes/" + home).Transform.FindDescendant("Plot4")!;
        var animator = plot.Owner.GetInTree<Animator>()!;
        bool IsShown(int level) => animator.Transform.Find($"level_{level}")!.Owner.IsActive;
        // One frame lets the animator enter its opening state, which shows level 0.
        Play(1);
        Assert.True(IsShown(0) && !IsShown(1));

        // The steps follow one another on the same plot without a reset, so each begins from the
        // level that the last one left showing.
        for (int level = 1; level <= LevelMax; level++)
        {
            animator.Play($"{level - 1}_to_{level}");
            // Stops 6 frames, a tenth of a second, short of the reveal, when the old level must
            // still be the one in view.
            Play(Frames(BuildAnimation.RevealSeconds) - 6);
            Assert.True(IsShown(level - 1) && !IsShown(level), $"The step to level {level} shows the new level before the work is done.");
            // Makes up the 6 frames held back and then waits out the delay: 90 + 6 = 96 frames,
            // which ends at the moment the score flies.
            Play(Frames(ScoreFliesAfter) + 6);
            Assert.True(animator.IsIn($"level_{level}"), $"The step to level {level} is still in {animator.StateName} when the score flies.");
            // Counting over the whole range catches an earlier level left showing beneath the new
            // one.
            Assert.True(IsShown(level) && Enumerable.Range(0, LevelMax + 1).Count(IsShown) == 1);
            Assert.All([BuildAnimation.DustName, BuildAnimation.CloudName, BuildAnimation.SparkleName],
                effect => Assert.False(animator.Transform.Find(effect)!.Owner.IsActive, $"The {effect} stays on after the step."));
        }
    }

    [Fact]
    public void The_start_animation_breaks_the_car_starts_the_run_once_and_only_then_lets_the_rival_out_ahead_of_the_hero()
    {
        var turnover = new SceneObject("Turnover").Add(new Animator(HomeTemplates.Turnover()));
        // The recorder sits on the animator's own object, where the messages of its clips arrive.
        var heard = turnover.Owner.Add<Recorder>();
        var home = Instance("Homes/LanternTown");
        // The rival's landing place is checked in world coordinates below, so the home must first
        // stand where the game rests it.
        home.Transform.Position = HomeControl.RestPosition;
        var (car, rivalPoint) = (Bound(home)[2]!.Get<Animator>()!, Bound(home)[3]!.Transform);
        Play(10);
        // Nothing may be sent before the start animation is played.
        Assert.Empty(heard.Events);

        turnover.Play("StartGameAnimation");
        Play(3 * 60, () =>
        {
            // What the home does on the car's cue.
            if (heard.Events.LastOrDefault() == NotifName.ANI_PlayCarDestroy && !car.IsIn("fall"))
                car.Play("fall");
        });

        string[] expected =
        [
            NotifName.ANI_PlayCarDestroy, NotifName.ANI_StartGameAnimationOver,
            EnemyManager.NOTIF_ANI_ENEMY_RUSH_OUT, EnemyManager.NOTIF_ANI_ENEMY_RUN,
        ];
        // The whole list is compared in order, so a cue sent twice fails just as one sent too
        // early does.
        Assert.Equal(expected, heard.Events);
        Assert.True(turnover.IsIn("StartNormalAnimation"));
        Assert.InRange(rivalPoint.Position.X, -0.1f, 0.1f);
        Assert.InRange(rivalPoint.Position.Y, -0.1f, 0.1f);
        // With the hero at z -1, the rival has to land beyond z 2.
        Assert.True(rivalPoint.Position.Z > HeroOnTrackZ + 3, $"The rival lands at z {rivalPoint.Position.Z}, not ahead of the hero.");
    }

    /// <summary>
    /// Rounds up, so that a wait is never shorter than the time asked for: 1.49 s is 89.4 frames
    /// and becomes 90.
    /// </summary>
    private static int Frames(float seconds) => (int)MathF.Ceiling(seconds / Frame);

    private static SceneObject Prototype(string path) =>
        (AssetStore.Load<Template>(path) ?? throw new InvalidOperationException($"Nothing is offered at {path}.")).Prototype;

    /// <summary>
    /// Makes a copy to be moved and animated, whereas Prototype serves the tests that only read.
    /// </summary>
    private static SceneObject Instance(string path) => AssetStore.Load<Template>(path)!.Instantiate();

    /// <summary>
    /// Lists the bound parts by index, which the tests rely on: 0 is the parent of the plots, 2 the
    /// car and 3 the rival's point.
    /// </summary>
    private static IReadOnlyList<SceneObject?> Bound(SceneObject root)
    {
        var container = root.Get<DynamicScriptContainer>()!;
        return [.. Enumerable.Range(0, container.Count).Select(index => { container.BindingObject(index, out var part); return part; })];
    }

    private sealed class Recorder : Component, IMessageReceiver
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Only the argument is kept, because that is where the name of the event is carried.
        /// </summary>
        public void Receive(string message, string argument) => Events.Add(argument);
    }
}
