namespace LanternRun.Game.Meta;

/// <summary>What the roles say on the role screen. One speaks at a time; a role of type 4 has no voice.</summary>
public sealed class RoleVoices
{
    private static readonly SoundId[] Prepared = [SoundId.pelomir_prepared, SoundId.mavo_prepared, SoundId.torvik_prepared];
    private static readonly SoundId[] Selected = [SoundId.pelomir_selected, SoundId.mavo_selected, SoundId.torvik_selected];

    private SoundNode? _speaking;

    /// <summary>The role has come to the centre of the carousel.</summary>
    public void PlayPrepared(PlayerInfoPO role) => Play(Prepared, role.type);

    public void PlaySelected(PlayerInfoPO role) => Play(Selected, role.type);

    public void Stop()
    {
        if (_speaking.IfAlive() is { isRelease: false } voice)
            voice.Release();
        _speaking = null;
    }

    private void Play(SoundId[] voices, int roleType)
    {
        Stop();
        if (roleType >= 1 && roleType <= voices.Length)
            _speaking = AudioManager.PlaySound(voices[roleType - 1]);
    }
}
