namespace LanternRun.Game.Platform;

/// <summary>What every reply of the maker's servers begins with.</summary>
public class OrmoSDKResponseBase
{
    public const string Success = "true";

    public string? result;
    public string? reason;
}
