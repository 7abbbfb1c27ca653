namespace LanternRun.Game.Screens;

/// <summary>What the screens of a run and of its end have in common.</summary>
internal static class RunScreens
{
    private const string FloatIconPosition = "0=850";
    private const float SlowMotionScale = 0.3f;
    private const float SlowMotionSeconds = 3.5f;

    public static void ShowFloatIcon() => ADManager.GetInstance().ShowFloatIcon(FloatIconPosition);

    public static void HideFloatIcon() => ADManager.GetInstance().HideFloatIcon("");

    /// <summary>Lets the run go on in slow motion, so that the player has time to find the track again.</summary>
    public static void EaseBackIn() => TimeManager.GetInstance().DoTimeScale(SlowMotionScale, 1, SlowMotionSeconds);

    /// <summary>Lets a paused run go on, easing back in; a run in any other state is left alone.</summary>
    public static void ResumePausedRun()
    {
        var game = GameManager.GetInstance();
        if (game.gameStage != GameState.Pause)
            return;
        EaseBackIn();
        game.SetState(GameState.Run);
        game.CameraContrl.SetResume();
    }

    /// <summary>Plays an advertisement without a reward, of which only the iOS build has any.</summary>
    public static void PlayIosAd(ADManager.ADID id)
    {
        if (Global.IsIOSPlatform())
            ADManager.GetInstance().PlayVideo(id, (type, desc) => Log.Info($"------------广告播放状态:{type}|desc:{desc}"));
    }

    public static void HideIosBanner()
    {
        if (Global.IsIOSPlatform())
            ADManager.GetInstance().HideBanner();
    }
}
