namespace LanternRun.Game.Tests.Toys;

/// <summary>The entertainment room as the player meets it: entered from the home, its toys touched on the screen.</summary>
internal static class Room
{
    public const double BootSeconds = 30;

    /// <summary>Starts a player who is past the tutorial, which hides the toys' buttons, and waits for the home.</summary>
    public static TestGame StartAtHome()
    {
        var game = TestGame.Start(Saves.FirstStart);
        ReachHome(game);
        game.Inside(static () =>
        {
            UserDataManager.GetInstance().GetTeach().teachType = (int)TeachId.Finish;
            UserDataManager.GetInstance().SoleSaveTeach();
        });
        game.Restart();
        ReachHome(game);
        return game;
    }

    /// <summary>Waits for the home, and declines the gift offer that greets a player past the tutorial.</summary>
    public static void ReachHome(TestGame game)
    {
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home
            && HomeManager.GetInstance().isRandyHome(), BootSeconds);
        game.RunSeconds(1);
        if (game.IsShown("Btn_iosGuanbi_2"))
            game.Click("Btn_iosGuanbi_2");
        game.RunUntil(static () => !FUIPopupManager.GetInstance().hasAnyPopup, timeoutSeconds: 3);
        game.RunFrames(2);
    }

    /// <summary>Presses the home's toy button and waits until the toy stands in the room.</summary>
    public static void Enter(TestGame game, int toy)
    {
        game.Click(toy == Toy.DrumKit ? "Btn_Gu" : "Btn_Chuang");
        game.RunUntil(() => toy == Toy.DrumKit ? Pads().Count == 5 : Trampolines().Any(), timeoutSeconds: 3);
        game.RunFrames(5);
    }

    /// <summary>Taps the middle of a pad of the drum kit where the camera shows it.</summary>
    public static void HitPad(TestGame game, int pad) =>
        game.Inside(host => host.Tap(OnScreen(Pads().Single(collider => collider.index == pad).Owner)));

    public static void Leave(TestGame game)
    {
        game.Click("Btn_guanbi");
        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, timeoutSeconds: 3);
        game.RunFrames(2);
    }

    public static bool IsWaitShown(TestGame game) => game.Inside(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.Wanju) is not null);

    public static int SoundsStarted(TestGame game, SoundId sound) =>
        game.Inside(host => host.Sound.Started.Count(clip => clip == sound.ToString()));

    public static long Gold(TestGame game) => game.Inside(static () => UserDataManager.GetInstance().GetCurrency(Currency.Gold));

    public static List<JiaziguCollider> Pads() => World.FindAll<JiaziguCollider>();

    public static List<BengchuangCtrl> Trampolines() => World.FindAll<BengchuangCtrl>();

    private static Vector2 OnScreen(SceneObject thing)
    {
        var box = thing.Require<BoxShape>();
        var middle = Vector3.Transform(box.Center, thing.Transform.LocalToWorld);
        var point = Camera.Main!.WorldToScreen(middle);
        return new Vector2(point.X, point.Y);
    }
}
