namespace LanternRun.Game.Framework;

/// <summary>A component that has an id and can be sent telegrams.</summary>
public class BaseGameEntity : Component
{
    private static readonly List<long> msIDList = [];

    private long mID;

    public long ID => mID;

    public void SetID(long id)
    {
        if (msIDList.Contains(id))
            Log.Warning($"FSM Error: id {id} is already exist in ID List");
        else
            msIDList.Add(id);
        mID = id;
    }

    public virtual bool HandleMessage(Telegram telegram) => false;
}
