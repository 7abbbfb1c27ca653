/*
 * Plays the drum kit through two long scenarios: hitting it until it breaks, and repairing it by
 * video or gold. Room enters the toy, taps the pads and counts started sounds, while the wait
 * popup and Global.GetPlayTime tell whether the kit is broken. The steps build on each other, so
 * sounds are compared with counts taken earlier and their order matters. Both scenarios restart
 * the game to check that the broken or repaired state and the gold were saved.
 */
using LanternRun.Game.Tests.Screens;

namespace LanternRun.Game.Tests.Toys;

public class DrumKitTests
{
    /// <summary>
    /// Number of quick hits in a row that breaks the kit. The first test checks both sides: 16
    /// leave it whole and the next one breaks it.
    /// </summary>
    private const int HitsThatBreak = 17;

    [Fact]
    public void Each_pad_sounds_when_hit_the_seventeenth_quick_hit_breaks_the_kit_and_leaving_puts_back_music_and_box()
    {
        using var game = Room.StartAtHome();
        game.Inside(static () =>
        {
            // Music is switched off beforehand, so that leaving the room must bring back this
            // setting and not simply turn music on.
            UserDataManager.GetInstance().SetGameSetting(SettingType.music, 0);
            AudioManager.SetBGMOff();
        });
        // Remembered rather than assumed, since leaving must restore whatever the home showed
        // before.
        bool boxShown = game.Inside(static () => HomeManager.GetInstance().CurHomeCtrl.IsBoxShown);
        Room.Enter(game, Toy.DrumKit);
        Assert.False(game.Inside(static () => HomeManager.GetInstance().CurHomeCtrl.IsBoxShown));
        Assert.Empty(ButtonRows.MissingRows(game, FUIWindowId.Yule));

        SoundId[] padSounds = [SoundId.jiazigu_jungu, SoundId.jiazigu_caicha, SoundId.jiazigu_tonggu, SoundId.jiazigu_diaocha, SoundId.jiazigu_digu];
        foreach (var (pad, sound) in padSounds.Index())
        {
            // Index counts from 0 while the pads are numbered from 1, so the first sound belongs
            // to pad 1.
            Room.HitPad(game, pad + 1);
            game.RunSeconds(0.2);
            Assert.Equal(1, Room.SoundsStarted(game, sound));
        }

        // Left alone the kit plays a rhythm by itself; a digit starts one at once.
        int before = padSounds.Sum(sound => Room.SoundsStarted(game, sound));
        game.Press(Key.Keypad2);
        game.RunSeconds(1.5);
        // One struck pad would add a single sound. More than two extra ones show that the digit
        // started a whole rhythm.
        Assert.True(padSounds.Sum(sound => Room.SoundsStarted(game, sound)) > before + 2);

        // A pause so that the earlier hits do not count towards the quick ones. Otherwise the kit
        // could break before the seventeenth hit below.
        game.RunSeconds(2.5);
        // Runs 16 times over pads 2, 3, 4, 5, 1 and so on, one hit short of breaking.
        for (int hit = 1; hit < HitsThatBreak; hit++)
            Room.HitPad(game, 1 + hit % 5);
        Assert.False(Room.IsWaitShown(game));
        Room.HitPad(game, 3);
        game.RunSeconds(1);
        Assert.True(Room.IsWaitShown(game));
        Assert.Equal(1, Room.SoundsStarted(game, SoundId.jiazigu_huaidiao));
        // A range, because time has already run since the break. The other toy's -1 shows that the
        // wait belongs to the drum kit alone.
        Assert.InRange(game.Inside(static () => Global.GetPlayTime(Toy.DrumKit)), 175_000, 180_000);
        Assert.Equal(-1, game.Inside(static () => Global.GetPlayTime(Toy.Trampoline)));
        Assert.Empty(ButtonRows.MissingRows(game, FUIWindowId.Wanju));

        // A broken kit takes no hits and plays no rhythms.
        game.Click("Kanshipin/Btn_guanbi");
        game.RunSeconds(1);
        int silent = padSounds.Sum(sound => Room.SoundsStarted(game, sound));
        Room.HitPad(game, 5);
        game.Press(Key.Keypad1);
        // Long enough to cover the rhythm that a whole kit would start when left alone, as well as
        // the digit just pressed.
        game.RunSeconds(6);
        Assert.Equal(silent, padSounds.Sum(sound => Room.SoundsStarted(game, sound)));

        Room.Leave(game);
        Assert.Equal(0, game.Inside(static () => UserDataManager.GetInstance().GetGameSetting(SettingType.music, 1)));
        Assert.Equal(boxShown, game.Inside(static () => HomeManager.GetInstance().CurHomeCtrl.IsBoxShown));
        Assert.Empty(Room.Pads());

        // The break has to come from the save: after the restart, entering the room shows the wait
        // popup without a single hit.
        game.Restart();
        Room.ReachHome(game);
        Room.Enter(game, Toy.DrumKit);
        game.RunSeconds(0.5);
        Assert.True(Room.IsWaitShown(game));
    }

