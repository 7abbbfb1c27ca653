/*
 * Builds the pet in two forms: Build makes the full one for the track, with its behaviour and
 * shadow, and AddFigure makes the animated body alone, which Build uses too. All figures share one
 * graph, made on first use from the two tables of state names.
 */
using LanternRun.Art.Cast;

namespace LanternRun.Art.Roles;

/// <summary>The pet, on the track and in the menus.</summary>
public static class PetTemplate
{
    private const string Idle = "pets_idle";

    /// <summary>
    /// States without a transition here: each stays until code starts another.
    /// </summary>
    private static readonly string[] Held =
    [
        Idle, Pet.runAnimation, Pet.DriveAnimation, Pet.FallAnimation, Pet.ParachuteAnimation,
        Pet.lost1Animation1, Pet.lost1Animation2, Pet.lost2Animation, Pet.lost3Animation, Pet.lost4Animation,
    ];

    /// <summary>
    /// Each row names the state to go to once a clip has ended. Every target also stands in Held,
    /// so the pet comes to rest there.
    /// </summary>
    private static readonly (string Then, string[] States)[] OneShots =
    [
        (Idle, ["pest_gift_show"]),
        (Pet.ParachuteAnimation, [Pet.GlideLeftAnimation, Pet.GlideRightAnimation]),
        (Pet.runAnimation,
        [
            Pet.toLeftAnimation, Pet.toRightAnimation, Pet.jumpAnimation, Pet.immDownAnimation, Pet.slideAnimation,
            Pet.colliderAnimation,
        ]),
    ];

    private static AnimatorGraph Graph => field ??= BuildGraph();

    public static void Build(SceneObject root)
    {
        AddFigure(root, detail: FigureDetail.Run);
        root.Add<Pet>();
        // The shadow's origin is a child half a unit above the root, so it moves with the pet, and
        // the mask admits only terrain and barriers.
        root.Add(new PetShadow
        {
            pointRaycast = root.AddChild("ShadowOrigin", new Vector3(0, 0.5f, 0)),
            colliderAllow = Layers.Mask(LayerId.Terrain, LayerId.Barrier),
            Size = 0.5f,
        });
    }

    /// <summary>The animated body alone, which follows nobody.</summary>
    public static SceneObject AddFigure(SceneObject parent, Vector3 at = default, FigureDetail detail = FigureDetail.Menu)
    {
        var figure = parent.AddChild("pet", at);
        CastLooks.Pet(figure, detail);
        figure.Add(new Animator(Graph));
        return figure;
    }

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph { StartState = Idle };
        foreach (string state in Held)
            graph.Add(CastClips.Pet(state), state);
        // Runs after the Held loop, so each target is already in the graph when a transition names
        // it.
        foreach (var (then, states) in OneShots)
        {
            foreach (string state in states)
                graph.Add(CastClips.Pet(state), state).After(state, then);
        }

        return graph;
    }
}
