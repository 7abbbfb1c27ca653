/*
 * Shows an icon for each of four kinds of prop buff while it runs. Icons move from _shuxingPool to
 * buffers when a buff is added and back when it is removed, and the late frame updates those in
 * buffers.
 */
namespace LanternRun.Game.Screens;

public sealed partial class FUIWindow_GameUIVO
{
    private const int SpareBuffIcons = 10;

    private readonly List<UI_shuxing1> buffers = [];

    /// <summary>The spare buff icons.</summary>
    private readonly Queue<UI_shuxing1> _shuxingPool = [];

    private void OnBuffAdded(BufferState state)
    {
        if (state.type == BufferType.Prop_DoubleScore)
            _fui.m_BJ_defen.PlayMultipleAction();
        AddBufferIcon(state);
    }

    private void AddBufferIcon(BufferState state)
    {
        bool isProp = state.type is BufferType.Prop_Double or BufferType.Prop_Helmet or BufferType.Prop_Magnet or BufferType.Prop_Plane;
        if (!isProp || IconOf(state.type) is not null)
            return;
        // Dequeue throws on an empty pool. One icon per type means at most four show at once,
        // against ten spares.
        var icon = _shuxingPool.Dequeue();
        icon.InitBuffer(state);
        buffers.Add(_fui.m_List.AddChild(icon));
    }

    private void RemoveBufferIcon(BufferState state)
    {
        // Prop_DoubleScore, for one, gets no icon, so its removal ends here.
        if (IconOf(state.type) is not { } icon)
            return;
        _fui.m_List.RemoveChild(icon);
        buffers.Remove(icon);
        _shuxingPool.Enqueue(icon);
    }

    private UI_shuxing1? IconOf(BufferType type) => buffers.Find(icon => icon.state?.type == type);

    private void UpdateBuffIcons()
    {
        if (IsDisposed)
            return;
        foreach (var icon in buffers)
            icon.UpdateBuffer();
    }
}
