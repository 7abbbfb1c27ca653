namespace LanternRun.Game.DevTools.Probes;

/// <summary>The loader start-up probe: brings the resource loader up from the packaged resources.</summary>
public sealed class Test : Component
{
    protected override void OnCreate() => ResourceManagerCenter.GetInstance().Init(ResourceLoaderType.TypeResources);

    protected override void OnFirstFrame() => StartRoutine(StartProtoTest());

    private static IEnumerator<Wait> StartProtoTest()
    {
        yield break;
    }
}
