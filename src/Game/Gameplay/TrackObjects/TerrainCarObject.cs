/*
 * Adds lights and sound to a pooled track object. Each use begins in CallThisStartDelegate, which
 * mounts the lights and re-arms the flicker. OnUpdate then watches the distance to the runner and
 * sets off Flicker once per use. Hiding or dying leads to the release, which stops the routine and
 * gives the lights back before the car itself is pooled.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>A vehicle. One that drives flashes its lights and sounds its horn as it bears down on the runner.</summary>
public sealed class TerrainCarObject : TerrainObject
{
    private Transform? light_left_root;
    private Transform? light_right_root;
    private EffectBase? _ligth_left;
    private EffectBase? _ligth_right;
    private bool isFlicker;
    private Routine? flickerRoutine;

    /// <summary>
    /// Reads data and infPo, so both must be set before the car is started.
    /// </summary>
    private bool HasLights => IsDynamic && GetLigthEffectId() != 0;

    public static void ReleaseEffect(EffectBase? effect) => effect.IfAlive()?.DestoryThis();

    public static void HideEffectBase(EffectBase? effect, bool isShow)
    {
        if (isShow)
            effect?.ReStart(true);
        else
            effect?.StopParticles();
    }

    /// <summary>
    /// Zero means no light; only road blocks use their effect id for one.
    /// </summary>
    public int GetLigthEffectId() => infPo?.Kind == BIObjectTypeV2.Roadblock ? infPo.effectId : 0;

    public void Flicker()
    {
        if (isFlicker)
            return;
        // Set even for a car that stands still, so OnUpdate does not call again; its routine ends
        // at once without lights.
        isFlicker = true;
        flickerRoutine = StartRoutine(FlashLights());
        if (!IsDynamic)
            return;

        bool isHeavy = (EffectId)GetLigthEffectId() is EffectId.light_truck1 or EffectId.light_bus1;
        AudioManager.PlaySound(Dice.Range(0, 2) == 0 ? SoundId.car_hoot1 : SoundId.car_hoot2, 0);
        AudioManager.PlaySound(isHeavy ? SoundId.car_passing2 : SoundId.car_passing1, 0);
    }

    public override void HideRenderer(bool isShow)
    {
        base.HideRenderer(isShow);
        HideEffectBase(_ligth_left, isShow);
        HideEffectBase(_ligth_right, isShow);
    }

    public override void CallThisStartDelegate()
    {
        // Lights come before the base call, whose HideRenderer(true) restarts their particles.
        if (HasLights)
        {
            _ligth_left = MountLight(light_left_root);
            _ligth_right = MountLight(light_right_root);
        }

        flickerRoutine = null;
        isFlicker = false;
        base.CallThisStartDelegate();
    }

    public override void CallThisHideDelegate()
    {
        base.CallThisHideDelegate();
        // Unlike the base, a hidden car leaves its piece at once instead of waiting for the piece
        // to release it.
        CallThisReleaseDelegate();
    }

    public override void CallThisReleaseDelegate()
    {
        // Stopped first, or the routine could go on switching lights that have been given back.
        flickerRoutine?.Stop();
        ReleaseEffect(_ligth_left);
        ReleaseEffect(_ligth_right);
        _ligth_left = _ligth_right = null;
        base.CallThisReleaseDelegate();
    }

    protected override void AwakeBase()
    {
        base.AwakeBase();
        light_left_root = Transform.Find("Offset/Light_Left");
        light_right_root = Transform.Find("Offset/Light_Right");
    }

    protected override void OnUpdate()
    {
        if (isShowRanderer && !isFlicker && Transform.Position.Z < Lanes.RunnerZ + Constant.carLightFlickerDistance)
            Flicker();
    }

    private EffectBase? MountLight(Transform? anchor)
    {
        if (anchor is null || EffectPoolManager.GetInstance().SpawnEffectBase((EffectId)GetLigthEffectId()) is not { } light)
            return null;
        // The car holds the light until its own release, so the effect must not return by itself.
        light.AutoRelease = false;
        Global.AddParentInitial(light.Transform, anchor);
        return light;
    }

    private IEnumerator<Wait> FlashLights()
    {
        // Each cycle goes off, then on, so a full run ends lit.
        for (int cycle = 0; HasLights && cycle < Constant.carLightFlickerCount; cycle++)
        {
            SwitchLights(false);
            yield return Wait.Seconds(Constant.carLigthFlickerOffDelayTime);
            SwitchLights(true);
            yield return Wait.Seconds(Constant.carLigthFlickerOnDelayTime);
        }
    }

    private void SwitchLights(bool on)
    {
        _ligth_left?.Owner.SetActive(on);
        _ligth_right?.Owner.SetActive(on);
    }
}
