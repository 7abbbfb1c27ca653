/*
 * Offers the templates for heroes, motorbikes, the offer's rider, the pet and the shadow to the
 * asset store under names beginning with "Roles/". Register only hands over build functions, and
 * each fills the root it is given. The three hero builders start with AddHero, which makes the
 * body, and then add the animator graph, mounts and scripts that their place needs.
 */
using LanternRun.Art.Cast;
using LanternRun.Art.Effects;
using LanternRun.Art.Props;

namespace LanternRun.Art.Roles;

/// <summary>The roles' run and menu templates, and what goes with them: the pet, the shadow and the motorbikes.</summary>
public static class RoleTemplates
{
    private const float Height = PlayerManager.RunnerHeight;
    private const float MenuHeight = PlayerManager.MenuModelHeight;

    /// <summary>Any slimmer, and a bump from the side would be met on a front corner and count as a crash.</summary>
    public const float Radius = 0.9f;

    /// <summary>
    /// The order counts at the front: BuildRider puts the first id in the saddle.
    /// </summary>
    public static IReadOnlyList<int> RoleIds { get; } = [2001, 2002, 2003, 2004, 2005, 2006, 2012, 2013, 2014, 2015];

    public static IReadOnlyList<int> MotorbikeIds { get; } = [2201, 2202, 2203];

    public static void Register()
    {
        foreach (int id in RoleIds)
        {
            // The id becomes part of the name, as in Roles/Run2001, so a role missing from RoleIds
            // gets neither template.
            AssetStore.OfferTemplate($"Roles/Run{id}", root => BuildRunner(root, id));
            AssetStore.OfferTemplate($"Roles/Menu{id}", root => BuildMenuModel(root, id));
        }

        foreach (int id in MotorbikeIds)
            AssetStore.OfferTemplate($"Roles/Motorbike{id}", root => CastLooks.Motorbike(root.AddChild("Model"), id));
        AssetStore.OfferTemplate("Roles/Rider", BuildRider);
        AssetStore.OfferTemplate("Roles/Pet", PetTemplate.Build);
        AssetStore.OfferTemplate("Roles/Shadow", ShadowModel.Build);
    }

    private static void BuildRunner(SceneObject root, int roleId)
    {
        root.Layer = LayerId.Player;
        var hero = AddHero(root, roleId, FigureDetail.Run);
        var (plane, parachute, motor) = (hero.AddChild("PlaneMount"), hero.AddChild("ParachuteMount"), hero.AddChild("MotorMount"));
        hero.Add(new Animator(HeroGraphs.RunnerFalling(CastLooks.FallOf(roleId))));

        // Centred at half its height, the capsule has its foot at the root's origin, where the
        // hero stands.
        root.Add(new CapsuleMover { Center = new Vector3(0, Height / 2, 0), Height = Height, Radius = Radius });
        // The parts go in by position and are all scene objects, so swapping two would still
        // compile; keep the order in step with the code that reads them.
        root.Add(new DynamicScriptContainer(
            hero.Bone(Bones.Root), hero, hero.Bone(Bones.Head), plane, parachute, hero.Bone(Bones.Hat), hero.Bone(Bones.LeftHand), motor));
        root.Add<PlayerController>();
    }

    private static void BuildMenuModel(SceneObject root, int roleId)
    {
        // Brings a figure built at the runner's height to the menu's; the level-up effect and the
        // pet take the same factor because neither is a child of the hero.
        var scale = new Vector3(MenuHeight / Height);
        var hero = AddHero(root, roleId);
        hero.Transform.LocalScale = scale;
        hero.Add(new Animator(HeroGraphs.Menu));

        var hammer = hero.Bone(Bones.RightHand).AddChild("Hammer");
        CastLooks.Hammer(hammer.AddChild("Model"));

        var levelUp = root.AddChild("LevelUp");
        levelUp.Transform.LocalScale = scale;
        RewardEffects.LevelUp(levelUp);

        // The pet hangs on the "Offset" node beside the hero, so the hero's scale doesn't shrink
        // or stretch its distance. Other roles pass null as the fourth part.
        var pet = roleId == PlayerController.PetOwnerRoleId
            ? PetTemplate.AddFigure(hero.Transform.Parent!.Owner, new Vector3(-2.3f, 0, 1))
            : null;
        pet?.Transform.LocalScale = scale;

        root.Add(new DynamicScriptContainer(hero, hammer, levelUp, pet));
        root.Add<UIPlayerController>();
    }

    /// <summary>The first role in the saddle; the motorbike offer hangs the bike that it shows on "Motor".</summary>
    private static void BuildRider(SceneObject root)
    {
        var hero = AddHero(root, RoleIds[0]);
        // The mount follows the pelvis but starts at the hero's own origin, so a bike hung on it
        // needs no offset for the height of the pelvis.
        hero.Bone(Bones.Pelvis).AddChild("Motor").Transform.Position = hero.Transform.Position;
        hero.Add(new Animator(HeroGraphs.Rider));
    }

    private static SceneObject AddHero(SceneObject root, int roleId, FigureDetail detail = FigureDetail.Menu)
    {
        // Role must run before any call to Bone, since the new hero node has no skeleton until
        // then.
        var hero = root.AddChild("Offset").AddChild("hero");
        CastLooks.Role(hero, roleId, detail);
        return hero;
    }

    /// <summary>
    /// Throws while the template is being built if the bone is missing, so no null gets into a
    /// container.
    /// </summary>
    private static SceneObject Bone(this SceneObject hero, string name) =>
        hero.Transform.FindDescendant(name)?.Owner ?? throw new InvalidOperationException($"The skeleton has no \"{name}\".");
}