    [Fact]
    public void Only_a_watched_video_or_paid_gold_repairs_the_kit_and_each_pays_once()
    {
        using var game = Room.StartAtHome();
        Room.Enter(game, Toy.DrumKit);
        Break(game);

        // Not watched, cancelled or failed: the kit stays broken; a failure offers a retry.
        foreach (int answer in new[] { OrmoNotifyConfig.UNIFIED_FAIL, 2, 66 })
        {
            // The answer must be set before the button is pressed, since the press asks for the
            // video.
            Videos.AnswerWith(game, answer);
            game.Click("Btn_guankashipin");
            game.RunSeconds(1);
            Assert.True(Room.IsWaitShown(game), $"answer {answer}");
            Assert.True(game.Inside(static () => Global.GetPlayTime(Toy.DrumKit)) > 0, $"answer {answer}");
            // Not all the answers need to open the retry popup, so it is closed only if present.
            // Left open, it could cover the button in the next round.
            if (game.Inside(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.Jixuguankan_1) is not null))
                game.Inside(static () => FUIEventManager.GetInstance().EnterBtn("Btn_guanbi"));
            game.RunSeconds(0.5);
        }

        Videos.AnswerWith(game, OrmoNotifyConfig.UNIFIED_SUCCESS);
        game.Click("Btn_guankashipin");
        game.RunSeconds(1);
        Assert.False(Room.IsWaitShown(game));
        Assert.Equal(-1, game.Inside(static () => Global.GetPlayTime(Toy.DrumKit)));
        // Breaking the kit already sounded this pad several times, so the repaired kit is judged
        // by one sound more than now.
        int snares = Room.SoundsStarted(game, SoundId.jiazigu_jungu);
        Room.HitPad(game, 1);
        game.RunSeconds(0.3);
        Assert.Equal(snares + 1, Room.SoundsStarted(game, SoundId.jiazigu_jungu));

        // The gold repair: two presses in one frame pay once, and the purse is saved with the toy.
        Break(game);
        game.Inside(static () =>
        {
            var purse = UserDataManager.GetInstance();
            // Adding the difference brings the purse to exactly 1000 whatever it held: with 300 it
            // adds 700, with 1500 it takes 500 away.
            purse.AddCurrency(Currency.Gold, 1000 - purse.GetCurrency(Currency.Gold), false);
            FUIEventManager.GetInstance().EnterBtn("Btn_jinbi");
            // Both presses happen in one call with no frame between them, so the popup cannot have
            // closed visibly before the second. The price must still be taken once.
            FUIEventManager.GetInstance().EnterBtn("Btn_jinbi");
        });
        game.RunSeconds(1);
        Assert.Equal(1000 - FUIWindow_WanjuVO.ConsumeGold, Room.Gold(game));
        Assert.False(Room.IsWaitShown(game));

        game.Restart();
        Room.ReachHome(game);
        // Gold and repair are checked together after the restart: saving only one of them would
        // give a free repair or a payment for nothing.
        Assert.Equal(1000 - FUIWindow_WanjuVO.ConsumeGold, Room.Gold(game));
        Assert.Equal(-1, game.Inside(static () => Global.GetPlayTime(Toy.DrumKit)));
    }

    private static void Break(TestGame game)
    {
        // Lets earlier hits lapse, so that the 17 below are counted from the start.
        game.RunSeconds(2.5);
        for (int hit = 0; hit < HitsThatBreak; hit++)
            Room.HitPad(game, 1 + hit % 5);
        game.RunSeconds(1);
        // Makes a failed break show up here and not as a puzzling error in the repair steps that
        // follow.
        Assert.True(Room.IsWaitShown(game));
    }
}
