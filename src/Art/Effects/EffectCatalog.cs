/*
 * Pairs effect ids with the methods that build them and offers each pair to the asset store as a
 * named template. World effects are built straight onto the template's root; screen effects are
 * built under a scaled child and run on real time. Both ways end in Offer, which sees to it that
 * the root carries an EffectBase.
 */
using LanternRun.Art.Props;

namespace LanternRun.Art.Effects;

/// <summary>The template of every effect, offered under "Effects/" and the name of its id.</summary>
public static class EffectCatalog
{
    private const string Folder = "Effects/";

    /// <summary>
    /// The id's own name becomes the template's name, so baoxiang is offered as "Effects/baoxiang"
    /// and renaming an enum member renames its template. The table decides the units, not the
    /// prefix: UI_lookmap stands here and so is measured in metres.
    /// </summary>
    private static readonly (EffectId Id, Action<SceneObject> Build)[] InTheWorld =
    [
        (EffectId.baoxiang, RewardEffects.Chest),
        (EffectId.daoju, RewardEffects.Prop),
        (EffectId.jinkuai1, at => RewardEffects.Ingots(at, 5)),
        (EffectId.jinkuai2, at => RewardEffects.Ingots(at, 14)),
        (EffectId.hero_levelup, RewardEffects.LevelUp),
        (EffectId.scene_open, RewardEffects.Opening),
        (EffectId.guangmen, RunEffects.LightGate),
        (EffectId.door, RunEffects.Doorway),
        (EffectId.rukou, RunEffects.Entrance),
        (EffectId.hero_cjb, RunEffects.CoinGlint),
        (EffectId.hero_sj, RunEffects.Hit),
        (EffectId.hero_xy, RunEffects.Dizzy),
        (EffectId.hero_yc, RunEffects.Getaway),
        (EffectId.hero_fj1, RunEffects.TakeOffFlame),
        (EffectId.hero_fj2, RunEffects.CruiseFlame),
        (EffectId.hero_fj3, RunEffects.EngineSmoke),
        (EffectId.splash, RunEffects.Splash),
        (EffectId.prop_armor2, RunEffects.ShieldRises),
        (EffectId.prop_armor1, RunEffects.Shield),
        (EffectId.light_bus1, at => RunEffects.Headlamp(at, 0xFFE9A0, 3)),
        (EffectId.light_car1, at => RunEffects.Headlamp(at, 0xFFE070, 2.4f)),
        (EffectId.light_car2, at => RunEffects.Headlamp(at, 0xB8E8FF, 2.4f)),
        (EffectId.light_car3, at => RunEffects.Headlamp(at, 0xFFB060, 2.4f)),
        (EffectId.light_car4, at => RunEffects.Headlamp(at, 0xFFB8E0, 2.4f)),
        (EffectId.light_truck1, at => RunEffects.Headlamp(at, 0xFFC850, 3.2f)),
        (EffectId.to_shoot_effect, RunEffects.Kick),
        (EffectId.goal_destroy_effect, RunEffects.Goal),
        (EffectId.chanqiu_effect, RunEffects.Tackle),
        (EffectId.hero_Parachute, ParachuteModel.Build),
        (EffectId.Hero_Binding_Helmet, HelmetModel.Build),
        (EffectId.Hero_Binding_Magnet, MagnetModel.Build),
        (EffectId.hero_Football, FootballModel.Build),
        (EffectId.piqiu, Pastimes.Ball),
        (EffectId.UI_lookmap, Pastimes.Map),
    ];

    /// <summary>
    /// A row here does two things: its effect is built through BuildForScreen, and IsForScreen
    /// answers true for its id. An id in neither table gets false.
    /// </summary>
    private static readonly (EffectId Id, Action<SceneObject> Build)[] OnTheScreen =
    [
        (EffectId.UI_defen1_1, ScreenEffects.ScoreBurst),
        (EffectId.UI_defen1_2, ScreenEffects.ScoreComet),
        (EffectId.UI_defen2, ScreenEffects.ScoreGain),
        (EffectId.UI_chidaoju, ScreenEffects.Pickup),
        (EffectId.UI_gaofen, ScreenEffects.HighScore),
        (EffectId.ui_spark, ScreenEffects.Ready),
        (EffectId.ui_build, ScreenEffects.Affordable),
        (EffectId.UI_pa, ScreenEffects.Smack),
        (EffectId.UI_surprise, ScreenEffects.Beckon),
        (EffectId.UI_eag1, ScreenEffects.EggDrops),
        (EffectId.UI_eag2, ScreenEffects.EggCracks),
        (EffectId.hero_unlock_effect, ScreenEffects.RoleUnlocked),
    ];

    public static void Register()
    {
        foreach (var (id, build) in InTheWorld)
            Offer(id.ToString(), build);
        // Each turn of the loop has its own build variable, so every stored lambda keeps the
        // builder of its own row.
        foreach (var (id, build) in OnTheScreen)
            Offer(id.ToString(), root => BuildForScreen(root, build));
        // Has no row and no id here, so it is offered by a literal name and IsForScreen cannot be
        // asked about it.
        Offer("Plane", PlaneModel.Build);
    }

    /// <summary>Whether an effect is measured in pixels rather than metres.</summary>
    public static bool IsForScreen(int id) => OnTheScreen.Any(effect => (int)effect.Id == id);

    private static void Offer(string name, Action<SceneObject> build) => AssetStore.OfferTemplate(Folder + name, root =>
    {
        build(root);
        // Must follow build: a screen effect has by then added its own EffectBase set to real
        // time, which is kept, and other roots without one get a default. Done first, it would
        // leave a screen effect with two.
        root.GetOrAdd<EffectBase>();
    });

    /// <summary>The interface goes on while the game is paused, and so do its effects.</summary>
    private static void BuildForScreen(SceneObject root, Action<SceneObject> build)
    {
        var pixels = root.AddChild("Pixels");
        // The scale sits on a child, leaving the root's own scale untouched; a part 2 units wide
        // comes out 2 × PixelsPerUnit wide.
        pixels.Transform.LocalScale = new Vector3(ScreenEffects.PixelsPerUnit);
        build(pixels);
        // Walks the emitters that exist now, so it has to come after build; one added later would
        // keep game time.
        pixels.GetAllInTree<ParticleEmitter>().ForEach(emitter => emitter.UsesRealTime = true);
        root.Add(new EffectBase { isUnDeltaTime = true });
    }
}
