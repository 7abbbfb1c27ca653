namespace LanternRun.Game.Meta;

/// <summary>Tests prices against the purse and pays them. The caller saves the purse.</summary>
public sealed class ConsumeManager : SingletonManagerBase<ConsumeManager>
{
    public ConsumeInfoPO? GetConsume(int id) => PropertyManager.GetInstance().GetPrototypeValue<ConsumeInfoPO>(id);

    /// <summary>A price that is not in the table can never be paid.</summary>
    public bool Consume(int id, bool consume = false, bool isSyncUI = false) =>
        GetConsume(id) is { } price && Consume(price, consume, isSyncUI);

    public bool Consume(ConsumeInfoPO info, bool consume = false, bool isSyncUI = false) =>
        Consume((Currency)info.value1, info.value2, consume, isSyncUI);

    /// <summary>Whether the purse holds the amount; with <paramref name="consume"/> it is also taken.</summary>
    public bool Consume(Currency type, long number, bool consume = false, bool isSyncUI = false)
    {
        var saves = UserDataManager.GetInstance();
        if (saves.GetCurrency(type) < number)
            return false;
        if (consume)
            saves.SubCurrency(type, number, isSyncUI);
        return true;
    }
}
