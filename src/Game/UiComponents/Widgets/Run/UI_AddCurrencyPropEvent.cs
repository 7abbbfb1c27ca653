namespace LanternRun.Game.UiComponents;

/// <summary>The toast of something picked up in a run. It is used again and again: <see cref="Init"/> starts it over.</summary>
public sealed partial class UI_AddCurrencyPropEvent
{
    private const float Seconds = 2.75f;
    private const float TopShare = 146f / 1334;

    private readonly UiEffectSlot _burst = new();
    private bool isShow;
    private bool isOver;
    private float timeCount;

    public new AddCurrencyPropEventData Data { get; private set; }

    public void Init(AddCurrencyPropEventData data)
    {
        Data = data;
        timeCount = 0;
        isShow = isOver = false;
        Position = new Vector2((UiRoot.View.Width - Width) / 2, UiRoot.View.Height * TopShare);
        t_Normal.Play();
        m_com.m_load_iconl.Url = UiIcons.OfCurrency(data.currency);
        m_com.m_text_number.Text = $"+{data.addCount}";
    }

    public void PlayIn()
    {
        isShow = true;
        t_In.Play();
        _burst.Show(m_graph_particle, EffectId.UI_chidaoju);
    }

    /// <summary>To be called once per frame after <see cref="PlayIn"/>.</summary>
    public void Update()
    {
        timeCount += Time.Delta;
        isOver |= timeCount > Seconds;
    }

    public bool IsShow() => isShow;

    public bool IsOver() => isOver;

    public void ReleaseEffect() => _burst.Release();

    public void OnDispose() => ReleaseEffect();

    partial void OnDisposing() => OnDispose();
}
