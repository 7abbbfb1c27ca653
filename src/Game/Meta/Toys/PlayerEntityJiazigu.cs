namespace LanternRun.Game.Meta;

/// <summary>The hero at the drum kit. It does nothing by itself; the room tells it which pad to strike.</summary>
public sealed class PlayerEntityJiazigu : RunnerState<PlayerEntityJiazigu>
{
    public const string jiaziguAnim = "hero_home_drum";

    private PlayerController? _playerContorller;

    /// <summary>The name of a clip of the hero and of the pads: 0 rests, 1 to 5 strike that pad, 6 breaks, 7 lies broken.</summary>
    public static string ClipOf(int number) => jiaziguAnim + number;

    public override void Enter(PlayerController entity)
    {
        _playerContorller = entity;
        PlayWithIndex(0);
    }

    public void PlayWithIndex(int pad) => _playerContorller.IfAlive()?.SetAniActionName(ClipOf(pad), false);
}
