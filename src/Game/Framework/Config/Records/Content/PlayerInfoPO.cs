/*
 * Describes a role row, which leads by id to its templates, its price and its plane. The plane is
 * reached in steps: planeId gives a PlayerPlaneInfoPO, its effectId an EffectInfoPO, and that
 * row's resId the template.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A playable role.</summary>
[ProtoContract]
public sealed class PlayerInfoPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public required string name { get; init; }
    [ProtoMember(3), Refers<ResPrefabeInfoPO>] public int resId { get; init; }
    [ProtoMember(4), Refers<ResPrefabeInfoPO>] public int uiResId { get; init; }
    [ProtoMember(5), Refers<PlayerPlaneInfoPO>] public int planeId { get; init; }
    /// <summary>
    /// From here to maxPlaneLevel the fields come in pairs, a def and a max level for each of the
    /// four upgradable props. PropValueInfoPO indexes its durations by level, so a max level needs
    /// an entry there too.
    /// </summary>
    [ProtoMember(6)] public int defDoubleLevel { get; init; }
    [ProtoMember(7)] public int maxDoubleLevel { get; init; }
    [ProtoMember(8)] public int defHelmetLevel { get; init; }
    [ProtoMember(9)] public int maxHelmetLevel { get; init; }
    [ProtoMember(10)] public int defMagnetLevel { get; init; }
    [ProtoMember(11)] public int maxMagnetLevel { get; init; }
    [ProtoMember(12)] public int defPlaneLevel { get; init; }
    [ProtoMember(13)] public int maxPlaneLevel { get; init; }
    /// <summary>
    /// May refer to no price row.
    /// </summary>
    [ProtoMember(14), Refers<ConsumeInfoPO>(OrNone = true)] public int buyConsumeId { get; init; }

    /// <summary>The role's voice, 1 to 4.</summary>
    [ProtoMember(15)] public int type { get; init; }

    /// <summary>0 is hidden unless owned, 1 is offered, 2 is shown without buttons.</summary>
    [ProtoMember(16)] public int enable { get; init; }

    /// <summary>
    /// Carries no Refers mark, unlike the ids above that name a row of a known table.
    /// </summary>
    [ProtoMember(17)] public int giftId { get; init; }

    /// <summary>1 doubles the run's coins.</summary>
    [ProtoMember(18)] public int specialEffect { get; init; }

    /// <summary>1 allows a second jump in the air.</summary>
    [ProtoMember(19)] public int talent { get; init; }

    [ProtoMember(20)] public required string uiName { get; init; }
    [ProtoMember(21)] public required string uiIcon { get; init; }
}
