namespace LanternRun.Game.Framework;

/// <summary>Lookups of rows that the bake guarantees. For any other, ask the <see cref="PropertyManager"/>.</summary>
public static class Config
{
    public const int ConstantsId = 1;

    public static ConstantsInfoPO Constants => Row<ConstantsInfoPO>(ConstantsId);

    public static T Row<T>(int id) where T : class =>
        Table<T>().GetValueOrDefault(id) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} with the id {id}.");

    public static T Row<T>(Enum id) where T : class => Row<T>(Convert.ToInt32(id));

    /// <summary>All the rows, in file order.</summary>
    public static Dictionary<int, T>.ValueCollection Rows<T>() where T : class => Table<T>().Values;

    public static Dictionary<int, T> Table<T>() where T : class =>
        PropertyManager.GetInstance().GetPrototypeDic<T>()
        ?? throw new InvalidOperationException($"The table of {typeof(T).Name} is not loaded.");
}
