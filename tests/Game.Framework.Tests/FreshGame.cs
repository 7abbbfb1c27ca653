using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace LanternRun.Game.Framework.Tests;

/// <summary>
/// Runs a static method of this assembly on copies of the game and the engine of its own. The game keeps its state in
/// statics, so every start of it that a test makes (a first start, a restart) must begin from freshly loaded code.
/// </summary>
public static class FreshGame
{
    private const string OwnAssemblies = "LanternRun.";

    /// <summary>Calls <paramref name="method"/> of <paramref name="type"/> in a new load context. Pass and return only BCL types.</summary>
    public static T Call<T>(Type type, string method, params object?[] arguments)
    {
        var context = new IsolatedContext();
        try
        {
            var copy = context.LoadFromAssemblyPath(type.Assembly.Location).GetType(type.FullName!, throwOnError: true)!;
            var target = copy.GetMethod(method, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
                ?? throw new MissingMethodException(type.Name, method);
            return (T)target.Invoke(null, arguments)!;
        }
        catch (TargetInvocationException e) when (e.InnerException is { } inner)
        {
            ExceptionDispatchInfo.Throw(inner);
            throw;
        }
        finally
        {
            context.Unload();
        }
    }

    private sealed class IsolatedContext() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name)
        {
            if (name.Name?.StartsWith(OwnAssemblies, StringComparison.Ordinal) != true)
                return null;
            string path = Path.Combine(AppContext.BaseDirectory, name.Name + ".dll");
            return File.Exists(path) ? LoadFromAssemblyPath(path) : null;
        }
    }
}
