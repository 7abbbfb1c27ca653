using LanternRun.Bake.Sounds;

namespace LanternRun.Bake.Tables;

/// <summary>
/// Looks inside the templates that the tables name, once <see cref="ArtCheck"/> has found them offered: a sound's template
/// must play the clip that the bake makes for it, an effect's, a motorbike's and an egg's template must show something,
/// and a role's templates must hold every animator state that the code plays on them. (A template as such may well be empty: the track's pieces are
/// laid under a bare root.)
/// </summary>
public static class TemplateCheck
{
    /// <summary>The drum kit's pads are played as the drum state followed by the pad's number, 0 being the rest between beats.</summary>
    private const int DrumClips = 6;

    private const string TrampolineLanding = PlayerEntityBengchuang.LandingAnim;

    /// <summary>What the runner's code plays on the animator of a role's run template: on foot, flying, riding and at home.</summary>
    public static readonly string[] RunnerStates =
    [
        PlayerController.ACTION_HERO_RUN, PlayerController.ACTION_HERO_MOVE_LEFT, PlayerController.ACTION_HERO_MOVE_RIGHT,
        PlayerController.ACTION_HERO_JUMP, PlayerController.ACTION_JUMP_LEFT, PlayerController.ACTION_JUMP_RIGHT,
        PlayerController.ACTION_HERO_JUMP_HELLO, PlayerController.ACTION_HERO_JUMP_ROLL1, PlayerController.ACTION_HERO_JUMP_ROLL2,
        PlayerController.ACTION_HERO_JUMP_SETDOWN, PlayerController.ACTION_HERO_DOWN, PlayerController.ACTION_HERO_SHOVEL,
        PlayerController.ACTION_HERO_TRIP, PlayerController.ACTION_HERO_STAGGER_L, PlayerController.ACTION_HERO_STAGGER_R,
        PlayerController.ACTION_HERO_LOSE1_01, PlayerController.ACTION_HERO_LOSE1_02, PlayerController.ACTION_HERO_LOSE2,
        PlayerController.ACTION_HERO_LOSE3, PlayerController.ACTION_HERO_LOSE4,
        PlayerController.ACTION_HERO_FLAY_LEFT, PlayerController.ACTION_HERO_FLAY_RIGHT, PlayerController.ACTION_HERO_FLAY_FALL,
        PlayerController.ACTION_HERO_PARACHUTE, PlayerController.ACTION_HERO_PARACHUTE_LEFT, PlayerController.ACTION_HERO_PARACHUTE_RIGHT,
        PlayerController.ACTION_HERO_DRIVE_TAKEOFF, PlayerController.ACTION_HERO_FREE, PlayerController.ACTION_HERO_START,
        PlayerController.HERO_ACTION_HERO_BUILD3, PlayerController.ACTION_HERO_MOVEL, PlayerController.ACTION_HERO_MOVER,
        PlayerController.ACTINO_HERO_DETERMINE,
        PlayerController.motorRun, PlayerController.motorJump, PlayerController.motorJump01, PlayerController.motorJump02,
        PlayerController.motorJump03, PlayerController.motorDown, PlayerController.motorShovel, PlayerController.motorStaggerL,
        PlayerController.motorStaggerR, PlayerController.motorLeft, PlayerController.motorRight,
        TrampolineLanding, .. Enumerable.Range(0, DrumClips).Select(PlayerEntityJiazigu.ClipOf),
    ];

    /// <summary>What the role screen, the gift packs and the home's builders play on a role's menu template.</summary>
    public static readonly string[] MenuStates =
    [
        UIPlayerController.HERO_ACTION_FREE, UIPlayerController.HERO_ACTION_HERO_WIN, UIPlayerController.HERO_ACTION_HERO_BUILD2,
        UIPlayerController.HERO_ACTION_HERO_FLAUNT_BUILD, UIPlayerController.HERO_ACTION_BUILD_LOOK,
        "hero_giftshow01", "hero_giftshow02", "hero_giftshow03", PlayerController.ACTINO_HERO_DETERMINE,
    ];

    public static void Run(BakeContext context) => Run(context, path => AssetStore.Load<Template>(path)?.Prototype);

    /// <summary>Checks with the templates that <paramref name="prototypeOf"/> gives for a path, null where none is offered.</summary>
    public static void Run(BakeContext context, Func<string, SceneObject?> prototypeOf)
    {
        var tables = context.Tables;
        var madeSounds = tables.Rows<SoundInfoPO>().Select(row => SoundStep.ClipName((SoundId)row.id)).ToHashSet();
        foreach (var sound in tables.Rows<SoundInfoPO>())
        {
            if (Prototype(tables.Find<ResPrefabeInfoPO>(sound.resId)) is not { } root)
                continue;
            var clips = root.GetAllInTree<SoundPlayer>(includeInactive: true).Select(player => player.Clip).ToList();
            if (clips is not [{ } clip])
                tables.Refuse(sound, nameof(sound.resId), $"the template {sound.resId} has {clips.Count} sound players with clips, not one");
            else if (!madeSounds.Contains(clip.Name))
                tables.Refuse(sound, nameof(sound.resId), $"the template {sound.resId} plays \"{clip.Name}\", which no sound row makes");
        }

        foreach (var effect in tables.Rows<EffectInfoPO>())
        {
            if (Prototype(tables.Find<ResPrefabeInfoPO>(effect.resId)) is not { } root)
                continue;
            if (root.Get<EffectBase>() is null)
                tables.Refuse(effect, nameof(effect.resId), $"the template {effect.resId} is no effect: it has no {nameof(EffectBase)}");
            else if (root.GetInTree<View>(includeInactive: true) is null)
                tables.Refuse(effect, nameof(effect.resId), $"the template {effect.resId} shows nothing");
        }

        foreach (var motorbike in tables.Rows<MotorInfoPO>())
            RequireSight(motorbike, nameof(motorbike.resId), motorbike.resId);
        foreach (var egg in tables.Rows<EggAwardInfoPO>())
            RequireSight(egg, nameof(egg.eggModelResId), egg.eggModelResId);

        foreach (var role in tables.Rows<PlayerInfoPO>())
        {
            RequireStates(role, nameof(role.resId), role.resId, RunnerStates);
            RequireStates(role, nameof(role.uiResId), role.uiResId, MenuStates);
        }

        // Null where there is no row or the art offers nothing there: both are refused before.
        SceneObject? Prototype(ResPrefabeInfoPO? row) => row is null ? null : prototypeOf(row.path + row.prefabName);

        void RequireSight(IConfigRecord row, string field, int templateId)
        {
            if (Prototype(tables.Find<ResPrefabeInfoPO>(templateId)) is { } root && root.GetInTree<View>(includeInactive: true) is null)
                tables.Refuse(row, field, $"the template {templateId} shows nothing");
        }

        void RequireStates(PlayerInfoPO role, string field, int templateId, string[] states)
        {
            if (Prototype(tables.Find<ResPrefabeInfoPO>(templateId)) is not { } root)
                return;
            var animators = root.GetAllInTree<Animator>(includeInactive: true);
            string[] missing = [.. states.Where(state => !animators.Any(animator => animator.HasState(state)))];
            if (animators.Count == 0)
                tables.Refuse(role, field, $"the template {templateId} has no animator");
            else if (missing.Length > 0)
                tables.Refuse(role, field, $"the template {templateId} has no animator state {string.Join(", ", missing)}");
        }
    }
}
