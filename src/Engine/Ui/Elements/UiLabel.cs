namespace LanternRun.Engine.Ui;

/// <summary>A panel whose children "title" and "icon", where it has them, can be set from outside.</summary>
public class UiLabel : UiPanel
{
    private UiText? _title;
    private UiImage? _icon;

    public string Title
    {
        get => _title?.Text ?? "";
        set => _title?.Text = value;
    }

    public string? Icon
    {
        get => _icon?.Url;
        set => _icon?.Url = value;
    }

    protected override void OnBuilt()
    {
        base.OnBuilt();
        _title = GetChild("title") as UiText;
        _icon = GetChild("icon") as UiImage;
    }
}
