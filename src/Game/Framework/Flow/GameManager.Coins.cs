namespace LanternRun.Game.Framework;

// What the run has collected, and how its coins look.
public sealed partial class GameManager
{
    public static readonly Color noramlGoldColor = new(0.1591176f, 0.1591176f, 0.1591176f);
    public static readonly Color doubleGoldColor = new(0.2291176f, 0.2291176f, 0.2291176f);

    private static EffectBase? colGoldEffect;

    private long[] gameAddCurrencys = [];
    private Material? goldMaterial;

    /// <summary>Plays the sparkle of a collected coin on <paramref name="parant"/>.</summary>
    public static void PlayColGoldEffect(Transform parant)
    {
        if (colGoldEffect is null)
            return;
        // It follows rather than becoming a child, which would be destroyed with the runner.
        colGoldEffect.Target = parant;
        colGoldEffect.Transform.Position = parant.Position;
        colGoldEffect.ConstomStopParticles();
        colGoldEffect.ConstomStartParticles();
    }

    public long GetGameCurrency(Currency type) => gameAddCurrencys[IndexOf(type)];

    public void AddGameCurrency(Currency type, long count)
    {
        gameAddCurrencys[IndexOf(type)] += count;
        // The HUD reads the total itself: a boxed total with each coin would be garbage at every pickup.
        if (type == Currency.Gold)
            NotificationCenter.DefaultCenter().PostNotification(NotifName.GAME_UI_ADD_GOLD);
    }

    /// <summary>Adds the run's currencies, times <paramref name="mul"/>, to the purse. It does not save.</summary>
    public void CopyGameCurrencyToUser(float mul)
    {
        for (int i = 0; i < gameAddCurrencys.Length; i++)
        {
            if (gameAddCurrencys[i] > 0)
                UserDataManager.GetInstance().AddCurrency((Currency)(i + 1), (long)(gameAddCurrencys[i] * mul), isSyncUI: false);
        }
    }

    /// <summary>All coins share one material; the first to report it is believed.</summary>
    public void SetGoldMaterial(Material material) => goldMaterial ??= material;

    /// <summary>Changes the coins' glow to that of double gold, or back.</summary>
    public void MeshRandererDoColor(bool toDouble, float time)
    {
        if (goldMaterial is not { } material)
            return;
        var target = toDouble ? doubleGoldColor : noramlGoldColor;
        if (time == 0)
            SetGlow(target);
        else
            Tweens.Between(material.GetColor(Constant.MESH_RANDERER_COLOR_NAME), target, time, SetGlow);

        void SetGlow(Color glow) => material.SetColor(Constant.MESH_RANDERER_COLOR_NAME, glow);
    }

    private static int IndexOf(Currency type) => (int)type - 1;

    private static EffectBase SpawnColGoldEffect()
    {
        var effect = EffectPoolManager.GetInstance().SpawnEffectBase(EffectId.hero_cjb, OutOfSight);
        effect.AutoRelease = false;
        effect.isTargetRotation = false;
        return effect;
    }
}
