using UIWorld;

namespace LanternRun.Game.Framework;

/// <summary>The name of a neighbour in one direction; empty for none.</summary>
public sealed record UWForFUILink(string linkName = "");

/// <summary>A place that the focus can reach, with its four neighbours.</summary>
public abstract class UWForFUINode
{
    public string name { get; init; } = "";

    public string eventName { get; init; } = "";

    public UWPanelType pType { get; init; } = UWPanelType.Button;

    /// <summary>Indexed by <see cref="UWLinkPinDir"/>.</summary>
    public UWForFUILink?[] link { get; } = new UWForFUILink?[UWPanel.PinCount];

    /// <summary>Null when there is no neighbour that way.</summary>
    public string? Neighbour(UWLinkPinDir dir) => link[(int)dir]?.linkName is { Length: > 0 } linkName ? linkName : null;

    internal void Link(UWLinkPinDir dir, string? linkName) => link[(int)dir] = new UWForFUILink(linkName ?? "");
}

/// <summary>A button or an event panel. Its neighbours are buttons of the same container.</summary>
public sealed class UWForFUIButton : UWForFUINode;
