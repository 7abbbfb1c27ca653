namespace LanternRun.Game.Gameplay;

/// <summary>A run object's own flat copy of the element it was spawned from, refilled at every spawn.</summary>
public sealed class TerrainElementDataPrefab
{
    /// <summary>The object actually spawned, after a prop draw or the change-map replacement.</summary>
    public int objectId;
    public BITypeV2 type;
    public BISourceType souceType = BISourceType.Objects;
    public BIAIActionType aiActionType;
    public float activityDistance;
    public float moveSpeed = TerrainElementData.DefaultMoveSpeed;
    public float appendParam;

    /// <summary>The object id as the level file has it.</summary>
    public int dataOriginId;
    public readonly ProptoVector3 localPosition = new();
    public readonly ProptoVector3 localEulerAngles = new();
    public BIDirection moveDir;
    public float moveLimit;

    /// <summary>Refills the copy. <paramref name="value"/> is null for an object that code lays without an element.</summary>
    public void CopySpeciaValue(
        int objectId, BITypeV2 type, BISourceType sourceType, BIAIActionType aiActionType, float activityDistance,
        float moveSpeed, Vector3 localPos, Vector3 localAngles, Vector3 localScale, TerrainElementData? value)
    {
        this.objectId = objectId;
        this.type = type;
        souceType = sourceType;
        this.aiActionType = aiActionType;
        this.activityDistance = activityDistance;
        this.moveSpeed = moveSpeed;
        localPosition.Copy(localPos);
        localEulerAngles.Copy(localAngles);
        appendParam = value?.appendParam ?? 0;
        if (value is null)
            return;
        moveDir = value.moveDir;
        moveLimit = value.moveLimit;
        dataOriginId = value.objectId;
    }

    public void CopyValue(TerrainElementData value) => CopySpeciaValue(
        value.objectId, value.type, value.souceType, value.aiActionType, value.activityDistance, value.moveSpeed,
        value.localPosition.ToV3(), value.localEulerAngles.ToV3(), value.localScale.ToV3(), value);
}
