namespace UIWorld;

/// <summary>The focus graph of one window: which buttons a remote control reaches, and from where.</summary>
public sealed class UWGraph
{
    private readonly UWIndexCounter topZIndex = new();

    /// <summary>The drawing order of an editor's nodes.</summary>
    public UWIndexCounter TopZIndex => topZIndex;

    /// <summary>The containers.</summary>
    public List<UWPanel> Panel { get; } = [];
}
