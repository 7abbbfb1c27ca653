/*
 * The type field gives a yes or no, while code and the list of strings are optional detail.
 */
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>The outcome carried by every answer.</summary>
[ProtoContract(Name = "ResultInfo")]
public sealed class ResultInfo : Extensible
{
    [ProtoMember(1, IsRequired = true)] public WhetherType type { get; set; }
    /// <summary>
    /// An absent code reads as 0, so the two cannot be told apart.
    /// </summary>
    [ProtoMember(2)] public int code { get; set; }
    [ProtoMember(3)] public List<string> param { get; } = [];
}
