/*
 * Logs the device's user in by one of two routes and keeps the result in _sdkUserInf. With
 * sdkLogin set, Login notifies the channel SDK and the answer comes back through NotifyResult;
 * otherwise LoginGM uses the stored record or first registers the device over HTTP. Both routes
 * finish in End, which frees the state and calls the callback held in _temp. Replies look that
 * callback up when they arrive, so whoever was remembered last hears them.
 */
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform;

/// <summary>The device's user, logged in through the channel's SDK or registered once with the maker's server.</summary>
public sealed class OrmoSDKUserManager : ServiceComponent<OrmoSDKUserManager>
{
    public const string ORMO_USER_CACHE_KEY = "ormoUserCacheKey";

    internal const string BusyText = "登录中，请等待!";

    private const string ChannelLoginText = "成功登录!";

    private static readonly FailureTexts SessionFailures = FailureTexts.For("") with { Malformed = ServerReplies.Unreadable };

    private OrmoSDKUserCacheInfo? _userCacheInf;
    private OrmoUserInfo? _sdkUserInf;
    private OrmoSDKUserLoginTemp? _temp;
    private OrmoSDKState _state = OrmoSDKState.normal;

    public OrmoUserInfo? SdkUserInf { get => _sdkUserInf; set => _sdkUserInf = value; }

    /// <summary>While a login runs, its callback hears the refusal of this one.</summary>
    public void Login(OnOrmoSDKLoginDelegate callback, string version)
    {
        // A refusal leaves _state alone, so further calls are turned away until End runs. It is
        // told to _temp, which still belongs to the running login.
        if (_state != OrmoSDKState.normal)
        {
            UserProcessedCallback(BusyText);
            return;
        }

        (_state, _temp) = (OrmoSDKState.login, new OrmoSDKUserLoginTemp(version, callback));
        if (OrmoChannelManager.Config.sdkLogin)
            LoginSDK(callback);
        else
            LoginGM(callback, OrmoGameConfigManager.Imei, version);
    }

    public void LoginSDK(OnOrmoSDKLoginDelegate callback)
    {
        // Keeps the version of the login that led here; a direct call with no earlier login gets
        // an empty one. The outcome is not known on return but arrives later as a notification.
        Remember(callback, _temp?.version ?? "");
        OrmoSDKManager.NotifyChannelSdk(SDK_METHOD_LOGIN_SDK, "");
    }

    /// <summary>Logs in with the maker's server: as the remembered user if there is one, else by registering.</summary>
    public void LoginGM(OnOrmoSDKLoginDelegate callback, string imei, string version)
    {
        Remember(callback, version);
        // Read from storage again instead of trusting the field, so a cleared or rewritten record
        // counts at the next login. A remembered user is then logged in without a request to the
        // server.
        _userCacheInf = GetCacheInf();
        if (_userCacheInf is null)
            Register(callback, imei, version, () => LogInRememberedUser("注册成功!"));
        else
            LogInRememberedUser("登录成功");
    }

    public void Register(OnOrmoSDKLoginDelegate callback, string imei, string version, Action registerSuccess)
    {
        Remember(callback, version);
        var request = new OrmoSDKUserRegisterRq(OrmoChannelManager.Config.gameId, OrmoChannelManager.Config.channel, version, imei);
        OrmoHttpUtils.getInstance().UrlGet(OrmoHttpUtils.WithData(OrmoSDKConst.GM_REGISTER, request), reply =>
        {
            if (!reply.TryReadAccepted("注册", out OrmoSDKUserRegisterRp? user, out string message))
            {
                UserErrorCallBack(message);
                return;
            }

            // The device id is stored as sdkUid, and a missing name becomes empty. registerSuccess
            // has to come after this assignment, because LogInRememberedUser builds the user from
            // _userCacheInf.
            _userCacheInf = new OrmoSDKUserCacheInfo(user.uid, imei, user.userInfo?.userName ?? "");
            SaveCacheInf();
            registerSuccess();
        });
    }

    public void NotifyResult(Notification notification)
    {
        var answer = OrmoNotifyDataBean.Of(notification);
        if (answer.type == UNIFIED_SUCCESS)
            PraseUserJson(answer.Get(NOTIFY_DATA_KEY_USER));
        else
            UserErrorCallBack(answer.Desc());
    }

