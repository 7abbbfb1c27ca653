/*
 * The three shapes differ in which half is a long. IntIntInfo is the one AwardData uses, and it
 * has an optional third number.
 */
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>Id and count pairs.</summary>
[ProtoContract(Name = "IntIntInfo")]
public sealed class IntIntInfo : Extensible
{
    [ProtoMember(1, IsRequired = true)] public int id { get; set; }
    [ProtoMember(2, IsRequired = true)] public int cnt { get; set; }
    /// <summary>
    /// A 0 is not written: id 5 and cnt 3 with param1 at 0 encode as the four bytes 08 05 10 03.
    /// </summary>
    [ProtoMember(3)] public int param1 { get; set; }
}

[ProtoContract(Name = "IntLongInfo")]
public sealed class IntLongInfo : Extensible
{
    [ProtoMember(1, IsRequired = true)] public int id { get; set; }
    [ProtoMember(2, IsRequired = true)] public long cnt { get; set; }
}

[ProtoContract(Name = "LongIntInfo")]
public sealed class LongIntInfo : Extensible
{
    [ProtoMember(1, IsRequired = true)] public long id { get; set; }
    [ProtoMember(2, IsRequired = true)] public int cnt { get; set; }
}
