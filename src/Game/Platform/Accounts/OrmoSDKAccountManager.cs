/*
 * Registers and logs in named accounts over HTTP. Register and Login pass through Begin, which
 * claims the state and stores the callback, and then Send, whose reply handler caches the account
 * and reports through Answer. The callback also travels with its request, so a late reply still
 * reaches its own caller, while _delegate names the request accepted last. OnCreate loads the
 * stored record, so the last account is known before a new login.
 */
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform;

/// <summary>Accounts with a name and a password on the maker's server. The password reaches neither the log nor the disk.</summary>
public sealed class OrmoSDKAccountManager : ServiceComponent<OrmoSDKAccountManager>
{
    public const string ORMO_ACCOUNT_CACHE_KEY = "ormoAccountCacheKey";

    /// <summary>
    /// Filled from storage in OnCreate, where password is null because it is not serialized, and
    /// replaced after an accepted reply, when it does hold the password.
    /// </summary>
    private OrmoSDKAccountCacheInfo? _userCacheInf;
    private OnOrmoSDKAccountDelegate? _delegate;
    private OrmoSDKState _state = OrmoSDKState.normal;

    public OrmoSDKAccountCacheInfo? UserCacheInf => _userCacheInf;

    public void Register(OnOrmoSDKAccountDelegate callback, string userName, string password, string repassword, string version)
    {
        if (!Begin(OrmoSDKState.Register, callback, "注册中，请等待!"))
            return;
        var channel = OrmoChannelManager.Config;
        var request = new OrmoSDKAccountRegisterRq(channel.gameId, channel.channel, version, userName, password, repassword);
        Send<OrmoSDKAccountRegisterRp>(OrmoSDKConst.GM_ACCOUNT_REGISTER, request, "注册", userName, password, callback);
    }

    public void Login(OnOrmoSDKAccountDelegate callback, string userName, string password)
    {
        if (!Begin(OrmoSDKState.login, callback, OrmoSDKUserManager.BusyText))
            return;
        var channel = OrmoChannelManager.Config;
        var request = new OrmoSDKAccountLoginRq(channel.gameId, channel.channel, userName, password);
        Send<OrmoSDKAccountLoginRp>(OrmoSDKConst.GM_ACCOUNT_LOGIN, request, "登录", userName, password, callback);
    }

    public OrmoSDKAccountCacheInfo? GetCacheInf() => RememberedRecord.Read<OrmoSDKAccountCacheInfo>(ORMO_ACCOUNT_CACHE_KEY);

    public void SaveCacheInf() => RememberedRecord.Write(ORMO_ACCOUNT_CACHE_KEY, _userCacheInf);

    /// <summary>
    /// Removes the stored record; _userCacheInf keeps its value, so a later SaveCacheInf writes it
    /// back.
    /// </summary>
    public void ClearCacheInf() => RememberedRecord.Clear(ORMO_ACCOUNT_CACHE_KEY);

    /// <param name="callback">Whose request is answered; by default the latest one's.</param>
    public void UserSuccessCallback(string desc, OrmoUserInfo userInf, OnOrmoSDKAccountDelegate? callback = null) =>
        Answer(callback ?? _delegate, UNIFIED_SUCCESS, desc, userInf);

    /// <inheritdoc cref="UserSuccessCallback"/>
    public void UserErrorCallBack(string desc, OnOrmoSDKAccountDelegate? callback = null) =>
        Answer(callback ?? _delegate, UNIFIED_FAIL, desc, null);

    /// <summary>
    /// Passes _delegate itself, so the comparison in Answer holds and the state returns to normal
    /// although the request is still out. With A running, B is refused through A's callback, and a
    /// third call is then let through.
    /// </summary>
    public void UserProcessedCallback(string desc) => Answer(_delegate, UNIFIED_PROCESSED, desc, null);

    protected override void OnCreate()
    {
        base.OnCreate();
        _userCacheInf = GetCacheInf();
    }

    /// <summary>Starts a request. While another runs, that one's callback hears the refusal, and the manager is free again.</summary>
    private bool Begin(OrmoSDKState state, OnOrmoSDKAccountDelegate callback, string busyText)
    {
        if (_state != OrmoSDKState.normal)
        {
            UserProcessedCallback(busyText);
            return false;
        }

        (_state, _delegate) = (state, callback);
        return true;
    }

    private void Send<TReply>(
        string url, object request, string action, string userName, string password, OnOrmoSDKAccountDelegate callback)
        where TReply : AccountReply => OrmoHttpUtils.getInstance().UrlGetUnlogged(OrmoHttpUtils.WithData(url, request), reply =>
    {
        if (!reply.TryReadAccepted(action, out TReply? account, out string message))
        {
            UserErrorCallBack(message, callback);
            return;
        }

        // Cache and device id are set before the callback runs, so it can read both. A reply
        // without an imei leaves the current device id in place.
        _userCacheInf = new OrmoSDKAccountCacheInfo { uid = account.uid, userName = userName, password = password };
        SaveCacheInf();
        OrmoGameConfigManager.Imei = account.imei ?? OrmoGameConfigManager.Imei;
        UserSuccessCallback(action + "成功", new OrmoUserInfo { uid = account.uid }, callback);
    });

    private void Answer(OnOrmoSDKAccountDelegate? callback, int type, string desc, OrmoUserInfo? user)
    {
        // The late reply of an earlier request does not end the one that runs now.
        if (callback == _delegate)
            _state = OrmoSDKState.normal;
        // Invoked last, once the state is free, so the callback may start the next request from
        // inside itself.
        callback?.Invoke(type, desc, user);
    }
}
