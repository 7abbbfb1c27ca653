/*
 * Drives the animator, hammer, pet and level-up particles of a role's menu model on behalf of the
 * screens that show it. BindingCompent fetches these parts from numbered slots and has to run
 * before the other methods, because the animator, hammer and offset are null until then. The pet
 * and the particles are optional, and calls for them do nothing when the model has none. Hammer
 * poses go through HoldHammer.
 */
namespace LanternRun.Game.Meta;

/// <summary>A role's model as the menus show it. "Muchui" is the hammer that it builds with.</summary>
public sealed class UIPlayerController : DynamicScriptBase
{
    public const string HERO_ACTION_FREE = "hero_free";
    public const string HERO_ACTION_HERO_WIN = "hero_win";
    public const string HERO_ACTION_HERO_BUILD2 = "hero_build2";
    public const string HERO_ACTION_HERO_FLAUNT_BUILD = "hero_flaunt_build";
    public const string HERO_ACTION_BUILD_LOOK = "hero_build_look";
    public const string HERO_SETTRIGGER_UI_SELECT = "ui_select";
    public const string HERO_SETTRIGGER_UI_DETERMINE = "ui_determine";

    private Animator _animator = null!;
    private Transform _muchui = null!;
    private Transform _offset = null!;
    private List<ParticleEmitter> _heroLevelUps = [];
    private Animator? petAnimator;

    /// <summary>
    /// Only stored here: RandomFreeActionSpeed draws a new value without touching the animator, so
    /// a caller that wants it to take effect has to pass it to SetSpeed.
    /// </summary>
    public float freeTimeScale { get; private set; } = 1;

    /// <summary>Stops the level-up particles.</summary>
    public void ConstomStopParticles()
    {
        foreach (var particles in _heroLevelUps)
        {
            particles.Stop();
            particles.IsEmitting = false;
        }
    }

    /// <summary>Starts the level-up particles.</summary>
    public void ConstomStartParticles()
    {
        foreach (var particles in _heroLevelUps)
        {
            particles.IsEmitting = true;
            particles.Play();
        }
    }

    public void ResetOffsetRotation() => _offset.LocalRotation = Quaternion.Identity;

    public void SetOffsetRotation(Vector3 eulerAngles) => _offset.LocalEulerAngles = eulerAngles;

    public void ResetPetAnimation() => petAnimator?.Play("pets_idle");

    public void PlayPetAnimation() => petAnimator?.Play("pest_gift_show");

    /// <summary>The pet leaves when the hammer comes out.</summary>
    public void ShowMuchui(bool isActivie)
    {
        _muchui.Owner.SetActive(isActivie);
        if (isActivie)
            petAnimator?.Owner.SetActive(false);
    }

    public void SetMuchuiPos() => HoldHammer(new Vector3(0.22f, 0, 0), tilt: 10);

    /// <summary>
    /// Does nothing until it is run as a routine, and poses the hammer half a second later. A
    /// SetMuchuiPos call made during that wait is overwritten when it ends.
    /// </summary>
    public IEnumerator<Wait> WaitSetPos()
    {
        yield return Wait.Seconds(0.5f);
        HoldHammer(new Vector3(0.225f, -0.324f, 0), tilt: 50);
    }

    public void SetAniBoolParam(string name, bool value) => _animator.SetBool(name, value);

    public void SetAniActionName(string name, bool isRePlay = false) => _animator.Play(name, restart: isRePlay);

    /// <summary>
    /// The type of the second argument picks the overload: false means "do not restart" in the one
    /// above, while 0 lands here as a position to play from.
    /// </summary>
    public void SetAniActionName(string name, float normallTime) => _animator.PlayFrom(name, normallTime);

    public void SetSpeed(float speed) => _animator.Speed = speed;

    public void SetTrigger(string triggerName) => _animator.SetTrigger(triggerName);

    public bool IsActionPlay(string name) => _animator.IsIn(name);

    public void RandomFreeActionSpeed() => freeTimeScale = Dice.Range(0.5f, 1);

    /// <summary>
    /// The slot numbers have to match the order in which the model lists its parts: animator 0,
    /// hammer 1, level-up effect 2, pet 3.
    /// </summary>
    protected override void BindingCompent(DllManager dllManager)
    {
        dllManager.BindingCompent(_thisTransform, 0, out _animator);
        dllManager.BindingCompent(_thisTransform, 1, out _muchui);
        dllManager.BindingCompent(_thisTransform, 2, out Transform? levelUp);
        dllManager.BindingCompent(_thisTransform, 3, out petAnimator);
        _heroLevelUps = levelUp?.Owner.GetAllInTree<ParticleEmitter>() ?? [];
        // Looked up by name, not by slot, and required: a model without this child fails here at
        // binding, not later at its first rotation.
        _offset = _thisTransform.Find("Offset") ?? throw new InvalidOperationException($"\"{Owner.Name}\" has no Offset.");
        // Comes after _heroLevelUps is filled, or it would loop over an empty list and leave the
        // effect as the model has it.
        ConstomStopParticles();
    }

    /// <summary>
    /// The position goes to the hammer itself and the tilt to its first child, so the hammer needs
    /// at least one child.
    /// </summary>
    private void HoldHammer(Vector3 position, float tilt)
    {
        _muchui.LocalPosition = position;
        _muchui.GetChild(0).LocalEulerAngles = new Vector3(tilt, 0, 0);
    }
}
