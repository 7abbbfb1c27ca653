/*
 * Puts a callback on the test host's phone that reads the JSON of each unified SDK call and posts
 * the matching notification back, so that video code runs without a real SDK. It has to be
 * installed before the game asks for a video.
 */
using System.Text.Json;
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Tests.Toys;

/// <summary>Makes the recording phone answer every video at once: ready, and then with the given result.</summary>
internal static class Videos
{
    private const string UnifiedCall = "notifySdkUnified";

    public static void AnswerWith(TestGame game, int result) => game.Inside(host =>
    {
        host.Phone.Answer = call =>
        {
            if (call.Method != UnifiedCall)
                return;
            using var request = JsonDocument.Parse(call.Argument);
            string handler = request.RootElement.GetProperty(ORMO_INF_HANDLER_NAME).GetString() ?? "";
            string id = request.RootElement.GetProperty("methodName").GetString() switch
            {
                AdMethods.IsVideoPrepare => NOTIFY_DATA_ID_PLUGIN_AD_PREPARE,
                AdMethods.ShowRewardVideo or AdMethods.ShowVideo => NOTIFY_DATA_ID_PLUGIN_AD_SHOW,
                _ => "",
            };
            if (id.Length > 0)
            {
                // The chosen result applies to showing alone. Preparing succeeds even when the
                // result is a failure, so the game still gets as far as the show call.
                int answer = id == NOTIFY_DATA_ID_PLUGIN_AD_PREPARE ? UNIFIED_SUCCESS : result;
                // The reply carries plain strings and a number, so it can run after the parsed
                // request is disposed.
                MainThread.Post(() => OrmoSDKTools.PostNotification(id, new OrmoNotifyDataBean(id, answer, new() { [ORMO_INF_HANDLER_NAME] = handler })));
            }
        };
    });
}
