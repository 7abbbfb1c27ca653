/*
 * Reads the coin markers under the child "Offset" into a list of slots, row by row, and then
 * switches that template off. Once the start call has set the flag and the index, each update
 * offers only the next slot to IsCreate, which a subclass may override, and fills it if allowed.
 * The release call empties the slots but keeps the list, so a later start fills the same pattern
 * again from index 0.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>A pattern of coins that is laid empty and fills as the rival runs past, so that the rival seems to drop them.</summary>
public class TerrainCurrencyGroupV2 : TerrainObject
{
    private const float DropLag = 5;

    protected PlayerController? _playController;

    private readonly List<SpawnGroupData> goldAll = [];
    private bool _isThisStart;
    private int _cretaeIndex;

    protected bool IsFlightLayingCoins => _playController?.IsFlaCreateGold == true;

    /// <summary>Whether a slot's coin may be placed now.</summary>
    public virtual bool IsCreate(SpawnGroupData slot) => !IsFlightLayingCoins && HasRivalPassed(slot);

    public override void CallThisStartDelegate()
    {
        base.CallThisStartDelegate();
        _isThisStart = true;
        _cretaeIndex = 0;
    }

    public override void CallThisReleaseDelegate()
    {
        _isThisStart = false;
        _cretaeIndex = 0;
        foreach (var slot in goldAll)
            slot.Release();
        base.CallThisReleaseDelegate();
    }

    public override void CallDieFromAmongDelegate(float min, float max)
    {
        foreach (var slot in goldAll)
            slot.CallDieFromAmongDelegate(min, max);
        base.CallDieFromAmongDelegate(min, max);
    }

    /// <summary>
    /// With the rival at Z 100, a slot is due once its own Z is below 95.
    /// </summary>
    protected bool HasRivalPassed(SpawnGroupData slot) =>
        Transform.Position.Z + slot.offsetPos.Z < GameManager.GetEnemyPos().Z - DropLag;

    protected override void OnAwakeThis()
    {
        if (Transform.Find("Offset") is not { } rows)
            return;
        for (int row = 0; row < rows.ChildCount; row++)
        {
            foreach (var marker in rows.GetChild(row).Owner.GetAllInTree<CurrencyUtils>(includeInactive: true))
                goldAll.Add(new SpawnGroupData(row, marker.OffsetInGroup));
        }

        rows.Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!_isThisStart || _cretaeIndex >= goldAll.Count)
            return;
        _playController = PlayerManager.GetInstance().GetPlayerCtrl();
        // At most one slot is filled per frame, and a slot that is not yet due holds back those
        // after it.
        if (IsCreate(goldAll[_cretaeIndex]))
            goldAll[_cretaeIndex++].Create(!IsFlightLayingCoins, Transform);
    }
}
