namespace UIWorld;

/// <summary>The sides of a node, and the indices of its links.</summary>
public enum UWLinkPinDir
{
    Left = 0,
    Right = 1,
    Top = 2,
    Bottom = 3,
}
