namespace LanternRun.Game.UiComponents;

/// <summary>The button of one upgrade step of a building.</summary>
public sealed partial class UI_Btn_build
{
    private readonly UiEffectSlot _selection = new();

    /// <summary>This step is the next to be built.</summary>
    public bool isUpgradeItem { get; set; }

    /// <summary>This step is to be had for a video.</summary>
    public bool isAdFree { get; set; }

    public int consumeId { get; set; }

    public void ShowSelect() => _selection.Show(m_effect, EffectId.ui_build);

    public void HideSelect() => _selection.Release();

    public void OnDispose() => HideSelect();

    partial void OnDisposing() => OnDispose();
}
