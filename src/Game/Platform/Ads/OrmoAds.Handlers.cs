/*
 * Keeps two tables for the dispatcher: the order in which handlers are asked, and how many
 * rewarded videos each has played and may play. SetUpHandlers fills both when the component is
 * created, before its observers are added. The counts are saved in the preferences, while the
 * order is rebuilt at each launch and then adjusted through SetHandlerWeight.
 */
using static LanternRun.Game.Platform.OrmoPluginName;

namespace LanternRun.Game.Platform;

/// <summary>A handler's place in the order of readiness queries: the lightest is asked first.</summary>
public sealed record HanderNameWeight(string handlerName, int weight);

/// <summary>How many rewarded videos a handler has played today, and may.</summary>
public sealed class ADHandler
{
    public int playCount;
    public int playCountMax = 4;
    public string? handlerName;

    /// <summary>
    /// The comparison is strict: with a cap of 4, the fourth play is the last, and a cap of 0
    /// allows none.
    /// </summary>
    public bool HasPlaysLeft() => playCount < playCountMax;
}

// The handlers' order and daily counts. Names that are not installed are passed over.
public sealed partial class OrmoAds
{
    public const string AD_SAVE = "ad_save_1";

    private static readonly string[] KnownHandlers = [OPPO_AD, TAVI_AD, P360_AD, VIVO_AD, P4399_AD, PTouTiao_AD, PUc_AD, Tavi_Cross];

    private Dictionary<string, ADHandler> _adHandlerState = [];
    private List<HanderNameWeight> _registerHander = [];

    /// <summary>Whether every handler has used up its daily count.</summary>
    public bool IsVideoCountMax() => !_adHandlerState.Values.Any(state => state.HasPlaysLeft());

    public void SetHandlerWeight(string handler, int weight)
    {
        if (weight == OrmoSDK.MissingParameter)
            return;
        // OrderBy is stable, so equal weights keep their earlier order: from A1, B2, C3, giving A
        // the weight 3 yields B2, A3, C3.
        _registerHander =
        [
            .. _registerHander
                .Select(entry => entry.handlerName == handler ? entry with { weight = weight } : entry)
                .OrderBy(entry => entry.weight),
        ];
    }

    public void SetADPlayMax(string handler, int max) => GetHandlerState(handler)?.playCountMax = max;

    /// <summary>
    /// Changes memory only; RefreshAd calls Save after resetting the counts.
    /// </summary>
    public void SetAdPlayCount(string handler, int count) => GetHandlerState(handler)?.playCount = count;

    public int AdPlayCount(string handler) => GetHandlerState(handler)?.playCount ?? 0;

    /// <summary>
    /// Creates a missing entry on first use, but only for an installed plug-in; otherwise the
    /// result is null and callers skip the handler.
    /// </summary>
    public ADHandler? GetHandlerState(string handler) =>
        OrmoGameConfigManager.IsBePlugin(handler) ? _adHandlerState.GetValueOrDefault(handler) ?? AddHandlerState(handler) : null;

    /// <summary>
    /// Replaces an existing entry, which puts its count back to 0 and its cap to 4.
    /// </summary>
    public ADHandler? AddHandlerState(string handler) =>
        OrmoGameConfigManager.IsBePlugin(handler) ? _adHandlerState[handler] = new ADHandler { handlerName = handler } : null;

    /// <summary>
    /// Takes the handler out of the queries only; its count stays and still matters to
    /// IsVideoCountMax.
    /// </summary>
    public void RemoveHander(string handler)
    {
        if (_registerHander.Find(entry => entry.handlerName == handler) is { } registered)
            _registerHander.Remove(registered);
    }

    /// <summary>
    /// False for an empty or unreadable text, upon which SetUpHandlers builds new entries and saves
    /// over it.
    /// </summary>
    public bool Load()
    {
        string stored = Preferences.GetString(AD_SAVE);
        if (stored == "")
            return false;
        if (!ServiceJson.TryRead(stored, out Dictionary<string, ADHandler>? table, out string error))
        {
            Log.Error($"{AD_SAVE}: {error}");
            return false;
        }

        // A null entry would make IsVideoCountMax throw.
        _adHandlerState = table.Where(entry => entry.Value is not null).ToDictionary();
        return true;
    }

    public void Save() => Preferences.SetString(AD_SAVE, ServiceJson.Write(_adHandlerState));

    private void SetUpHandlers()
    {
        string[] installed = Array.FindAll(KnownHandlers, OrmoGameConfigManager.IsBePlugin);
        if (!Load())
        {
            foreach (string handler in installed)
                AddHandlerState(handler);
            Save();
        }

        // Weights start at 1 in the order of KnownHandlers, counting installed handlers only.
        _registerHander = [.. installed.Select((handler, index) => new HanderNameWeight(handler, index + 1))];
    }
}
