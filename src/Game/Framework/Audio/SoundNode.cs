namespace LanternRun.Game.Framework;

/// <summary>One sound, from its play to its release.</summary>
public sealed class SoundNode : Component
{
    public const int REPEATTYPE_ONCE = 1;
    public const int REPEATTYPE_LOOP = 2;

    /// <summary>Loops until its time is up; each further play under the same key renews the time.</summary>
    public const int REPEATTYPE_SOLE_TIME = 3;

    private const int MusicType = 1;
    private const float SwitchFadeTime = 0.3f;

    private SoundPlayer _source = null!;
    private SoundInfoPO _info = null!;
    private int _soleId;
    private bool _isOn = true;
    private float _playTime;
    private Tween? _fade;

    public SoundInfoPO Info => _info;

    /// <summary>True from <see cref="Release"/> until the next <see cref="Play"/>.</summary>
    public bool isRelease { get; private set; }

    public void SetSoundInf(SoundInfoPO info, int soleId)
    {
        _info = info;
        _soleId = soleId;
        _source.Loops = info.repeatType != REPEATTYPE_ONCE;
        _source.Volume = info.volume;
        ReSoleTime();
    }

    /// <param name="volumeTime">The length of the fade-in.</param>
    public void Play(float volumeTime)
    {
        isRelease = false;
        _fade?.Kill();
        UpdateIsOn();
        // Set before the start: the device mixes on its own thread, and would otherwise clip the attack.
        _source.Volume = _isOn && volumeTime == 0 ? _info.volume : 0;
        _source.Play();
        if (volumeTime != 0)
            VolumeMax(volumeTime);
    }

    public void VolumeSmall(float time)
    {
        if (_isOn)
            FadeTo(0, time);
    }

    public void VolumeMax(float time)
    {
        if (_isOn)
            FadeTo(_info.volume, time);
    }

    public void ReSoleTime() => _playTime = _info.time;

    /// <summary>Stops the sound and gives its object up. A second release does nothing.</summary>
    public void Release()
    {
        if (isRelease)
            return;
        isRelease = true;
        _fade?.Kill();
        _source.Stop();

        var audio = AudioManager.GetInstance();
        audio.RemoveSoleSound((SoundId)_info.id, _soleId);
        // A sound played before the pools were made has an object of its own, whatever its row says.
        if (Owner.Get<ResPrefabId>() is null)
            audio.Despawn(Transform);
        else
            ResPrefabManager.GetInstance().Dispose(Owner);
    }

    protected override void OnCreate()
    {
        _source = Owner.Require<SoundPlayer>();
        NotificationCenter.DefaultCenter().AddObserver(this, NotifUpdateOff, NotifName.AUDIO_UPDATE_OFF);
    }

    protected override void OnLateFrame()
    {
        if (_info.repeatType == REPEATTYPE_LOOP)
            return;
        _playTime -= Time.Delta;
        if (_playTime <= 0)
            Release();
    }

    protected override void OnDestroy() => NotificationCenter.DefaultCenter().RemoveObserver(this);

    public void NotifUpdateOff(Notification notification)
    {
        if (Owner.IsActive && !isRelease)
            UpdateOff();
    }

    public void UpdateOff()
    {
        UpdateIsOn();
        FadeTo(_isOn ? _info.volume : 0, SwitchFadeTime);
    }

    public void UpdateIsOn() => _isOn = _info.type == MusicType ? Constant.IsBGMOn : Constant.IsSoundOn;

    private void FadeTo(float target, float time)
    {
        _fade?.Kill();
        _fade = Tweens.Between(_source.Volume, target, time, volume => _source.Volume = volume).Eased(Ease.Linear).BoundTo(this);
    }
}
