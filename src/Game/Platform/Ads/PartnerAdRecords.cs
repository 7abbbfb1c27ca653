namespace LanternRun.Game.Platform;

/// <summary>The banner that one screen asks for.</summary>
public sealed record BannerParams(string id, string location, string width, string heigh)
{
    public bool show { get; set; }
}

/// <summary>The parameter of an interstitial.</summary>
public sealed record InterstitialParams(string id);

/// <summary>The parameter of a partner video.</summary>
public sealed record VideoParams(string id);

/// <summary>A position of the cross-promotion icon.</summary>
public sealed record CrossParams(string x, string y);
