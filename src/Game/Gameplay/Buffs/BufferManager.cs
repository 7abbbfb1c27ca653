/*
 * Keeps the running buffs in one list and ends them when their time is up. AddBuffer creates a
 * state, starts its effect and tells the game manager, or just lengthens a state that is already
 * running. OnFrame adds the frame's time to the states and retires the expired ones; RemoveBuffer
 * ends one early and ReleaseGame ends them all. These ways out share ReleaseBufferRes, which tells
 * the game manager and gives the effects back.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Times the runner's buffs and shows their effects. What a buff does is switched by the game manager.</summary>
public sealed class BufferManager : SingletonManagerBase<BufferManager>
{
    private const float AccelerateSeconds = 3;
    private const float ShieldDelay = 0.1f;

    private readonly List<BufferState> bufferList = [];

    /// <summary>Nothing to prepare: the last run's release has emptied the list.</summary>
    public void StartGame() { }

    /// <summary>The running buff of that type, or a fresh state of type <see cref="BufferType.None"/>.</summary>
    public BufferState GetBuffer(BufferType type) => bufferList.Find(state => state.type == type) ?? new BufferState();

    /// <summary>Starts a buff, or extends the running one by a whole duration.</summary>
    public void AddBuffer(BufferType type)
    {
        var state = GetBuffer(type);
        // None marks the fresh state that GetBuffer returns when nothing of this type is running.
        if (state.type == BufferType.None)
        {
            state.type = type;
            ShowEffects(state);
            bufferList.Add(state);
            // The new state's durationTime and count are still zero during this call; they are
            // filled in below.
            GameManager.GetInstance().PostAddBuffer(state);
        }

        // Accelerate picked up again after 2 seconds has a durationTime of 3 + 3 = 6 and a
        // timeCount of 2, which leaves 4.
        state.durationTime += DurationOf(type);
        state.count++;
    }

    public void RemoveBuffer(BufferType type)
    {
        var state = GetBuffer(type);
        // For a type that is not running, GetBuffer gives a new object that is not in the list, so
        // Remove returns false.
        if (bufferList.Remove(state))
            ReleaseBufferRes(state);
        else
            Log.Info("未找到要删除的Buffer:" + type);
    }

    public void ReleaseGame()
    {
        // Nothing called from here may add or remove buffs, as List.ForEach throws when the list
        // changes.
        bufferList.ForEach(ReleaseBufferRes);
        bufferList.Clear();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < bufferList.Count; i++)
        {
            var state = bufferList[i];
            state.timeCount += Time.Delta;
            if (state.timeCount < state.durationTime)
                continue;
            // Stepping back keeps the buff that slides into this place from being skipped. The
            // state leaves the list first, so GetBuffer no longer reports it while the game
            // manager reacts.
            bufferList.RemoveAt(i--);
            ReleaseBufferRes(state);
        }
    }

    private static float DurationOf(BufferType type) => type switch
    {
        BufferType.None => 0,
        BufferType.Dizziness => Config.Constants.dizzinessTime,
        BufferType.Prop_DoubleScore => Config.Constants.doubleScoreTime,
        BufferType.Accelerate => AccelerateSeconds,
        _ => Global.GetPropDurationInfo(type, PlayerManager.GetInstance().GetBufferPropLevel(type)),
    };

    private static void ReleaseBufferRes(BufferState state)
    {
        GameManager.GetInstance().PostRemoveBuffer(state);
        EffectBase.GiveBack(ref state.effectBase);
        // Stopped before effectApply is given back: a buff that ends within ShieldDelay would
        // otherwise spawn its shield afterwards.
        state.effectApplyRoutine?.Stop();
        EffectBase.GiveBack(ref state.effectApply);
    }

    private static IEnumerator<Wait> RaiseShield(BufferState state)
    {
        // This first effect is not kept in the state, so ReleaseBufferRes does not give it back.
        Global.SpwanHeroBottomParentEffect(EffectId.prop_armor2);
        yield return Wait.Seconds(ShieldDelay);
        state.effectApply = Global.SpwanHeroBottomParentEffect(EffectId.prop_armor1);
    }

    private void ShowEffects(BufferState state)
    {
        // Types without a case get no effect from here.
        switch (state.type)
        {
            case BufferType.Dizziness:
                var runner = PlayerManager.GetInstance().GetPlayerObj().Transform;
                state.effectBase = EffectPoolManager.GetInstance().SpawnEffectBase(EffectId.hero_xy, runner.Position);
                state.effectBase?.Target = runner;
                state.effectBase?.ReStart(true);
                break;
            case BufferType.Prop_Magnet:
                state.effectBase = Global.SpwanHeroHeadParentEffect(EffectId.Hero_Binding_Magnet);
                (state.effectBase as PropModeEffectBase)?.SetBufferState(state);
                break;
            case BufferType.Prop_Helmet:
                state.effectApplyRoutine = StartRoutine(RaiseShield(state));
                break;
        }
    }
}
