/*
 * Fetches key-value settings from the partner's server and serves them as numbers or text.
 * GetOlParameter sends a signed request, and OnReply checks the answer in layers: the envelope,
 * its result code, then the Base64 content. Only a reply that passes them all replaces the held
 * dictionary, so the getters keep serving the earlier values after a failure.
 */
using System.Text.Json;

namespace LanternRun.Game.Platform;

/// <summary>The online parameters: values on the partner's server that steer the game after its release.</summary>
public sealed class TaviOLParameter : Component
{
    public const string TAVI_CHANNEL = "TAVI_CHANNEL";
    public const string TAVI_S_VER = "TAVI_S_VER";

    private Dictionary<string, JsonElement> _parameters = [];

    public static string TAVI_PARAMETER_URL => PartnerProtocol.Address(PartnerProtocol.ParametersPath);

    /// <summary>The salt of the partner's signatures.</summary>
    public static string ANDROID_MD5_KEY => Settings.Current.Keys.PartnerSalt;

    public void GetOlParameter(Action<int, string> callback)
    {
        // A channel set among the game's parameters takes precedence; the channel configuration's
        // own serves when that one is empty.
        string channel = OrmoGameConfigManager.GetParam(TAVI_CHANNEL);
        string request = ServiceJson.Write(new
        {
            appId = OrmoChannelManager.Config.gameId,
            channel = channel == "" ? OrmoChannelManager.Config.channel : channel,
            version = OrmoGameConfigManager.GetParam(TAVI_S_VER),
            city = "0",
        });
        Log.Info("request:" + request);
        PartnerProtocol.Get(TAVI_PARAMETER_URL, request, ANDROID_MD5_KEY, reply => OnReply(reply, callback));
    }

    public int GetIntParameter(string key) => _parameters.GetNumber(key);

    public string GetStringParameter(string key) => _parameters.GetText(key);

    private void OnReply(HttpReply reply, Action<int, string> _callBack)
    {
        // The order matters: a refused envelope carries a plain message in its content, so the
        // result code must be judged before decoding is tried.
        if (!reply.TryRead(PartnerProtocol.Failures, out AndroidParameterResponse? envelope, out var failure))
        {
            Fail(failure.Message, failure.LogLine);
        }
        else if (envelope.result != AndroidParameterResponse.Accepted)
        {
            Fail(PartnerProtocol.RefusalText(envelope, reply));
        }
        else if (!PartnerProtocol.TryDecode(envelope.content, out Dictionary<string, JsonElement>?[]? sets, out string error))
        {
            Fail(ServerReplies.Unreadable, $"{ServerReplies.Unreadable}:{reply.Text}:{error}");
        }
        else if (sets is [{ } first, ..])
        {
            // The content is an array, of which the first set alone is used. It replaces the
            // dictionary whole, so a key missing from the new set is gone. A null or empty array,
            // or a null first element, counts as no data.
            _parameters = first;
            _callBack(OrmoNotifyConfig.UNIFIED_SUCCESS, "Finish");
        }
        else
        {
            Fail(ServerReplies.NoData, $"{ServerReplies.NoData}:{reply.Text}");
        }

        void Fail(string message, string? logLine = null)
        {
            OrmoSDKLogUtil.DebugForceLog(logLine ?? message);
            _callBack(OrmoNotifyConfig.UNIFIED_FAIL, message);
        }
    }
}
