namespace LanternRun.Game.Platform;

public delegate void OnOrmoSDKLoginDelegate(int type, string desc, OrmoUserInfo? userInf);

public delegate void OnOrmoSDKAccountDelegate(int type, string desc, OrmoUserInfo? userInf);

/// <summary>A user as the game sees it.</summary>
public sealed class OrmoUserInfo
{
    public string? uid;
    public Dictionary<string, string>? param = [];

    public string GetParamValue(string key) => OrmoSDKTools.GetDicString(param, key);
}

/// <summary>The remembered device user; <paramref name="sdkUid"/> is the device id under which it registered.</summary>
public sealed record OrmoSDKUserCacheInfo(string? uid, string? sdkUid, string? userName);

/// <summary>The last account that logged in.</summary>
public sealed class OrmoSDKAccountCacheInfo
{
    public string? uid;
    public string? userName;

    /// <summary>Kept for this session only; it is neither stored nor read back.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public string? password;
}

/// <summary>The device login in progress.</summary>
public sealed record OrmoSDKUserLoginTemp(string version, OnOrmoSDKLoginDelegate callback);

/// <summary>A request to register this device.</summary>
public sealed record OrmoSDKUserRegisterRq(string game, string channel, string version, string imei);

/// <summary>The reply to an <see cref="OrmoSDKUserRegisterRq"/>.</summary>
public sealed class OrmoSDKUserRegisterRp : OrmoSDKResponseBase
{
    public string? uid;
    public bool newUser;
    public OrmoSDKUserCacheInfo? userInfo;
}

/// <summary>A request to register an account.</summary>
public sealed record OrmoSDKAccountRegisterRq(
    string game, string channel, string version, string username, string password, string repassword);

/// <summary>A request to log in to an account.</summary>
public sealed record OrmoSDKAccountLoginRq(string game, string channel, string username, string password);

/// <summary>What the account server says about an account.</summary>
public abstract class AccountReply : OrmoSDKResponseBase
{
    public string? uid;
    public string? imei;
}

/// <summary>The reply to an <see cref="OrmoSDKAccountRegisterRq"/>.</summary>
public sealed class OrmoSDKAccountRegisterRp : AccountReply;

/// <summary>The reply to an <see cref="OrmoSDKAccountLoginRq"/>.</summary>
public sealed class OrmoSDKAccountLoginRp : AccountReply;

/// <summary>The reply to a check of a UC channel session.</summary>
public sealed record OLUCLoginResult(string? accountId = "");
