namespace LanternRun.Headless;

/// <summary>A sound device that plays nothing and remembers what it was asked to play.</summary>
public sealed class SoundRecorder : ISoundDevice
{
    private readonly List<string> _started = [];
    private readonly Dictionary<int, Voice> _voices = [];
    private int _lastVoice;

    /// <summary>The names of the clips started, in order.</summary>
    public IReadOnlyList<string> Started => _started;

    /// <summary>The voices that have been started and not stopped; a clip that does not loop never ends on its own here.</summary>
    public IReadOnlyCollection<Voice> Playing => _voices.Values;

    public int Start(SoundClip clip, float volume, bool loops)
    {
        _started.Add(clip.Name);
        _voices[++_lastVoice] = new Voice(clip.Name, volume, loops);
        return _lastVoice;
    }

    public void Adjust(int voice, float volume, bool loops)
    {
        if (_voices.TryGetValue(voice, out var playing))
            _voices[voice] = playing with { Volume = volume, Loops = loops };
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public readonly record struct Voice(string Clip, float Volume, bool Loops);
}
