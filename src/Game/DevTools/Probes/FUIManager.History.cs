namespace LanternRun.Game.Framework;

public sealed partial class FUIManager
{
    /// <summary>The interface history, oldest first.</summary>
    public IReadOnlyList<FUIInterfaceId> lastInterfaceId => _lastInterfaceId;
}
