/*
 * Maps ids to entities for MessageDispatcher, which looks up both ends of a telegram when it is
 * sent and the receiver again when a delayed one falls due. An entity's ID must be set before it
 * is registered, because the key is read at that moment.
 */
namespace LanternRun.Game.Framework;

/// <summary>The entities that the <see cref="MessageDispatcher"/> can reach, by id.</summary>
public sealed class EntityManager
{
    private static EntityManager? msInstance;

    private readonly Dictionary<long, BaseGameEntity> mEntityMap = [];

    public static EntityManager Instance => msInstance ??= new EntityManager();

    /// <summary>The newest registration of an id wins.</summary>
    public void RegisterEntity(BaseGameEntity newEntity)
    {
        if (mEntityMap.ContainsKey(newEntity.ID))
            Log.Warning($"newEntity.ID already exist in entity map : {newEntity.ID}");
        // The indexer replaces an existing entry, where Add would throw.
        mEntityMap[newEntity.ID] = newEntity;
    }

    public void RemoveEntity(BaseGameEntity pEntity) => mEntityMap.Remove(pEntity.ID);

    public BaseGameEntity? GetEntityFromID(long id)
    {
        // An unknown id is logged and yields null, which callers must handle.
        if (!mEntityMap.TryGetValue(id, out var entity))
            Log.Error($"id {id} is not exit in mEntityMap !");
        return entity;
    }

    public void Reset() => mEntityMap.Clear();
}
