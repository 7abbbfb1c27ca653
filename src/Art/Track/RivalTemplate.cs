using LanternRun.Art.Cast;
using static LanternRun.Game.Gameplay.PlayerController;

namespace LanternRun.Art.Track;

/// <summary>The rival who bolts from the home's car and runs ahead along the track, dropping coins.</summary>
public static class RivalTemplate
{
    public const string Path = "Track/Rival";

    public static void Register() => AssetStore.OfferTemplate(Path, Build);

    private static void Build(SceneObject root)
    {
        var hero = root.AddChild("Offset").AddChild("npc");
        CastLooks.Rival(hero);
        hero.Add(new Animator(Graph));
        root.Add(new DynamicScriptContainer(hero));
        root.Add<EnemyController>();
    }

    /// <summary>The rival borrows the shared skeleton's clips; the alarm is a startled hop back into the run.</summary>
    public static AnimatorGraph Graph => field ??= new AnimatorGraph { StartState = EnemyController.ACTION_NAME_FREE }
        .Add(CastClips.Hero(ACTION_HERO_FREE), EnemyController.ACTION_NAME_FREE)
        .Add(CastClips.RivalRun(EnemyController.ACTION_NAME_RUN))
        .Add(CastClips.Hero(ACTION_HERO_JUMP), EnemyController.ACTION_NAME_JUMP)
        .Add(CastClips.Hero(ACTION_HERO_SHOVEL), EnemyController.ACTION_NAME_DOWN)
        .Add(CastClips.Hero(ACTION_HERO_JUMP_HELLO), EnemyController.ACTION_NAME_APPEAR)
        .After(EnemyController.ACTION_NAME_JUMP, EnemyController.ACTION_NAME_RUN)
        .After(EnemyController.ACTION_NAME_DOWN, EnemyController.ACTION_NAME_RUN)
        .After(EnemyController.ACTION_NAME_APPEAR, EnemyController.ACTION_NAME_RUN)
        .When(AnimatorGraph.AnyState, EnemyController.ACTION_NAME_JUMP, Condition.Trigger(EnemyController.TRIGGER_TO_ALARM));
}
