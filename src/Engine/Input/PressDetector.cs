namespace LanternRun.Engine.Input;

/// <summary>Reports where the pointer goes down, wherever on the screen that is.</summary>
public sealed class PressDetector : Component
{
    public event Action<Vector2>? Pressed;

    protected override void OnFrame()
    {
        if (Controls.PointerWentDown && !Controls.IsCaptured)
            Pressed?.Invoke(Controls.PointerPosition);
    }
}
