namespace UIWorld;

/// <summary>The manager of the focus graphs. It has no work of its own, as every window drives its own graph.</summary>
public sealed class UIWorldManager : SingletonManagerBase<UIWorldManager>;
