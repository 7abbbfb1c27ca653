namespace LanternRun.Game.Meta;

/// <summary>The growth gift packs. They belong to no role, so they never leave the list.</summary>
public sealed class GrowGiftManager : SingletonManagerBase<GrowGiftManager>
{
    private readonly List<GrowGiftPO> _giftInfos = [];

    public void Create() => _giftInfos.AddRange(Config.Rows<GrowGiftPO>());

    public GrowGiftPO? GetInfoById(int id) => _giftInfos.Find(gift => gift.id == id);

    /// <summary>The counterpart of <see cref="PlayerGiftManager.RefresGiftDatas"/>; there is never anything to drop.</summary>
    public void RefresGiftDatas() { }

    public List<GrowGiftPO> GetGifts() => _giftInfos;

    public bool IsShowBuyGift() => _giftInfos.Count > 0;
}
