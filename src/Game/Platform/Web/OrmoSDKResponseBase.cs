using System.Text.Json.Serialization;

namespace LanternRun.Game.Platform;

/// <summary>What every reply of the maker's servers begins with.</summary>
public class OrmoSDKResponseBase
{
    public const string Success = "true";

    [JsonConverter(typeof(NumberAsTextConverter))]
    public string? result;
    public string? reason;
}
