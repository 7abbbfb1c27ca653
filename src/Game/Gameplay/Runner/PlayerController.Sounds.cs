/*
 * Chooses jump, landing and slide sounds by the role's type, and keeps hold of the sounds that
 * must be stopped later. StopSound releases the engine and the coin chimes, and ResumeSound
 * restarts only the engine, and only in flight. Silence is the common way to let go of a sound,
 * and it clears the field that held it.
 */
namespace LanternRun.Game.Gameplay;

// The role's voice, and the sounds that a pause has to silence.
public sealed partial class PlayerController
{
    private const int PelomirVoice = 1;
    private const int MavoVoice = 2;
    private const int TorvikVoice = 3;
    /// <summary>
    /// Shares its jump and slide sounds with type 1.
    /// </summary>
    private const int BorrowedPelomirVoice = 4;

    private readonly List<SoundNode> goldSoundList = [];
    private SoundNode? flySound;
    private SoundNode? ball_bgm;

    public void PlayJumpSound()
    {
        // With no role, or a type not listed, the jump is silent.
        switch (_curPlayerInf?.type)
        {
            case PelomirVoice or BorrowedPelomirVoice:
                AudioManager.PlaySound(SoundId.move_jump1, 0);
                AudioManager.PlaySound(SoundId.move_jump2, 0);
                break;
            case MavoVoice:
                AudioManager.PlaySound(SoundId.mavo_jump1, 0);
                break;
            case TorvikVoice:
                AudioManager.PlaySound(SoundId.torvik_jump1, 0);
                break;
        }
    }

    /// <summary>The sound of landing from a fast drop into a slide.</summary>
    public void PlayDownSSound()
    {
        if (_curPlayerInf is { } role)
            AudioManager.PlaySound(role.type == MavoVoice ? SoundId.mavo_down1 : SoundId.move_down1, 0);
    }

    public void PlaySlideSound()
    {
        SoundId? sound = _curPlayerInf?.type switch
        {
            PelomirVoice or BorrowedPelomirVoice => SoundId.pelomir_slide,
            MavoVoice => SoundId.mavo_slide,
            TorvikVoice => SoundId.torvik_slide,
            _ => null,
        };
        if (sound is { } id)
            AudioManager.PlaySound(id, 0);
    }

    public void StopSound()
    {
        Silence(ref flySound);
        // Silence clears only the lambda's own parameter here, so the list still has to be emptied
        // below.
        goldSoundList.ForEach(static sound => Silence(ref sound!));
        goldSoundList.Clear();
    }

    public void ResumeSound()
    {
        if (isFly)
            StartEngineSound();
    }

    private static void Silence(ref SoundNode? sound)
    {
        // A node that has already been released is not released again, but the reference is
        // dropped in either case.
        if (sound.IsAlive() && !sound.isRelease)
            sound.Release();
        sound = null;
    }

    private void StartEngineSound()
    {
        // Ends a loop that is still playing, so a second start cannot leave two engines running.
        Silence(ref flySound);
        flySound = AudioManager.PlaySound(SoundId.plane_sound, 0);
    }
}
