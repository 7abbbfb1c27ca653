using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace LanternRun.Headless;

// Finding a type, a method or a value again on the other side.
public sealed partial class FreshContext
{
    private const BindingFlags AllMembers =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private const byte TwoByteOpCodePrefix = 0xfe;

    private static readonly OpCode[] OneByteOpCodes = OpCodeTable(twoByte: false);
    private static readonly OpCode[] TwoByteOpCodes = OpCodeTable(twoByte: true);

    private static readonly ConcurrentDictionary<MethodInfo, HashSet<int>> FieldsRead = [];

    private readonly ConcurrentDictionary<MethodInfo, MethodInfo> _methods = [];

    /// <summary>The context's copy of a type; a shared type is its own copy.</summary>
    public Type TypeInside(Type type)
    {
        if (type.IsArray)
        {
            var element = TypeInside(type.GetElementType()!);
            return type.IsSZArray ? element.MakeArrayType() : element.MakeArrayType(type.GetArrayRank());
        }

        if (type.IsByRef || type.IsPointer || type.IsGenericParameter)
            return type;
        if (type.IsConstructedGenericType)
        {
            var definition = TypeInside(type.GetGenericTypeDefinition());
            var arguments = type.GetGenericArguments().Select(TypeInside).ToArray();
            return definition == type.GetGenericTypeDefinition() && arguments.SequenceEqual(type.GetGenericArguments())
                ? type
                : definition.MakeGenericType(arguments);
        }

        if (Owns(type) || !IsFresh(type.Assembly.GetName()))
            return type;
        return AssemblyInside(type.Assembly).ManifestModule.ResolveType(type.MetadataToken);
    }

    private Assembly AssemblyInside(Assembly assembly) => Live.LoadFromAssemblyName(assembly.GetName());

    private MethodInfo MethodInside(MethodInfo method) => _methods.GetOrAdd(method, FindMethodInside);

    private MethodInfo FindMethodInside(MethodInfo method)
    {
        var declaring = method.DeclaringType ?? throw new ArgumentException($"{method} belongs to no type.");
        var type = TypeInside(declaring);
        if (type == declaring)
            return method;
        var found = type.GetMethods(AllMembers).Single(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod
            ? found.MakeGenericMethod([.. method.GetGenericArguments().Select(TypeInside)])
            : found;
    }

    /// <param name="crossing">Set when the delegate is itself captured, perhaps by the very closure that it closes over.</param>
    private Delegate BringDelegate(Delegate body, Type delegateType, Crossing? crossing = null)
    {
        var calls = body.GetInvocationList();
        if (calls.Length != 1)
            throw new ArgumentException("Only a delegate with one method can be brought into a context.");
        var method = MethodInside(body.Method);
        crossing ??= new Crossing([]);
        // A method of a context must not be remembered here, or the context could never be unloaded.
        crossing.FieldsRead.UnionWith(body.Method.Module.Assembly.IsCollectible
            ? FieldsReadBy(body.Method)
            : FieldsRead.GetOrAdd(body.Method, FieldsReadBy));
        return Delegate.CreateDelegate(delegateType, ValueInside(body.Target, crossing), method);
    }

    /// <summary>
    /// A copy of a value for the context. Closures and structures are copied field by field; other objects of the
    /// assemblies that the context has copies of cannot cross, and say so.
    /// </summary>
    private object? ValueInside(object? value, Crossing crossing)
    {
        var copies = crossing.Copies;
        if (value is null)
            return null;
        var type = value.GetType();
        if (Owns(type) || TypeInside(type) == type && value is not Delegate)
            return value;
        if (copies.TryGetValue(value, out var copied))
            return copied;
        if (value is Delegate inner)
            return copies[value] = BringDelegate(inner, TypeInside(type), crossing);
        if (type.IsEnum)
            return Enum.ToObject(TypeInside(type), Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
        if (!type.IsValueType && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        {
            throw new CannotCrossException(
                $"A {type} cannot be carried into the context {Name}. Capture numbers, text, enums and objects of the "
                + "context itself, and make the methods of the test that the code calls static.");
        }

        var copy = RuntimeHelpers.GetUninitializedObject(TypeInside(type));
        copies[value] = copy;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
        {
            var target = copy.GetType().GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
                .Single(candidate => candidate.MetadataToken == field.MetadataToken);
            try
            {
                target.SetValue(copy, ValueInside(field.GetValue(value), crossing));
            }
            catch (CannotCrossException) when (!crossing.FieldsRead.Contains(field.MetadataToken))
            {
                // A closure is shared by all the lambdas of a scope, so it may hold what this one never reads.
            }
        }

        return copy;
    }

    /// <summary>The fields, by their definitions' tokens, that the method's own code reads or writes.</summary>
    private static HashSet<int> FieldsReadBy(MethodInfo method)
    {
        var used = new HashSet<int>();
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType is { IsGenericType: true } declaring ? declaring.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            var op = code[at] == TwoByteOpCodePrefix ? TwoByteOpCodes[code[at + 1]] : OneByteOpCodes[code[at]];
            at += op.Size;
            if (op.OperandType == OperandType.InlineField)
                used.Add(method.Module.ResolveField(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!.MetadataToken);
            at += OperandSize(op.OperandType, code, at);
        }

        return used;
    }

    private static int OperandSize(OperandType type, byte[] code, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => sizeof(int) * (1 + BitConverter.ToInt32(code, at)),
        _ => 4,
    };

    private static OpCode[] OpCodeTable(bool twoByte)
    {
        var table = new OpCode[256];
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var op = (OpCode)field.GetValue(null)!;
            if (op.Size == 2 == twoByte)
                table[(byte)op.Value] = op;
        }

        return table;
    }

    private sealed class CannotCrossException(string message) : InvalidOperationException(message);

    /// <summary>What one crossing has copied already, and the fields that the code being brought reads.</summary>
    private sealed record Crossing(HashSet<int> FieldsRead)
    {
        public Dictionary<object, object> Copies { get; } = new(ReferenceEqualityComparer.Instance);
    }
}
