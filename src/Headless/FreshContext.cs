using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Runtime.Loader;

namespace LanternRun.Headless;

/// <summary>
/// A load context with its own copy of the engine, the game and whatever else lies beside the executable, so that all
/// their statics start clean. Code is brought in as a delegate: its method is found again in the context's copy of its
/// assembly and called there, on values copied in, on a thread of the context's own.
/// </summary>
/// <remarks>
/// Numbers, text, enums, structures, the framework's own types and delegates cross, the last with what they capture;
/// objects of the context's assemblies cross only back into the context they came from. The test runner's assemblies are shared, so its assertions work inside.
/// </remarks>
public sealed partial class FreshContext : IDisposable
{
    private static readonly string[] SharedPrefixes =
    [
        "System.", "Microsoft.", "xunit", "testhost", "netstandard", "mscorlib",
        // The drawing library wraps native objects, some of them process-wide singletons; a copy per context would
        // release those again as each context is unloaded, under the feet of the games still running.
        "SkiaSharp", "ShimSkiaSharp", "HarfBuzzSharp", "Svg.", "ExCSS",
    ];

    /// <summary>
    /// Libraries of the framework that keep the types they have met in statics, and so would hold every context alive
    /// after its game had ended. Each context gets a copy of its own.
    /// </summary>
    private static readonly HashSet<string> CachingLibraries = ["System.Text.Json"];

    /// <summary>The files are read once for all contexts; only the loading is done again.</summary>
    private static readonly ConcurrentDictionary<string, (byte[] Image, byte[]? Symbols)?> Images = [];

    /// <summary>
    /// Full collections that <see cref="Dispose"/> makes at most while the copies are still being unloaded. Unloading takes
    /// about four when nothing holds on to the context.
    /// </summary>
    private const int MaxUnloadCollections = 20;

    /// <summary>Dropped as the context is disposed, so that this object no longer keeps the load context alive.</summary>
    private Loader? _loader;

    private readonly ContextThread _thread;

    public FreshContext(string name)
    {
        _loader = new Loader(name);
        Name = name;
        _thread = new ContextThread(name);
    }

    public string Name { get; }

    private Loader Live => _loader ?? throw new ObjectDisposedException(Name);

    /// <summary>Whether an assembly gets a copy of its own in every context, rather than the process's one.</summary>
    public static bool IsFresh(AssemblyName name) =>
        name.Name is { } simple && (CachingLibraries.Contains(simple)
            || !SharedPrefixes.Any(prefix => simple.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) && ImageOf(simple) is not null);

    /// <summary>Whether the type belongs to this context's copies.</summary>
    public bool Owns(Type type) => _loader is { } loader && AssemblyLoadContext.GetLoadContext(type.Assembly) == loader;

    public void Run(Action body) => Call(body, []);

    public T Run<T>(Func<T> body) => FromContext<T>(Call(body, []));

    /// <summary>Runs the body inside with an argument that lives inside, such as an object returned by an earlier call.</summary>
    public void Run<TArgument>(Action<TArgument> body, object argument) => Call(body, [argument]);

    public TResult Run<TArgument, TResult>(Func<TArgument, TResult> body, object argument) =>
        FromContext<TResult>(Call(body, [argument]));

    /// <summary>A reference that dies once the context has been unloaded and collected, for finding what keeps one alive.</summary>
    public WeakReference Watch() => new(Live);

    /// <summary>
    /// Unloads the copies, and returns once they are gone: once nothing refers to them any more, and the finalizers of what
    /// the caller no longer holds have run.
    /// </summary>
    /// <remarks>
    /// Unloading takes several collections: the first finds the copies unreachable, and the runtime tears them down on the
    /// finalizer thread over the next few. Left to the collections of the next game, that teardown would free one game's
    /// types while the next game's are being loaded and their statics first set, which is a race this harness has no
    /// need to run. Finished here, a teardown never overlaps a game.
    /// The drawing library is shared by all contexts, and the native objects of a game that has ended are released by
    /// finalizers; released here, they go before the next game starts too.
    /// A test that still holds an object of the game keeps the context alive, and then the collections stop after
    /// <see cref="MaxUnloadCollections"/>.
    /// </remarks>
    public void Dispose()
    {
        if (_loader is null)
            return;
        _thread.Dispose();
        _methods.Clear();
        var unloading = StartUnload();
        for (int i = 0; i < MaxUnloadCollections && unloading.IsAlive; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }

    /// <summary>Not inlined, so that no local of the caller's frame keeps the load context alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference StartUnload()
    {
        var loader = Live;
        _loader = null;
        loader.Unload();
        return new WeakReference(loader);
    }

    private static (byte[] Image, byte[]? Symbols)? ImageOf(string simpleName) => Images.GetOrAdd(simpleName, static name =>
    {
        string path = Path.Combine(AppContext.BaseDirectory, name + ".dll");
        if (!File.Exists(path))
            return null;
        string symbols = Path.ChangeExtension(path, ".pdb");
        return (File.ReadAllBytes(path), File.Exists(symbols) ? File.ReadAllBytes(symbols) : null);
    });

    /// <summary>Brings the body in and calls it, on the context's own thread.</summary>
    private object? Call(Delegate body, object?[] arguments) => _thread.Invoke(() =>
    {
        var inside = BringDelegate(body, TypeInside(body.GetType()));
        try
        {
            return inside.DynamicInvoke(arguments);
        }
        catch (TargetInvocationException e) when (e.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
    });

    private T FromContext<T>(object? result)
    {
        if (result is null)
            return default!;
        if (result is T same)
            return same;
        if (typeof(T).IsEnum && result.GetType().IsEnum && result.GetType().FullName == typeof(T).FullName)
            return (T)Enum.ToObject(typeof(T), Convert.ToInt64(result, System.Globalization.CultureInfo.InvariantCulture));
        throw new InvalidCastException(
            $"The call returned a {result.GetType()} of the context {Name}, which cannot stand in for a {typeof(T)} outside it. "
            + "Return numbers, text, enums or lists of them, or ask for an object to hold on to.");
    }

    private sealed class Loader(string name) : AssemblyLoadContext(name, isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName assemblyName)
        {
            if (!IsFresh(assemblyName))
                return null;
            if (CachingLibraries.Contains(assemblyName.Name!))
                return LoadFromAssemblyPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), assemblyName.Name + ".dll"));
            if (ImageOf(assemblyName.Name!) is not var (image, symbols))
                return null;
            using var imageStream = new MemoryStream(image, writable: false);
            using var symbolStream = symbols is null ? null : new MemoryStream(symbols, writable: false);
            return LoadFromStream(imageStream, symbolStream);
        }
    }
}
