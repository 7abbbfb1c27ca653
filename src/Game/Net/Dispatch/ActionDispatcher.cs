using System.Reflection;
using System.Runtime.Loader;
using LanternRun.Game.Net.GameProto;

namespace LanternRun.Game.Net;

/// <summary>Finds the handler of each answer id by its class name, once, and hands it the envelopes with their requests.</summary>
/// <remarks>The main thread's alone.</remarks>
public sealed class ActionDispatcher
{
    private const int CommonAnswerId = CommonPBResponse.Id;

    private static ActionDispatcher? instance;

    /// <summary>A miss is kept too, so that each id is looked up by name only once.</summary>
    private readonly Dictionary<int, HandleActionBase?> _actionHandles = [];

    public static ActionDispatcher Instance => instance ??= new ActionDispatcher();

    public HandleActionBase? GetActionHandle(int msgId)
    {
        if (!_actionHandles.TryGetValue(msgId, out var handler))
            _actionHandles[msgId] = handler = CreateHandleClass(msgId) as HandleActionBase;
        if (handler is null)
            return null;
        handler.msgID = msgId;
        return handler;
    }

    public object? CreateHandleClass(int msgId)
    {
        string name = string.Format(System.Globalization.CultureInfo.InvariantCulture, "HandlePB{0}", -(long)msgId);
        if (FindClass(name) is not { } type)
        {
            Log.Error("没有找到 Handler" + Math.Abs((long)msgId));
            return null;
        }

        try
        {
            return Activator.CreateInstance(type);
        }
        catch (Exception e) when (e is MissingMethodException or TargetInvocationException or MemberAccessException)
        {
            Log.Error($"{name} cannot be made without arguments.", e);
            return null;
        }
    }

    /// <summary>Hands a received envelope to its handler, with the request stored under its id.</summary>
    public void Dispatch(BaseMsg responseMsg, IReadOnlyDictionary<int, object> requests)
    {
        if (GetActionHandle(responseMsg.msgId) is not { } handler)
        {
            Log.Error("Can't get action instance! cmdId === " + responseMsg.msgId);
            return;
        }

        byte[] data = responseMsg.data ?? [];
        Log.Warning($"Receive PB {responseMsg.msgId} :\n\n{OrmoJsonUtil.ToJson(handler.TransMessage(data))}\n\n");
        long key = responseMsg.msgId == CommonAnswerId ? CommonAnswerOf(data) : responseMsg.msgId;
        requests.TryGetValue((int)Math.Abs(key), out object? request);
        handler.MessageReceived(request, data);
    }

    /// <summary>The id of the request that a common answer answers, or 0 when its data is none.</summary>
    private static int CommonAnswerOf(byte[] data)
    {
        try
        {
            return SerializerUtil.DeserializeClass<CommonPBResponse>(data).pbID;
        }
        catch (Exception e) when (e is ProtoBuf.ProtoException or EndOfStreamException or InvalidOperationException
                                      or OverflowException)
        {
            return 0;
        }
    }

    /// <summary>The handlers live in the assemblies loaded beside the game's own.</summary>
    private static Type? FindClass(string name)
    {
        var context = AssemblyLoadContext.GetLoadContext(typeof(ActionDispatcher).Assembly) ?? AssemblyLoadContext.Default;
        foreach (var assembly in context.Assemblies)
        {
            foreach (var type in TypesOf(assembly))
            {
                if (type.Name == name && type is { IsAbstract: false, IsGenericTypeDefinition: false })
                    return type;
            }
        }

        return null;
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }
}
