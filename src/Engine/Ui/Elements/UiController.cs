namespace LanternRun.Engine.Ui;

/// <summary>A named state of a panel, such as whether a button is up or down.</summary>
public sealed class UiController(string name)
{
    public string Name => name;

    public string Page { get; set; } = "";
}
