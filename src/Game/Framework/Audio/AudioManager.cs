namespace LanternRun.Game.Framework;

/// <summary>Plays music and sounds by id. Switching either off silences it but stops nothing.</summary>
public sealed class AudioManager : SingletonManagerBase<AudioManager>
{
    public const float BG_VOLUME_SMALL_TIME = 0.25f;
    public const float BG_VOLUME_MAX_TIME = 0.25f;

    private const string poolName = "audioEffect";
    private const float PoolDelay = 0.1f;
    private const float SurplusLifetime = 1;

    private readonly Dictionary<int, SoundNode> _soleSoundNodePool = [];
    private readonly Dictionary<SoundId, SoundObjMemory> soundPool = [];
    private SoundNode? _bgSoundNode;
    private SoundId _wantedMusic;
    private Routine? _musicChange;

    /// <summary>The music that is sounding; during a change, still the old one.</summary>
    public SoundId? CurrentMusic => (SoundId?)_bgSoundNode?.Info.id;

    private static Pool pool => Pools.GetOrCreate(poolName);

    public static void PlayBGM(SoundId id) => GetInstance()._PlayBGM(id);

    /// <summary>Null only when the sound's row or template is missing.</summary>
    /// <param name="soleId">Tells apart the plays of a sound that runs at most once for each key.</param>
    public static SoundNode? PlaySound(SoundId id, int soleId = 0) => GetInstance()._PlaySound(id, soleId);

    /// <summary>Applies the stored music setting, on or off.</summary>
    public static void SetBGMOff() => ApplySetting(SettingType.music, ref Constant.IsBGMOn);

    /// <summary>Applies the stored sound setting, on or off.</summary>
    public static void SetSoundOff() => ApplySetting(SettingType.sound, ref Constant.IsSoundOn);

    public IEnumerator<Wait> Create()
    {
        foreach (var sound in Config.Rows<SoundInfoPO>())
        {
            if (sound.poolsize > 0 && ResPrefabManager.GetInstance().GetToMemory(sound.resId) is { } template)
                soundPool[(SoundId)sound.id] = new SoundObjMemory(sound, template);
        }

        yield return Wait.Seconds(PoolDelay);
        CreatePool();
        foreach (var (sound, template) in soundPool.Values)
            AddPool(template, sound.poolsize);
    }

    public void RemoveSoleSound(SoundId id, int soleId) => _soleSoundNodePool.Remove(SoleKey(id, soleId));

    public Transform Spawn(Template template, Vector3 position) => pool.Spawn(template, position).Transform;

    public void Despawn(Transform transform) => pool.Despawn(transform.Owner);

    public void DespawnAll() => pool.DespawnAll();

    public void DestroyPool()
    {
        DespawnAll();
        pool.Owner.Destroy();
    }

    private static void ApplySetting(SettingType setting, ref bool isOn)
    {
        isOn = UserDataManager.GetInstance().GetGameSetting(setting, 0) != 0;
        NotificationCenter.DefaultCenter().PostNotification(NotifName.AUDIO_UPDATE_OFF);
    }

    /// <summary>A plain sum, so the keys of neighbouring sounds may meet.</summary>
    private static int SoleKey(SoundId id, int soleId) => (int)id + soleId;

    private static void CreatePool() => Pools.GetOrCreate(poolName);

    private static void AddPool(Template template, int poolsize) =>
        pool.Add(template, new Stocking(Math.Max(poolsize, 1), PreloadFrames: poolsize, TrimAfter: SurplusLifetime));

    private void _PlayBGM(SoundId id)
    {
        _wantedMusic = id;
        if (_bgSoundNode is null)
            StartMusic(fadeIn: 0);
        else
            ChangeBGM(id);
    }

    /// <summary>A change that is under way ends in whichever music was asked for last.</summary>
    private void ChangeBGM(SoundId id)
    {
        if (id != CurrentMusic && _musicChange is not { IsFinished: false })
            _musicChange = StartRoutine(StartChangeBGM());
    }

    private IEnumerator<Wait> StartChangeBGM()
    {
        _bgSoundNode?.VolumeSmall(BG_VOLUME_SMALL_TIME);
        yield return Wait.Seconds(BG_VOLUME_SMALL_TIME);
        _bgSoundNode?.Release();
        StartMusic(BG_VOLUME_MAX_TIME);
    }

    private void StartMusic(float fadeIn)
    {
        _bgSoundNode = GetSound(_wantedMusic, 0);
        _bgSoundNode?.Play(fadeIn);
    }

    private SoundNode? _PlaySound(SoundId id, int soleId)
    {
        if (GetSoleSound(id, soleId) is { } running)
        {
            running.ReSoleTime();
            return running;
        }

        var node = GetSound(id, soleId);
        node?.Play(0);
        return node;
    }

    private SoundNode? GetSoleSound(SoundId id, int soleId) => _soleSoundNodePool.GetValueOrDefault(SoleKey(id, soleId));

    /// <summary>A node that is set up but not yet playing.</summary>
    private SoundNode? GetSound(SoundId id, int soleId)
    {
        if (PropertyManager.GetInstance().GetPrototypeValue<SoundInfoPO>((int)id) is not { } sound)
        {
            Log.Error($"The sound table has no row for {id}");
            return null;
        }

        var source = soundPool.TryGetValue(id, out var pooled) ? Spawn(pooled.memory, Vector3.Zero) : MakeUnpooled(sound);
        if (source is null)
            return null;

        var node = OrmoComponentUtil.GetOrAddComponent<SoundNode>(source);
        node.SetSoundInf(sound, soleId);
        if (sound.repeatType == SoundNode.REPEATTYPE_SOLE_TIME)
            _soleSoundNodePool[SoleKey(id, soleId)] = node;
        return node;
    }

    private static Transform? MakeUnpooled(SoundInfoPO sound)
    {
        var templates = ResPrefabManager.GetInstance();
        return templates.GetToMemory(sound.resId) is { } template
            ? templates.GetPrefab(template, sound.resId, Vector3.Zero, Quaternion.Identity).obj.Add<KeepAcrossScenes>().Transform
            : null;
    }
}
