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

    /// <summary>Starts compiling every loaded assembly whose name begins with <paramref name="namePrefix"/>; returns at once.</summary>
    public static Thread Start(string namePrefix)
    {
        var assemblies = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name?.StartsWith(namePrefix, StringComparison.Ordinal) == true)
            .ToArray();
        var thread = new Thread(() => Compile(assemblies)) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Code warmer" };
        thread.Start();
        return thread;
    }

    /// <summary>How many methods were compiled; those that cannot be compiled ahead, such as generic ones, are left to their first call.</summary>
    public static int Compile(IEnumerable<Assembly> assemblies)
    {
        int compiled = 0;
        foreach (var type in assemblies.SelectMany(LoadableTypes))
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.IsConstructor && method.IsStatic)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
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
