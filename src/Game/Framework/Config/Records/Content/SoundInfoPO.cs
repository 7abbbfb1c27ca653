using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A sound or a piece of music.</summary>
[ProtoContract]
public sealed class SoundInfoPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public string? tip { get; init; }
    [ProtoMember(3), Refers<ResPrefabeInfoPO>] public int resId { get; init; }
    [ProtoMember(4)] public int poolsize { get; init; }

    /// <summary>1 obeys the music switch, anything else the sound switch.</summary>
    [ProtoMember(5)] public int type { get; init; }

    /// <summary>One of <see cref="SoundNode"/>'s repeat types.</summary>
    [ProtoMember(6)] public int repeatType { get; init; }

    [ProtoMember(7)] public float volume { get; init; }

    /// <summary>Seconds until a sound that is not an endless loop is released.</summary>
    [ProtoMember(8)] public float time { get; init; }
}
