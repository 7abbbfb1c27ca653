namespace LanternRun.Game.Meta;

/// <summary>
/// What the roles say on the role screen, by voice set: role types 1, 2 and 3 speak as Pelomir, Mavo and Torvik; a role
/// of type 4 has no voice. One speaks at a time.
/// </summary>
public sealed class RoleVoices
{
    private const int Pelomir = 1;
    private const int Mavo = 2;
    private const int Torvik = 3;

    private SoundNode? pelomirPrepared;
    private SoundNode? mavoPrepared;
    private SoundNode? torvikPrepared;
    private SoundNode? pelomirSelected;
    private SoundNode? mavoSelected;
    private SoundNode? torvikSelected;

    /// <summary>The role has come to the centre of the carousel.</summary>
    public void PlayPrepared(PlayerInfoPO role)
    {
        Stop();
        switch (role.type)
        {
            case Pelomir: pelomirPrepared = AudioManager.PlaySound(SoundId.pelomir_prepared); break;
            case Mavo: mavoPrepared = AudioManager.PlaySound(SoundId.mavo_prepared); break;
            case Torvik: torvikPrepared = AudioManager.PlaySound(SoundId.torvik_prepared); break;
        }
    }

    public void PlaySelected(PlayerInfoPO role)
    {
        Stop();
        switch (role.type)
        {
            case Pelomir: pelomirSelected = AudioManager.PlaySound(SoundId.pelomir_selected); break;
            case Mavo: mavoSelected = AudioManager.PlaySound(SoundId.mavo_selected); break;
            case Torvik: torvikSelected = AudioManager.PlaySound(SoundId.torvik_selected); break;
        }
    }

    public void Stop()
    {
        Release(ref pelomirPrepared);
        Release(ref mavoPrepared);
        Release(ref torvikPrepared);
        Release(ref pelomirSelected);
        Release(ref mavoSelected);
        Release(ref torvikSelected);
    }

    private static void Release(ref SoundNode? voice)
    {
        if (voice.IfAlive() is { isRelease: false } speaking)
            speaking.Release();
        voice = null;
    }
}
