using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Gameplay;

/// <summary>One object placed in a track piece, with the objects placed under it.</summary>
[ProtoContract]
public sealed class TerrainElementData
{
    public const float DefaultMoveSpeed = 0.1f;

    [ProtoMember(1)] public int objectId;
    [ProtoMember(2)] public BITypeV2 type;
    [ProtoMember(3), DefaultValue(BISourceType.Objects)] public BISourceType souceType = BISourceType.Objects;
    [ProtoMember(4)] public BIAIActionType aiActionType;

    /// <summary>A dynamic element starts to act when the runner is this near; 0 is never.</summary>
    [ProtoMember(5)] public float activityDistance;

    /// <summary>A multiple of the runner's speed. It is always written, since a zero left out would read as the default.</summary>
    [ProtoMember(6, IsRequired = true)] public float moveSpeed = DefaultMoveSpeed;

    /// <summary>For traps, the seconds between activation and movement.</summary>
    [ProtoMember(7)] public float appendParam;
    [ProtoMember(8)] public List<TerrainElementData> child = [];
    [ProtoMember(9, IsRequired = true)] public ProptoVector3 localPosition = new();
    [ProtoMember(10, IsRequired = true)] public ProptoVector3 localEulerAngles = new();
    [ProtoMember(11, IsRequired = true)] public ProptoVector3 localScale = new();
    [ProtoMember(12)] public BIDirection moveDir;

    /// <summary>How far a sideways mover travels.</summary>
    [ProtoMember(13)] public float moveLimit;

    public bool debugGizmos = true;

    /// <summary>Takes over another element's identity and behaviour, but neither its pose nor its children.</summary>
    public void CopyValue(TerrainElementData value)
    {
        objectId = value.objectId;
        type = value.type;
        souceType = value.souceType;
        activityDistance = value.activityDistance;
        moveSpeed = value.moveSpeed;
        aiActionType = value.aiActionType;
        appendParam = value.appendParam;
        moveDir = value.moveDir;
        moveLimit = value.moveLimit;
    }
}
