namespace LanternRun.Engine.Ui;

public partial class UiPanel
{
    private IReadOnlyList<UiTransition> _transitions = [];

    public IReadOnlyList<UiTransition> Transitions => _transitions;

    internal List<UiController> Controllers { get; } = [];

    public UiTransition GetTransitionAt(int index) => _transitions[index];

    /// <summary>The transition of exactly that name, case included, or null.</summary>
    public UiTransition? GetTransition(string name) => _transitions.FirstOrDefault(transition => transition.Name == name);

    public UiController GetControllerAt(int index) => Controllers[index];

    internal void FinishBuilding(IReadOnlyList<UiTransition> transitions)
    {
        _transitions = transitions;
        OnBuilt();
    }

    /// <summary>
    /// Runs once, when the children (themselves complete), controllers and transitions of the layout are there.
    /// </summary>
    protected virtual void OnBuilt()
    {
    }
}
