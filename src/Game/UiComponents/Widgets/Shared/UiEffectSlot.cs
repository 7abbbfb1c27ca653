namespace LanternRun.Game.UiComponents;

/// <summary>Shows one pooled effect at a time in a graph, and gives it back to the pool.</summary>
public sealed class UiEffectSlot
{
    private EffectBase? eBase;
    private UiModelHolder? effectwrapper;

    public bool IsShown => eBase is not null;

    /// <summary>Shows nothing when the pool has no such effect.</summary>
    public void Show(UiShape graph, EffectId id)
    {
        Release();
        eBase = EffectPoolManager.GetInstance().SpawnEffectBase(id);
        if (eBase is null)
            return;
        eBase.AutoRelease = false;
        eBase.ReStart(true);
        graph.Model = effectwrapper = new UiModelHolder(eBase.Owner);
    }

    public void Release()
    {
        // A holder destroys what it still holds, and the effect belongs to the pool.
        effectwrapper?.Target = null;
        effectwrapper = null;
        eBase.IfAlive()?.DestoryThis();
        eBase = null;
    }
}
