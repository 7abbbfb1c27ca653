namespace LanternRun.Game.Platform;

/// <summary>The publisher partner's client: online parameters and its list of other games.</summary>
public sealed class TaviManager : ServiceComponent<TaviManager>
{
    /// <summary>The notification that the online parameters can be read.</summary>
    public const string ParametersArrived = "tavi_wwwdata";

    private TaviOLParameter _parameters = null!;
    private TaviBoxList _moreGames = null!;

    public void RequestParameter(Action<int, string> callback) => _parameters.GetOlParameter(callback);

    public int GetParameter(string key) => _parameters.GetIntParameter(key);

    public string GetStringParameter(string key) => _parameters.GetStringParameter(key);

    /// <summary>Fetches the list of other games; the callback gets 1 when it has arrived.</summary>
    public void GetTaviGameBox(Action<int> callback) => _moreGames.Connect(callback);

    public List<TaviBoxList.TaviBoxListData> GetMoreGameList() => _moreGames.GetMoreGameListData();

    public void OnJumpAppstore(string jumpUrl) => _moreGames.SendJumpAppstoreMessage(jumpUrl);

    protected override void OnCreate()
    {
        base.OnCreate();
        _parameters = Owner.Add<TaviOLParameter>();
        _moreGames = Owner.Add<TaviBoxList>();
    }
}
