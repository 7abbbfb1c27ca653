namespace LanternRun.Game.Framework;

/// <summary>The component of the boot scene that starts the game.</summary>
public sealed class Inlet : Component
{
    public const string SceneName = "Inlet";

    private const int FrameRate = 60;

    protected override void OnCreate()
    {
        if (World.Find("OrmoSDK") is null)
            new SceneObject("OrmoSDKManager").Add<OrmoSDKManager>();
        App.TargetFrameRate = FrameRate;
        Log.Enabled = true;
        ChannelQihooUtils.EnterServer();
        LoaderManager.GetInstance().Load(FUIInterfaceId.Cover);
    }
}
