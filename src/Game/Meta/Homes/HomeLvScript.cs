namespace LanternRun.Game.Meta;

/// <summary>Marks the plot of one building entry in a home's template.</summary>
public sealed class HomeLvScript : Component
{
    public Transform? beginPos { get; set; }
}
