namespace LanternRun.Engine.Ui;

/// <summary>A label that takes the pointer over its whole box and squashes under it.</summary>
public class UiButton : UiLabel
{
    public const string UpPage = "up";
    public const string DownPage = "down";

    private readonly UiController _state = new("button") { Page = UpPage };

    public UiButton()
    {
        IsSolid = Squashes = true;
        Controllers.Add(_state);
    }

    internal override void ShowPressed(bool isPressed)
    {
        _state.Page = isPressed ? DownPage : UpPage;
        base.ShowPressed(isPressed);
    }
}
