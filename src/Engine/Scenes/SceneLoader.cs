namespace LanternRun.Engine.Scenes;

/// <summary>A scene load that takes effect at the start of a later frame. One that a later load discards is never done.</summary>
public sealed class SceneLoad
{
    private const float ProgressWhileHeld = 0.9f;

    internal SceneLoad(int index) => Index = index;

    /// <summary>While false, the scene stands ready but does not replace the current one.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsReady ? ProgressWhileHeld : 0;

    internal int Index { get; }

    internal bool IsReady { get; set; }
}

/// <summary>The list of scenes. Loading one destroys every root that is not persistent, and discards a load still under way.</summary>
public static class SceneLoader
{
    private static readonly List<Template> Scenes = [];
    private static SceneLoad? s_pending;

    public static string CurrentName { get; private set; } = "";

    public static IEnumerable<string> Names => Scenes.Select(scene => scene.Name);

    /// <summary>Adds a scene at the next index. The children that the recipe gives its argument become the scene's roots.</summary>
    public static void Register(string name, Action<SceneObject> recipe) => Scenes.Add(new Template(name, recipe));

    public static void Load(string name) => Load(IndexOf(name));

    public static void Load(int index)
    {
        var scene = Scenes[Checked(index)];
        s_pending = null;
        var holder = scene.AssembleAside();
        World.DestroyAllButPersistent();
        CurrentName = scene.Name;
        Template.WakeChildren(holder);
    }

    public static SceneLoad LoadAsync(string name) => LoadAsync(IndexOf(name));

    public static SceneLoad LoadAsync(int index) => s_pending = new SceneLoad(Checked(index));

    internal static void Advance()
    {
        if (s_pending is not { } load)
            return;
        if (load is { IsReady: true, MayActivate: true })
        {
            try
            {
                Load(load.Index);
                load.IsDone = true;
            }
            catch (Exception e)
            {
                // Nobody waits on the call stack for an asynchronous load, so its failure is the log's to tell.
                s_pending = null;
                Log.Error($"The scene \"{Scenes[load.Index].Name}\" cannot be built", e);
            }
        }

        load.IsReady = true;
    }

    internal static void Reset()
    {
        Scenes.Clear();
        s_pending = null;
        CurrentName = "";
    }

    /// <summary>A bad index is refused at the call: an asynchronous load that met it in a later frame would take the frame down.</summary>
    private static int Checked(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Scenes.Count);
        return index;
    }

    private static int IndexOf(string name)
    {
        int index = Scenes.FindIndex(scene => scene.Name == name);
        return index >= 0 ? index : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
    }
}
