namespace LanternRun.Game.Platform;

/// <summary>The logo file: the logos in their order, and the image that asks for a key.</summary>
public sealed record OrmoChannelLogoInfo(List<OrmoChannelLogoData>? data, string? anyKeyPath);

/// <summary>One logo.</summary>
/// <param name="anyKeyNext">It waits for a confirm key rather than for <paramref name="showTime"/> seconds.</param>
/// <param name="pixel">The screen height that the image was drawn for.</param>
/// <param name="video">It has no image, and passes after two frames.</param>
public sealed record OrmoChannelLogoData(string? logoPath, bool anyKeyNext, float showTime, int pixel, bool video);

/// <summary>The logo on screen.</summary>
public sealed class OrmoLogoObject(OrmoChannelLogoData entry, SceneObject? sprite)
{
    public SceneObject? logo { get; } = sprite;

    public OrmoChannelLogoData data { get; } = entry;

    public void DestoryThis() => logo?.Destroy();
}
