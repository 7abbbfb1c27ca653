namespace LanternRun.Game.Gameplay;

// Starting, hiding, dying and going back to the pool.
public partial class TerrainObject
{
    /// <summary>The type parameter of a road block that goes with the scenery even when it is dynamic.</summary>
    public const int ReleasedWithScenery = 1;

    private static readonly Vector3 ReleasedPosition = new(0, 0, -1000);

    public virtual void Hide() => CallThisHideDelegate();

    public virtual void CallAllReleaseDelegate() => CallThisReleaseDelegate();

    /// <summary>Begins a use, after the object has been spawned and placed.</summary>
    public virtual void CallThisStartDelegate()
    {
        if (infPo?.Kind != BIObjectTypeV2.CurrencyGroup)
            SetOutsideChildrenActive(true);
        _isRelease = false;
        isCheckChildActivity = true;
        HideCollider(true);
        HideRenderer(true);
        InitData();
    }

    public virtual void CallThisReleaseDelegate()
    {
        if (_isRelease)
        {
            Log.Error("_isInitiativeDie = true");
            return;
        }

        _isInitiativeDie = true;
        _isRelease = true;
        Transform.Position = ReleasedPosition;
        TerrainManagerV3.GetInstance().AddReleaseObjectPool(this);
        RootObj = null;
    }

    public virtual void CallThisDieDelegate()
    {
        Hide();
        _isInitiativeDie = true;
    }

    /// <summary>The object stays in its piece, unseen and untouchable, until the piece releases it.</summary>
    public virtual void CallThisHideDelegate()
    {
        HideCollider(false);
        HideRenderer(false);
        _isInitiativeDie = true;
    }

    /// <summary>Dies if it can get in a revived runner's way, and it or its top element is between two distances from the runner.</summary>
    public virtual void CallDieFromAmongDelegate(float min, float max)
    {
        bool stays = infPo?.Kind switch
        {
            BIObjectTypeV2.Ground or BIObjectTypeV2.Model or BIObjectTypeV2.AiPath or BIObjectTypeV2.Tunnel => true,
            BIObjectTypeV2.Event => !infPo.IsEvent(BIEventType.Event_Burrow),
            _ => false,
        };
        if (!stays && (Lanes.IsNearRunner(GetRootObject().Transform.Position.Z, min, max)
            || Lanes.IsNearRunner(Transform.Position.Z, min, max)))
        {
            CallThisDieDelegate();
        }
    }

    /// <summary>The sweep after a hit on a tunnel, which takes the tunnel and its events too.</summary>
    public virtual void CallDieAllFromAmongDelegate(float min, float max)
    {
        bool stays = infPo?.Kind switch
        {
            BIObjectTypeV2.Ground or BIObjectTypeV2.Model or BIObjectTypeV2.AiPath => true,
            BIObjectTypeV2.Event => !infPo.IsEvent(BIEventType.Event_InTunnel) && !infPo.IsEvent(BIEventType.Event_OutTunnel),
            _ => false,
        };
        if (!stays && Lanes.IsNearRunner(_position.Z, min, max))
            CallThisDieDelegate();
    }

    public void CallAllDieBurrowDelegate()
    {
        if (infPo?.IsEvent(BIEventType.Event_Burrow) == true)
            CallThisReleaseDelegate();
    }

    /// <summary>Releases the object when its piece has been passed, unless it may still matter further along its group.</summary>
    public void CallAllReleaseModelDelegate()
    {
        bool goes = infPo?.Kind switch
        {
            BIObjectTypeV2.Event or BIObjectTypeV2.Ground or BIObjectTypeV2.Model or BIObjectTypeV2.Teach => true,
            BIObjectTypeV2.Roadblock when infPo.typeParam == ReleasedWithScenery => true,
            BIObjectTypeV2.CurrencyGroup => false,
            _ => !IsDynamic,
        };
        if (goes)
            CallThisReleaseDelegate();
    }
}
