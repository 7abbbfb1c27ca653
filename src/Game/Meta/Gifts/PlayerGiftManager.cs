/*
 * Sorts the configured role packs into one list per kind and keeps the lists on sale, and the
 * motorbikes, free of what the player already owns. Create fills everything and then prunes it;
 * afterwards RefresGiftDatas or RefresMotorDatas has to be called when a role or motorbike is
 * unlocked, or the getters go on offering it. The isLock flag in the saves decides what is
 * dropped.
 */
namespace LanternRun.Game.Meta;

/// <summary>The role gift packs and motorbikes that are still on sale. Callers get the lists themselves and may reorder them.</summary>
public sealed class PlayerGiftManager : SingletonManagerBase<PlayerGiftManager>
{
    private const int NotSold = 0, FirstTier = 1, SecondTier = 2, Small = 3, WithPet = 4;

    private readonly List<PlayerGiftInfoPO> _giftInfos = [];
    private readonly List<PlayerGiftInfoPO> _giftInfo1s = [];
    private readonly List<PlayerGiftInfoPO> _giftInfo2s = [];
    private readonly List<PlayerGiftInfoPO> _giftWithPet = [];
    /// <summary>
    /// Left out of ListsOnSale, like _haiDaoGift, so RefresGiftDatas never prunes it.
    /// </summary>
    private readonly List<PlayerGiftInfoPO> _konglongGift = [];
    private readonly List<PlayerGiftInfoPO> _haiDaoGift = [];
    private readonly List<MotorInfoPO> motorInfos = [];

    /// <summary>
    /// The order counts: GetGiftByPlayerId returns the first match, so a role's first-tier pack
    /// wins over its small one.
    /// </summary>
    private List<PlayerGiftInfoPO>[] ListsOnSale => [_giftInfos, _giftInfo1s, _giftWithPet, _giftInfo2s];

    /// <summary>
    /// The lists are appended to and never cleared, so a second call would list the packs twice.
    /// </summary>
    public void Create()
    {
        foreach (var gift in Config.Rows<PlayerGiftInfoPO>())
        {
            if (Config.Row<PlayerInfoPO>(gift.playerId).enable == 1)
                List(gift);
        }
        motorInfos.AddRange(Config.Rows<MotorInfoPO>());
        RefresGiftDatas();
        RefresMotorDatas();
    }

    /// <summary>Drops the packs whose role is now owned.</summary>
    public void RefresGiftDatas()
    {
        foreach (var list in ListsOnSale)
            list.RemoveAll(gift => !UserDataManager.GetInstance().GetPlayer(gift.playerId).isLock);
    }

    public void RefresMotorDatas() => motorInfos.RemoveAll(motor => !UserDataManager.GetInstance().GetMotor(motor.id).isLock);

    public PlayerGiftInfoPO? GetGiftByPlayerId(int id) => ListsOnSale.SelectMany(list => list).FirstOrDefault(gift => gift.playerId == id);

    /// <summary>The first-tier packs.</summary>
    public List<PlayerGiftInfoPO> GetGifts() => _giftInfos;

    /// <summary>The second-tier packs.</summary>
    public List<PlayerGiftInfoPO> GetGift1s() => _giftInfo1s;

    /// <summary>The small packs.</summary>
    public List<PlayerGiftInfoPO> GetGift2s() => _giftInfo2s;

    public List<PlayerGiftInfoPO> GetGiftWithPet() => _giftWithPet;

    /// <summary>The dinosaur's packs, owned or not.</summary>
    public List<PlayerGiftInfoPO> GetKonglong() => _konglongGift;

    /// <summary>The pirate's packs, owned or not.</summary>
    public List<PlayerGiftInfoPO> GetHaidao() => _haiDaoGift;

    public List<MotorInfoPO> GetMotors() => motorInfos;

    public bool IsShowBuyGift() => _giftInfos.Count > 0;

    public bool IsShowBuyGift1() => _giftInfo1s.Count > 0;

    public bool IsShowBuyGift2() => _giftInfo2s.Count > 0;

    public bool IsShowGiftWithPet() => _giftWithPet.Count > 0;

    /// <summary>
    /// List filters packs by version but not motorbikes, so their check is made here.
    /// </summary>
    public bool IsShowBuyMotor() => Global.IsPayVersion() && motorInfos.Count > 0;

    /// <summary>A random first-tier pack; ask <see cref="IsShowBuyGift"/> first.</summary>
    public PlayerGiftInfoPO GetShowBuyGift() => _giftInfos[Dice.Range(0, _giftInfos.Count)];

    private void List(PlayerGiftInfoPO gift)
    {
        // Done before the tests below, so outside the pay version no list gets the pack, not even
        // the dinosaur's or the pirate's.
        if (!Global.IsPayVersion())
            gift.giftType = NotSold;
        // Such a pack lands in two lists: this one and, through the switch, _giftInfos.
        if (gift.giftType == FirstTier && gift.playerId == Constant.Player_Konglong)
            _konglongGift.Add(gift);
        if (gift.giftType == FirstTier && gift.playerId == Constant.Player_HaiDao)
            _haiDaoGift.Add(gift);
        var list = gift.giftType switch
        {
            FirstTier => _giftInfos,
            SecondTier => _giftInfo1s,
            Small => _giftInfo2s,
            WithPet => _giftWithPet,
            _ => null,
        };
        // NotSold and unknown types have no list, so the pack is left out.
        list?.Add(gift);
    }
}
