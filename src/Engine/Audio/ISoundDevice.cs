namespace LanternRun.Engine.Audio;

public interface ISoundDevice
{
    /// <summary>Starts a clip and returns the number of its voice. A voice that has ended ignores the other calls.</summary>
    int Start(SoundClip clip, float volume, bool loops);

    void Adjust(int voice, float volume, bool loops);

    void Stop(int voice);
}
