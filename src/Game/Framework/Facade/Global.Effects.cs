namespace LanternRun.Game.Framework;

// Effects on the runner and in the UI.
public static partial class Global
{
    public static void AddParentInitial(Transform origin, Transform parent)
    {
        origin.SetParent(parent);
        origin.LocalRotation = Quaternion.Identity;
        origin.LocalPosition = Vector3.Zero;
    }

    public static EffectBase SpwanHeroHeadParentEffect(EffectId id) => SpawnEffectUnder(PlayerManager.LiveRunner.BipHead, id);

    public static EffectBase SpwanHeroBottomParentEffect(EffectId id) => SpawnEffectUnder(PlayerManager.LiveRunner.Transform, id);

    /// <summary>An effect for the UI, placed over a point of the world. The caller adds it to a panel.</summary>
    public static UI_UIShowParticle CreateParticleFromUI(EffectId effectId, Vector3 worldPosition)
    {
        var onScreen = Camera.Main?.WorldToScreen(worldPosition) ?? default;
        return CreateParticleByUI(effectId, new Vector2(onScreen.X, Screen.Height - onScreen.Y));
    }

    /// <param name="position">On the screen, with y downward.</param>
    public static UI_UIShowParticle CreateParticleByUI(EffectId effectId, Vector2 position)
    {
        var particle = UI_UIShowParticle.CreateInstance();
        particle.Spawn(effectId);
        particle.Position = UiRoot.View.RootToLocal(position);
        return particle;
    }

    private static EffectBase SpawnEffectUnder(Transform parent, EffectId id)
    {
        var effect = EffectPoolManager.GetInstance().SpawnEffectBase(id);
        AddParentInitial(effect.Transform, parent);
        effect.ReStart(true);
        return effect;
    }
}
