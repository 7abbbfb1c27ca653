/*
 * Starts a headless game, waits until the payment manager and the product table exist, then asks
 * for a restore and posts the store's notification by hand.
 */
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Tests.Platform;

public class PurchaseRestoreTests
{
    private static readonly List<int> Finishes = [];

    // The store reports restored purchases on its own; a failed or empty report must not read as a success.

    [Theory]
    [InlineData("[]", UNIFIED_FAIL)]
    [InlineData("[\"no-such-product\"]", UNIFIED_SUCCESS)]
    public void A_restore_that_the_player_asked_for_reports_success_only_when_the_store_restored_something(
        string productIds, int expected)
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunUntil(
            static () => OrmoSDKPayManager.Instance is not null && PropertyManager.GetInstance().GetPrototypeDic<PayInfoPO>() is not null,
            timeoutSeconds: 30);

        game.Inside(() =>
        {
            PayManager.GetInstance().SDKPayRestore(Finishes.Add);
            // The notification itself carries the success code in both cases, so the outcome
            // hinges on the id list: an empty array gives UNIFIED_FAIL, one id, even an unknown
            // one, gives UNIFIED_SUCCESS.
            OrmoSDKTools.PostNotification(
                NOTIF_DATA_ID_RESTORE_PURCHASE,
                new OrmoNotifyDataBean(NOTIF_DATA_ID_RESTORE_PURCHASE, UNIFIED_SUCCESS, new() { [NOTIFY_DATA_KEY_PRODUCT_IDS] = productIds }));
        });
        game.RunFrames(2);

        Assert.Equal([expected], game.Inside(static () => Finishes.ToArray()));
    }
}
