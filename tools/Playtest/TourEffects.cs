using LanternRun.Art.Effects;
using SkiaSharp;

namespace LanternRun.Playtest;

// "effects.png": every effect of the effects table, from the template that the table names, each caught alone on the
// stage halfway through its lifetime, or once it has built up when it has none. The interface's effects play on the
// screen, in a holder as the game's windows show them.
internal sealed partial class TourPictures
{
    /// <summary>An effect that lives until it is given back: a burst is still in the air by then...</summary>
    private const float BurstSeconds = 0.3f;

    /// <summary>...and a steady glow or stream has built up to how it stays.</summary>
    private const float SteadySeconds = 1.2f;

    private const float FrameSeconds = 1 / 60f;
    private const int EffectColumns = 8;

    private static readonly Vector3 EffectCamera = new(0, 2.4f, -11);
    private static readonly Vector3 EffectCameraAngles = new(4, 0, 0);
    private const float EffectFieldOfView = 38;

    /// <summary>The middle of the frame, where the effect plays, and how much the sheet shrinks it.</summary>
    private static readonly SKRectI EffectArea = SKRectI.Create(0, 180, 750, 900);
    private const float EffectScale = 0.34f;

    private static readonly Vector2 ScreenMiddle = new(375, 667);

    private static UiShape? s_effectHolder;

    private static PictureStep[] EffectSteps =>
    [
        new(() => TourStage.IsOpen, () => s_sheet = new TourSheet("effects.yaml", EffectColumns), SettleFrames: 0),
        .. Config.Rows<EffectInfoPO>().Select(effect => new PictureStep(
            () => true,
            () => ShowEffect(effect),
            SettleFrames: (int)MathF.Round(EffectMoment(effect) / FrameSeconds),
            Take: shot => TakeEffect(shot, effect))),
        SaveSheet("effects.png"),
    ];

    /// <summary>Halfway through its lifetime; without one, as soon as it shows what it is.</summary>
    private static float EffectMoment(EffectInfoPO effect)
    {
        if (effect.lifeTime > 0)
            return effect.lifeTime / 2;
        bool isSteady = EffectTemplate(effect).Prototype.GetAllInTree<ParticleEmitter>(includeInactive: true).Any(emitter => emitter.Style.Loops);
        return isSteady ? SteadySeconds : BurstSeconds;
    }

    private static Template EffectTemplate(EffectInfoPO effect)
    {
        var prefab = Config.Row<ResPrefabeInfoPO>(effect.resId);
        return AssetStore.Load<Template>(prefab.path + prefab.prefabName)
            ?? throw new InvalidOperationException($"The effect {effect.id} names the template {prefab.path}{prefab.prefabName}, which is not there.");
    }

    private static void ShowEffect(EffectInfoPO effect)
    {
        var template = EffectTemplate(effect);
        TourStage.Look(EffectCamera, EffectCameraAngles, EffectFieldOfView, isDark: true);
        var holder = TourStage.Show(_ => { });
        var shown = template.Instantiate(EffectCatalog.IsForScreen(effect.id) ? null : holder.Transform);
        if (EffectCatalog.IsForScreen(effect.id))
        {
            s_effectHolder = UiRoot.View.AddChild(new UiShape { Position = ScreenMiddle, Size = Vector2.Zero, Color = Color.Hex(0xFFFFFF, 0) });
            s_effectHolder.Model = new UiModelHolder(shown);
        }

        if (shown.Get<EffectBase>() is { } played)
        {
            played.AutoRelease = false;
            played.ReStart(true);
        }
    }

    private static void TakeEffect(Shot shot, EffectInfoPO effect)
    {
        using (var frame = shot.Frame())
            Sheet.Add(Enum.IsDefined((EffectId)effect.id) ? ((EffectId)effect.id).ToString() : $"{effect.id}", TourSheet.Crop(frame, EffectArea, EffectScale));
        s_effectHolder?.Dispose();
        s_effectHolder = null;
        TourStage.Clear();
    }
}
