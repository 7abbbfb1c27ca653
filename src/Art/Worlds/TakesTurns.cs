namespace LanternRun.Art.Worlds;

/// <summary>
/// Shows one of its variants each time its object is taken into use, the next one along every time, so that pieces laid
/// one after another do not repeat their scenery. All copies of a template share one <see cref="Turns"/>, as the pool does.
/// </summary>
internal sealed class TakesTurns : Component
{
    public required IReadOnlyList<SceneObject> Variants { get; init; }

    public required Turns Turns { get; init; }

    protected override void OnEnable()
    {
        int shown = Turns.Take() % Variants.Count;
        for (int i = 0; i < Variants.Count; i++)
            Variants[i].SetActive(i == shown);
    }
}

/// <summary>The count of turns that the copies of one template have taken.</summary>
internal sealed class Turns
{
    private int _taken;

    public int Take() => _taken++;
}
