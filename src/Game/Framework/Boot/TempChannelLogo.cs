namespace LanternRun.Game.Framework;

/// <summary>Shows its object, the logo, for a moment and then loads the boot scene.</summary>
public sealed class TempChannelLogo : Component
{
    public const float SCREEN_WIDTH = 750;
    public const float SCREEN_HEIGHT = 1334;
    public const float SmallestScale = 0.1f;

    public float delayTime = 1;

    private SceneLoad? asyn;
    private bool isSceneCreate;

    private Transform thisT => Transform;

    /// <summary>The logo shrinks by as much as the screen's aspect is taller than the one it was laid out for.</summary>
    public static float ScaleFor(float width, float height) =>
        Math.Clamp(1 - (height / width - SCREEN_HEIGHT / SCREEN_WIDTH), SmallestScale, 1);

    protected override void OnFirstFrame()
    {
        if (ScaleFor(Screen.Width, Screen.Height) is < 1 and var scale)
            thisT.LocalScale = new Vector3(scale);
        StartRoutine(LoadBootScene());
    }

    // The boot scene replaces this one as soon as it stands, so this only matters to a logo that is kept across scenes.
    protected override void OnFrame()
    {
        if (asyn is not { IsDone: true } || isSceneCreate)
            return;
        isSceneCreate = true;
        StartRoutine(AfterBootSceneLoaded());
    }

    private IEnumerator<Wait> LoadBootScene()
    {
        yield return Wait.Seconds(delayTime);
        asyn = SceneLoader.LoadAsync(Inlet.SceneName);
    }

    private static IEnumerator<Wait> AfterBootSceneLoaded()
    {
        yield return Wait.Frame;
    }
}
