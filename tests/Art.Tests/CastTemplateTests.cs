/*
 * Loads the finished templates for the first runner, the rival, the pet and the effects, and
 * checks that they hold the components, named parts and animator states which the game's code
 * looks up. The constructor registers the art catalogue once the base class has started the
 * engine, and only then do paths resolve. Prototype fetches a template's object by path, and Bound
 * lists the parts that its script container hands out by index. Nothing is instantiated or stepped
 * here: the tests read structure alone.
 */
using LanternRun.Art.Cast;

namespace LanternRun.Art.Tests;

public class CastTemplateTests : EngineTest
{
    public CastTemplateTests() => ArtCatalog.Register();

    [Fact]
    public void The_first_runner_stands_in_a_capsule_wide_enough_for_side_bumps_with_its_parts_bound_in_order()
    {
        var runner = Prototype("Roles/Run2001");
        var capsule = runner.Get<CapsuleMover>()!;
        Assert.Equal((0.9f, 3f), (capsule.Radius, capsule.Height));
        // The centre lies at half the height of 3, which sets the capsule's foot level with the
        // runner's origin.
        Assert.Equal(1.5f, capsule.Center.Y);
        Assert.NotNull(runner.Get<PlayerController>());

        var hero = runner.Transform.Find("Offset/hero")!;
        // The order is part of the check, because bound parts are fetched by index: moving one
        // entry would hand a different part to whoever asks for that number.
        string[] parts = [Bones.Root, "hero", Bones.Head, "PlaneMount", "ParachuteMount", Bones.Hat, Bones.LeftHand, "MotorMount"];
        Assert.Equal(parts, Bound(runner).Select(part => part!.Name));
        Assert.NotNull(Bound(runner)[1]!.Get<Animator>());
        // IsUnder counts the figure itself as under it, which the entry "hero" relies on.
        Assert.All(Bound(runner), part => Assert.True(IsUnder(part!.Transform, hero), $"{part.Name} is not on the figure."));
    }

    [Fact]
    public void The_rival_wears_a_look_of_its_own_and_plays_its_five_states_from_its_one_binding()
    {
        var rival = Prototype("Track/Rival");
        Assert.NotNull(rival.Get<EnemyController>());
        var animator = Bound(rival)[0]!.Get<Animator>()!;
        string[] states =
        [
            EnemyController.ACTION_NAME_APPEAR, EnemyController.ACTION_NAME_FREE, EnemyController.ACTION_NAME_RUN,
            EnemyController.ACTION_NAME_JUMP, EnemyController.ACTION_NAME_DOWN,
        ];
        // Both sides are sorted, so the order of the states is free, but a missing state fails and
        // so does an extra one.
        Assert.Equal(states.Order(), animator.Graph.States.Select(state => state.Name).Order());

        // This compares references: it fails when both figures share one mesh object.
        Assert.NotSame(Body(Prototype("Roles/Run2001")), Body(rival));
    }

    [Fact]
    public void Every_effect_id_has_a_template_with_an_effect_base()
    {
        foreach (var id in Enum.GetValues<EffectId>())
        {
            // The enum member's name is the last part of the path, so renaming a member means
            // renaming its template too.
            var effect = Prototype("Effects/" + id);
            Assert.True(effect.Get<EffectBase>() is not null, $"The effect {id} has no EffectBase.");
        }

        // The count is pinned, so adding or removing an effect id means changing this number as
        // well.
        Assert.Equal(46, Enum.GetValues<EffectId>().Length);
        Assert.NotNull(Prototype("Effects/hero_Football").Transform.Find("ball1"));
        // SingleOrDefault gives null for none and throws for two, so exactly one controller is
        // accepted.
        Assert.NotNull(Prototype("Effects/hero_Parachute").GetAllInTree<ParachuteController>().SingleOrDefault());
        Assert.Equal(2, Bound(Prototype("Effects/Hero_Binding_Magnet")).Count);
        Assert.Equal(2, Bound(Prototype("Effects/Plane")).Count);
    }

    [Fact]
    public void The_pet_and_the_football_have_every_state_that_their_code_plays()
    {
        var pet = Prototype("Roles/Pet");
        Assert.NotNull(pet.Get<Pet>());
        var petStates = pet.GetAllInTree<Animator>().Single().Graph.States.Select(state => state.Name).ToHashSet();
        // The cues are read from the constants of Pet, so a new "pets_" constant is checked
        // without being listed here.
        string[] cues = [.. Constants(typeof(Pet)).Where(name => name.StartsWith("pets_", StringComparison.Ordinal))];
        // Guards the prefix filter: were the constants renamed, a shorter list would otherwise
        // pass unnoticed.
        Assert.Equal(17, cues.Length);
        // These two are added by hand. The second begins with "pest_", which the prefix filter
        // would not match, and has to keep that spelling to match its state.
        Assert.All([.. cues, "pets_idle", "pest_gift_show"], state => Assert.Contains(state, petStates));

        // The ball's animator is picked out by a state that it must have, and Single throws if no
        // animator or more than one has it.
        var ball = Prototype("Effects/hero_Football").GetAllInTree<Animator>().Single(animator => animator.HasState(FootBall.TO_SHOOT));
        string[] moves = [FootBall.IDLE, FootBall.TO_SHOOT, FootBall.ROLL_JUMP, FootBall.BACK_JUMP, FootBall.STAND_JUMP];
        Assert.All(moves, state => Assert.True(ball.HasState(state), $"The ball cannot play \"{state}\"."));
    }

    /// <summary>
    /// IsLiteral keeps constants and leaves out static readonly fields, whose raw constant value
    /// could not be read.
    /// </summary>
    private static IEnumerable<string> Constants(Type type) => type.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(string))
        .Select(field => (string)field.GetRawConstantValue()!);

    private static SceneObject Prototype(string path) =>
        (AssetStore.Load<Template>(path) ?? throw new InvalidOperationException($"Nothing is offered at {path}.")).Prototype;

    /// <summary>
    /// The body is the one view with joints; Single throws if a figure has none or several.
    /// </summary>
    private static Mesh? Body(SceneObject root) => root.GetAllInTree<MeshView>().Single(view => view.Joints is not null).Mesh;

    private static bool IsUnder(Transform part, Transform ancestor)
    {
        for (var at = part; at is not null; at = at.Parent)
        {
            if (at == ancestor)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Lists the bound parts in index order, with null where the container yields no object. The
    /// root must have a container.
    /// </summary>
    private static IReadOnlyList<SceneObject?> Bound(SceneObject root)
    {
        var container = root.Get<DynamicScriptContainer>()!;
        return [.. Enumerable.Range(0, container.Count).Select(index => { container.BindingObject(index, out var part); return part; })];
    }
}
