namespace UIWorld;

/// <summary>The focus graph of one window: which buttons a remote control reaches, and from where.</summary>
public sealed class UWGraph
{
    public UWIndexCounter TopZIndex { get; } = new();

    /// <summary>The containers.</summary>
    public List<UWPanel> Panel { get; } = [];
}
