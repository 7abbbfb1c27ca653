namespace LanternRun.Game.Meta;

/// <summary>The unrewarded video that an iOS build may play on the way back to the home screen.</summary>
public static class HomewardVideo
{
    public static void PlayByChance()
    {
        var ads = ADManager.GetInstance();
        if (Dice.Range(0, 100) < ads.ResultToHomeAdOdds)
            ads.PlayVideo(ADManager.ADID.result_to_home, (result, text) => Log.Info($"------------广告播放状态:{result}|desc:{text}"));
    }
}
