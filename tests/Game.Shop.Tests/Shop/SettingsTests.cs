/*
 * Works the settings and gift code popups as a player would and checks that the results are saved.
 * Switches reads the saved settings and Ticks the marks on screen, so the first test can hold one
 * against the other. The code tests go through Redeem, wait for a reward window or a message box,
 * and compare the purse with what it held before. Restarting the game shows which changes were
 * really written.
 */
using System.Text;

namespace LanternRun.Game.Tests.Shop;

public class SettingsTests
{
    [Fact]
    public void The_switches_take_effect_at_once_and_are_still_set_after_a_restart()
    {
        using var game = ShopGame.Start();
        // The starting state is read, not assumed, and each expectation below is its opposite.
        var was = Switches(game);
        game.Inside(static () => { FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.GameSettingUI); });
        game.RunSeconds(0.5);

        // Rows 0, 1 and 2 are music, sound and quality, the order in which Ticks is compared. One
        // click each turns every switch exactly once.
        foreach (int row in (int[])[0, 1, 2])
        {
            game.Inside(() => ((UiList)UiSearch.FindShown("list")[0]).GetChildAt(row).Clicked.Raise());
            game.RunFrames(2);
        }

        var turned = (!was.Music, !was.Sound, !was.Quality);
        Assert.Equal(turned, Switches(game));
        Assert.Equal([!was.Music, !was.Sound, !was.Quality], Ticks(game));
        Assert.Equal(!was.Music, game.Inside(static () => Constant.IsBGMOn));
        Assert.Equal(!was.Sound, game.Inside(static () => Constant.IsSoundOn));

        game.Restart();
        ShopGame.ReachHome(game);
        Assert.Equal(turned, Switches(game));
        Assert.Equal(!was.Music, game.Inside(static () => Constant.IsBGMOn));
    }

    [Fact]
    public void A_good_code_pays_once_and_a_used_or_unknown_one_is_refused_with_the_popup_left_open()
    {
        using var game = ShopGame.Start();
        var before = ShopGame.Purse(game);

        // The blanks around the code must not matter: it is accepted here, and the same code
        // without them then counts as used.
        Redeem(game, " LANTERN2026 ");
        game.RunUntil(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.RewardTips) is not null, timeoutSeconds: 5);
        game.RunSeconds(0.5);
        Assert.False(ShopGame.IsPopup(game, FUIWindowId.CodeUI));
        Assert.Equal((before.Gold + 100, before.Diamonds + 5, before.Firecrackers), ShopGame.Purse(game));

        foreach (var (code, refusal) in (ReadOnlySpan<(string, string)>)[("LANTERN2026", "激活码已使用!"), ("NOSUCHCODE", "没有此激活码!")])
        {
            // Clears the reward window or the last refusal first. A message box left open would
            // end the wait below at once and be read as the answer to the new code.
            game.Inside(static () => FUIPopupManager.GetInstance().ClosePopups());
            game.RunSeconds(0.5);
            Redeem(game, code);
            game.RunUntil(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.GlobalTextPopupMessage) is not null, timeoutSeconds: 5);
            Assert.Equal(refusal, ShopGame.Message(game));
            Assert.True(ShopGame.IsPopup(game, FUIWindowId.CodeUI));
            Assert.Equal(code, game.Inside(static () => ((UiTextInput)UiSearch.FindShown("Input")[0]).Text));
        }

        // The same sum after a restart shows that the reward was saved and that the refused codes
        // added nothing.
        game.Restart();
        ShopGame.ReachHome(game);
        Assert.Equal((before.Gold + 100, before.Diamonds + 5, before.Firecrackers), ShopGame.Purse(game));
    }

    /// <summary>
    /// The reward is read as pairs of currency and count. In "1;50;99;7;2;-30" the pair 1;50 pays
    /// 50 gold, 99;7 names an unknown currency and 2;-30 is negative, so diamonds stay as they
    /// were.
    /// </summary>
    [Theory]
    // An unknown currency and a negative count are left out; a reply with nothing else grants nothing.
    [InlineData("1;50;99;7;2;-30", 50, 0, "获得以下物品：")]
    [InlineData("99;7;1;-500", 0, 0, null)]
    public void A_code_whose_reply_names_what_the_purse_cannot_hold_grants_only_the_rest(string reward, int gold, int diamonds, string? listed)
    {
        using var game = ShopGame.Start();
        var before = ShopGame.Purse(game);
        // The reply is nested: the verdict is JSON in Base64, carried as the content of an outer
        // JSON answer. With two dollar signs, single braces are plain text and double ones insert
        // a value.
        string verdict = Convert.ToBase64String(Encoding.UTF8.GetBytes($$"""{"state":1,"giftDesc":"","reward":"{{reward}}"}"""));
        game.Inside(host => host.Http.Answer(PartnerProtocol.GiftCodePath, 200, $$"""{"result":"1","content":"{{verdict}}"}"""));

        Redeem(game, "ANYCODE");
        // Either window ends the wait, so a wrong outcome fails in the checks below, not as a
        // timeout.
        game.RunUntil(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.RewardTips) is not null
            || FUIPopupManager.GetInstance().GetWindow(FUIWindowId.GlobalTextPopupMessage) is not null, timeoutSeconds: 5);
        game.RunSeconds(0.5);

        Assert.Equal((before.Gold + gold, before.Diamonds + diamonds, before.Firecrackers), ShopGame.Purse(game));
        // Without a reward window the whole chain gives null, so a null expectation also proves
        // that no such window opened.
        Assert.Equal(listed, game.Inside(static () =>
            (FUIPopupManager.GetInstance().GetWindow(FUIWindowId.RewardTips)?.GetFuiWindow() as UI_RewardTips)?.m_com.m_desc.Text));
        Assert.Equal(listed is null ? "该CDK没有奖励" : null, ShopGame.Message(game));
        Assert.Equal(listed is null, ShopGame.IsPopup(game, FUIWindowId.CodeUI));
    }

    private static void Redeem(TestGame game, string code)
    {
        game.Inside(static () => { FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.CodeUI); });
        game.RunSeconds(0.5);
        game.Click("Input");
        game.Inside(() => ((UiTextInput)UiSearch.FindShown("Input")[0]).Text = code);
        game.Click("Btn_exchange");
    }

    private static (bool Music, bool Sound, bool Quality) Switches(TestGame game) => game.Inside(static () =>
    {
        var saves = UserDataManager.GetInstance();
        return (saves.GetGameSetting(SettingType.music, 0) != 0, saves.GetGameSetting(SettingType.sound, 0) != 0,
            saves.GetGameSetting(SettingType.quality, 0) != 0);
    });

    /// <summary>
    /// Reads the list on screen, so the settings popup must be open.
    /// </summary>
    private static bool[] Ticks(TestGame game) => game.Inside(static () =>
        ((UiList)UiSearch.FindShown("list")[0]).Children.Select(row => ((UI_BJ_xuanxiang)row).m_duihao.Visible).ToArray());
}
