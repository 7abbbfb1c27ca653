using System.Reflection;
using System.Runtime.CompilerServices;

namespace LanternRun.Engine.Hosting;

/// <summary>
/// Compiles the game's own code on a thread of its own while play is still quiet, so that code which first runs in the
/// middle of play does not stop the frame for the compiler. Only compiling is done: no class is initialised and nothing
/// of the game runs on that thread. A headless game, which has no frame to keep, never needs it.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Starts compiling every loaded assembly whose name begins with <paramref name="namePrefix"/>; returns at once. The
    /// types of the namespaces in <paramref name="first"/> come first, in that order: compiling everything takes seconds,
    /// and a player may start a run before it is over.
    /// </summary>
    public static Thread Start(string namePrefix, params string[] first)
    {
        var assemblies = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name?.StartsWith(namePrefix, StringComparison.Ordinal) == true)
            .ToArray();
        var thread = new Thread(() => Compile(assemblies, first)) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Code warmer" };
        thread.Start();
        return thread;
    }

    /// <summary>
    /// How many methods were compiled. Generic classes are compiled as the classes that derive from them close them; other
    /// generic code, whose arguments are known only where it is called, is left to its first call.
    /// </summary>
    public static int Compile(IEnumerable<Assembly> assemblies, params string[] first)
    {
        var types = assemblies.SelectMany(LoadableTypes).ToArray();
        var ordered = types.OrderBy(type => Rank(type, first)).SelectMany(WithClosedBases).Distinct();
        int compiled = 0;
        foreach (var type in ordered)
        {
            var instantiation = type.IsGenericType ? type.GetGenericArguments().Select(argument => argument.TypeHandle).ToArray() : null;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.IsGenericMethodDefinition || method.IsConstructor && method.IsStatic)
                    continue;
                try
                {
                    if (instantiation is null)
                        RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    else
                        RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
                    compiled++;
                }
                catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException
                    or BadImageFormatException or FileNotFoundException or MissingMethodException)
                {
                    // Left to be compiled when it is first called, as it would have been anyway.
                }
            }
        }

        return compiled;
    }

    private static int Rank(Type type, string[] first)
    {
        int index = Array.FindIndex(first, prefix => type.Namespace?.StartsWith(prefix, StringComparison.Ordinal) == true);
        return index < 0 ? first.Length : index;
    }

    /// <summary>The type, unless it is open, and the closed generic classes it derives from, such as a state of a runner.</summary>
    private static IEnumerable<Type> WithClosedBases(Type type)
    {
        if (type.ContainsGenericParameters)
            yield break;
        yield return type;
        for (var baseType = type.BaseType; baseType is not null; baseType = baseType.BaseType)
        {
            if (baseType.IsGenericType && !baseType.ContainsGenericParameters && baseType.Assembly == type.Assembly)
                yield return baseType;
        }
    }

    private static Type[] LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }
}