    /// <summary>Makes the channel's user record the current user.</summary>
    public void PraseUserJson(string json)
    {
        if (ServiceJson.TryRead(json, out OrmoUserInfo? user, out string error))
        {
            // The assignment in the argument happens before the call, so the callback already
            // finds the new user in _sdkUserInf. An unreadable record leaves the earlier user in
            // place.
            UserSuccessCallback(ChannelLoginText, _sdkUserInf = user);
            return;
        }

        OrmoSDKLogUtil.DebugForceLog($"解析Notify UserJson错误:{json} e:{error}");
        UserErrorCallBack("渠道错误");
    }

    /// <summary>Exchanges a session id of the UC channel for the user's account id.</summary>
    public void GetUserUCLogin(string sid)
    {
        var http = OrmoHttpUtils.getInstance();
        var query = new Dictionary<string, string?> { ["sid"] = Uri.EscapeDataString(sid) };
        http.UrlGetUnlogged(http.getUrl(Settings.Current.Hosts.SessionCheckOrigin() + "/uc/kro/validsid", query), OnSessionReply);
    }

    public void ForceUser(OrmoUserInfo sdkUserInf) => _sdkUserInf = sdkUserInf;

    public void CreateNotNetUser(string imei) => _sdkUserInf = new OrmoUserInfo { uid = imei };

    public OrmoSDKUserCacheInfo? GetCacheInf() => RememberedRecord.Read<OrmoSDKUserCacheInfo>(ORMO_USER_CACHE_KEY);

    public void SaveCacheInf() => RememberedRecord.Write(ORMO_USER_CACHE_KEY, _userCacheInf);

    /// <summary>
    /// LoginGM reads the stored record, so once it is cleared the next such login registers the
    /// device again. _userCacheInf and _sdkUserInf keep their values.
    /// </summary>
    public void ClearCacheInf() => RememberedRecord.Clear(ORMO_USER_CACHE_KEY);

    public void UserSuccessCallback(string desc, OrmoUserInfo info) => End(UNIFIED_SUCCESS, desc, info);

    public void UserErrorCallBack(string desc) => End(UNIFIED_FAIL, desc, null);

    public void UserProcessedCallback(string desc) => _temp?.callback(UNIFIED_PROCESSED, desc, null);

    protected override void OnCreate()
    {
        base.OnCreate();
        Observe(NOTIFY_DATA_ID_LOGIN, NotifyResult);
    }

    // The callback stays after its answer: a session check that follows a channel login reports to it as well.
    private void Remember(OnOrmoSDKLoginDelegate callback, string version) => _temp = new OrmoSDKUserLoginTemp(version, callback);

    private void End(int type, string desc, OrmoUserInfo? user)
    {
        // Freed before the callback, so that the callback can call Login again; in the other order
        // that call would be refused as busy.
        _state = OrmoSDKState.normal;
        _temp?.callback(type, desc, user);
    }

    private void LogInRememberedUser(string message)
    {
        _sdkUserInf = new OrmoUserInfo
        {
            uid = _userCacheInf?.uid,
            param = new() { [USER_INFO_NICKNAME] = _userCacheInf?.userName ?? "" },
        };
        UserSuccessCallback(message, _sdkUserInf);
    }

    private void OnSessionReply(HttpReply reply)
    {
        // A body of just null is caught before parsing, so it is reported as NoData and not as
        // whatever the parse would make of it.
        if (reply.HasBody() && reply.Text.Trim() == "null")
        {
            OrmoSDKLogUtil.DebugForceLog($"{ServerReplies.NoData}:{reply.Text}");
            UserErrorCallBack(ServerReplies.NoData);
        }
        else if (!reply.TryRead(SessionFailures, out OLUCLoginResult? session, out var failure))
        {
            OrmoSDKLogUtil.DebugForceLog(failure.ParseError == "" ? failure.LogLine : $"{failure.LogLine}:{failure.ParseError}");
            UserErrorCallBack(failure.Message);
        }
        else if (string.IsNullOrEmpty(session.accountId))
        {
            // A reply can be readable and still name no account, since accountId defaults to
            // empty. It fails here, before _sdkUserInf is touched.
            UserErrorCallBack("没有找到accountId!:" + reply.Text);
        }
        else
        {
            (_sdkUserInf ??= new OrmoUserInfo()).uid = session.accountId;
            // The line above replaces uid alone, so param values from an earlier channel login,
            // such as a nickname, survive the session check.
            Log.Info("ormo uc account:" + session.accountId);
            UserSuccessCallback(ChannelLoginText, _sdkUserInf);
        }
    }
}
