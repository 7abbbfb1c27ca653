namespace LanternRun.Game.UiComponents;

/// <summary>The HUD's icon of a running buff, with the time that it has left.</summary>
public sealed partial class UI_shuxing1
{
    private const float Full = 100;

    public BufferState? state { get; private set; }

    public void InitBuffer(BufferState buff)
    {
        state = buff;
        m_Jindutiao.Value = Full;

        // The prop table numbers the four props in the order of their buffs.
        int propId = buff.type - BufferType.Prop_Double + 1;
        m_icon.Url = UiIcons.Of(Config.Row<PropValueInfoPO>(propId).upgradeIconName);
    }

    public void UpdateBuffer()
    {
        if (state is not null)
            m_Jindutiao.Value = Full - state.timeCount / state.durationTime * Full;
    }

    public void ReSetBufferProgress() => UpdateBuffer();
}
