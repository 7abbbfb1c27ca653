/*
 * Numbers the placements. GetADProperty casts a member to int to find its configuration row,
 * Create loads the saved cool-down under that row's id, and Finish reports the same number to the
 * statistics. Changing a number therefore detaches the placement from all three, and
 * GLOBAL_ADPROPERTY's 10001 must stay free.
 */
namespace LanternRun.Game.Platform;

public sealed partial class ADManager
{
    /// <summary>The places in the game at which an advertisement can play.</summary>
    public enum ADID
    {
        hero_upgrade = 1,
        home_upgrade = 2,
        double_reward = 3,
        game_revive = 4,
        run_in_game = 5,
        first_to_home = 6,
        game_pause = 7,
        any_go_home = 8,
        close_haohua_gift = 9,
        free_open_egg = 10,
        banner = 11,
        gameToPause_interstitial = 12,
        homeToMain_interstitial = 13,
        shopToMain_interstitial = 14,
        eggToMain_interstitial = 15,
        helpToResult_interstitial = 16,
        tryPlayer_video = 17,
        upgradeSkill_video = 18,
        oneBuy_video = 19,
        eggMachineCD_video = 20,
        eggCD_video = 21,
        result_to_home = 100,
        splashAd = 101,
        tryPlayer_android_video = 102,
        tryPlayer_Result_video = 103,
        getGold_Result_video = 104,
        home_gift_video = 105,
        egg_video = 106,
        build_video = 107,
    }
}
