namespace LanternRun.Engine.Assets;

/// <summary>An asynchronous load. It is never done in under two frames: callers count on their own first frame coming first.</summary>
public sealed class AssetRequest(Func<object?> load)
{
    private const int Frames = 2;

    private readonly long _doneFrame = Time.FrameCount + Frames;
    private readonly Lazy<object?> _asset = new(load);

    public bool IsDone => Time.FrameCount >= _doneFrame;

    /// <summary>Null until the request is done, and when there is no such asset.</summary>
    public object? Asset => IsDone ? _asset.Value : null;
}
