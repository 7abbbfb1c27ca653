namespace LanternRun.Game.DevTools.Probes;

/// <summary>Writes one of each phone-bridge record to the log as the bridge would send it.</summary>
public sealed class JsonOutTest : Component
{
    private const string Sample = "参数";

    protected override void OnFirstFrame()
    {
        Log.Info(ServiceJson.Write(new OrmoNotifyDataBean("101", 1, new() { ["api_url"] = Sample, ["update_url"] = Sample })));
        Log.Info(ServiceJson.Write(new OrmoSdkPayData("", "", new OrmoSdkPayItemData(new() { ["prepay_id"] = Sample }))));
        Log.Info(ServiceJson.Write(new OrmoHandlerNotifyBean("Vungle", "Show", "idididididi")));
    }
}
