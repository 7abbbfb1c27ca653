namespace LanternRun.Game.Framework;

/// <summary>
/// Plays the sound that an animation clip's event names, so that a model's own clips make its noises on the beat of its
/// motion, under the player's sound setting like every other sound.
/// </summary>
public sealed class ClipSound : Component, IMessageReceiver
{
    public const string Message = "PlaySound";

    void IMessageReceiver.Receive(string message, string argument)
    {
        if (message == Message && Enum.TryParse<SoundId>(argument, out var sound))
            AudioManager.PlaySound(sound);
    }
}
