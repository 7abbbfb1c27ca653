namespace LanternRun.Game.Gameplay;

/// <summary>Passing the time in the home with the next of three turns: a stretch, a ball, a map.</summary>
public sealed class PlayerEntitySpecialFree : RunnerState<PlayerEntitySpecialFree>
{
    private const int TurnCount = 3;

    /// <summary>Until then the animator may still be on its way out of the idle clip.</summary>
    private const float ShortestTurn = 1.5f;

    private EffectBase? _bollEffect;
    private Routine? _lookMapCoroutine;
    private EffectBase? _lockMapEffect;
    private PlayerController? _playerContorller;
    private int count;
    private float delayTime;

    public override void Enter(PlayerController entity)
    {
        _playerContorller = entity;
        if (FUIManager.Instance.GetCurInterface() == FUIInterfaceId.HomeUpgrade)
            return;
        switch (count)
        {
            case 0: entity.SetTrigger(PlayerController.TRIGGER_SPECIAL_FREE_1); break;
            case 1: BounceBall(entity); break;
            default: _lookMapCoroutine = entity.StartRoutine(LookAtMap(entity)); break;
        }

        count = (count + 1) % TurnCount;
        delayTime = 0;
    }

    public override void Execute(PlayerController entity)
    {
        if (delayTime > ShortestTurn && entity.IsActionPlay(PlayerController.ACTION_HERO_FREE))
            entity.ChangeState(PlayerEntityFree.Instance);
        delayTime += Time.Delta;
    }

    public override void Exit(PlayerController entity) => ReleaseEffect();

    /// <summary>Puts the ball and the map away. A runner that is released in this state gets no exit, and calls this itself.</summary>
    public void ReleaseEffect()
    {
        if (_playerContorller is null)
            return;
        EffectBase.GiveBack(ref _bollEffect);
        _lookMapCoroutine?.Stop();
        EffectBase.GiveBack(ref _lockMapEffect);
        (_lookMapCoroutine, _playerContorller) = (null, null);
    }

    private void BounceBall(PlayerController runner)
    {
        runner.SetTrigger(PlayerController.TRIGGER_SPECIAL_FREE_2);
        _bollEffect = EffectPoolManager.GetInstance().SpawnEffectBase(EffectId.piqiu);
        if (_bollEffect is null)
            return;
        _bollEffect.Transform.LocalScale = Vector3.One;
        Global.AddParentInitial(_bollEffect.Transform, runner.Transform);
        _bollEffect.ReStart(true);
    }

    private IEnumerator<Wait> LookAtMap(PlayerController runner)
    {
        runner.SetTrigger(PlayerController.TRIGGER_SPECIAL_FREE_3);
        yield return Wait.Seconds(1.4f);
        _lockMapEffect = EffectPoolManager.GetInstance().SpawnEffectBase(EffectId.UI_lookmap, runner.HandLeftRoot.Position);
        _lockMapEffect?.Target = runner.HandLeftRoot;
        _lockMapEffect?.ReStart(false);
    }
}
