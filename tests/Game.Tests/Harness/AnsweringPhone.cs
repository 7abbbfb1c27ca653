/*
 * Sets the headless phone's answer hook so that video requests get a reply without a real video.
 * The JSON of each unified call gives the method and the handler name, and the matching
 * notification goes back through the game's main thread.
 */
using System.Text.Json;
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Tests.Harness;

/// <summary>Makes the recording phone answer every video at once: ready, and then watched or not.</summary>
public static class AnsweringPhone
{
    private const string UnifiedCall = "notifySdkUnified";

    public static void AnswerVideos(TestGame game, int result) => game.Inside(host =>
    {
        host.Phone.Answer = call =>
        {
            if (call.Method != UnifiedCall)
                return;
            using var request = JsonDocument.Parse(call.Argument);
            string handler = request.RootElement.GetProperty(ORMO_INF_HANDLER_NAME).GetString() ?? "";
            switch (request.RootElement.GetProperty("methodName").GetString())
            {
                // The readiness check succeeds whatever result was passed in, so that result
                // decides only how the showing ends.
                case AdMethods.IsVideoPrepare:
                    Post(NOTIFY_DATA_ID_PLUGIN_AD_PREPARE, UNIFIED_SUCCESS, handler);
                    break;
                case AdMethods.ShowRewardVideo or AdMethods.ShowVideo:
                    Post(NOTIFY_DATA_ID_PLUGIN_AD_SHOW, result, handler);
                    break;
            }
        };
    });

    /// <summary>
    /// The request's handler name is sent back in the data along with the result.
    /// </summary>
    private static void Post(string id, int result, string handler) => MainThread.Post(() =>
        OrmoSDKTools.PostNotification(id, new OrmoNotifyDataBean(id, result, new() { [ORMO_INF_HANDLER_NAME] = handler })));
}
