namespace UIWorld;

/// <summary>The kinds of node in a focus graph.</summary>
public enum UWPanelType
{
    Container = 0,
    Button = 1,

    /// <summary>A button that a move fires instead of focusing.</summary>
    Event = 2,
}
