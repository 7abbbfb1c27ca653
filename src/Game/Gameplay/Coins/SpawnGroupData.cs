namespace LanternRun.Game.Gameplay;

/// <summary>The place of one coin in a coin group.</summary>
public sealed class SpawnGroupData(int groupId, Vector3 offsetPos)
{
    public const int STATE_NULL = 0;
    public const int STATE_CREATE = 1;
    public const int STATE_RELEASE = 2;
    public const int OBJECT_ID_GOLD = 4;

    /// <summary>The slot's row in its group.</summary>
    public readonly int groupId = groupId;
    public readonly Vector3 offsetPos = offsetPos;
    public int state = STATE_NULL;

    private TerrainGoldObject? _tObj;

    /// <summary>Places a coin in an empty slot; with <paramref name="isCreateMove"/> it flies there from the rival.</summary>
    public void Create(bool isCreateMove, Transform parent)
    {
        if (state != STATE_NULL || TerrainObjectPool.GetInstance().Spawn(OBJECT_ID_GOLD, out var po) is not { } transform)
            return;
        state = STATE_CREATE;
        var coin = _tObj = transform.Owner.GetOrAdd<TerrainGoldObject>();
        coin.SetPo(po);
        transform.SetParent(parent, keepWorldPose: false);
        transform.LocalPosition = coin.initlocalPostion = offsetPos;
        transform.LocalRotation = parent.LocalRotation;
        coin.parentObject = null;
        coin.SaveOriginPos();
        coin.CallThisStartDelegate();
        coin.currencyUtils = this;
        coin.InitReady(groupId, isCreateMove);
    }

    public void Release()
    {
        if (state != STATE_CREATE)
            return;
        _tObj?.CallThisReleaseDelegate();
        _tObj = null;
        state = STATE_NULL;
    }

    public void CallDieFromAmongDelegate(float min, float max) => _tObj?.CallDieFromAmongDelegate(min, max);
}
