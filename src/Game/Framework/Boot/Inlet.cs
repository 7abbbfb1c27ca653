namespace LanternRun.Game.Framework;

/// <summary>The component of the boot scene that starts the game.</summary>
public sealed class Inlet : Component
{
    public const string SceneName = "Inlet";

    private const int FrameRate = 60;

    protected override void OnCreate()
    {
        // Looked for by what it is, not by a name it never has, so that a second boot finds the first one's.
        if (World.Find<OrmoSDKManager>() is null)
            new SceneObject(nameof(OrmoSDKManager)).Add<OrmoSDKManager>();
        App.TargetFrameRate = FrameRate;
        Log.Enabled = true;
        ChannelQihooUtils.EnterServer();
        LoaderManager.GetInstance().Load(FUIInterfaceId.Cover);
    }
}
