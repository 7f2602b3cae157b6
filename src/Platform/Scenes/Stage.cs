/*
 * Holds the root objects and calls the components that live on them. A component enters through
 * Enlist when it is created, waits in a queue for its OnStart, and from then on gets its frame
 * callbacks while it runs. Destroyed components stay in the lists, skipped, until RunLateFrame
 * sweeps them out after its callbacks, so that no list shrinks under a loop that walks it by
 * index. Scene loads are queued and take effect in ApplyLoads.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace CoinFrenzil.Platform.Scenes;

/// <summary>The objects of the loaded scenes, and the calling of their components in the order they were created.</summary>
internal sealed class Stage
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool LateFrame)> Overrides = new();

    private readonly Queue<(string Name, bool Additive)> loads = new();
    private readonly Queue<Component> unstarted = new();
    private readonly List<Component> all = [];
    private readonly List<Component> framed = [];
    private readonly List<Component> lateFramed = [];
    private bool hasDestroyed;

    public List<SceneObject> Roots { get; } = [];

    public string? CurrentScene { get; private set; }

    public void RequestLoad(string name, bool additive) => loads.Enqueue((name, additive));

    public void ApplyLoads()
    {
        while (loads.TryDequeue(out var load))
        {
            try
            {
                Load(load.Name, load.Additive);
            }
            catch (Exception exception)
            {
                Log.Error($"The scene {load.Name} could not be loaded", exception);
            }
        }
    }

    public void AddRoots(IReadOnlyList<SceneObject> roots)
    {
        // Listed before they enter, so that a component told of its creation can already find the
        // new roots through the stage.
        Roots.AddRange(roots);
        SceneObject.Enter(roots);
    }

    public void Enlist(Component component)
    {
        var overrides = Overrides.GetOrAdd(component.GetType(), static type =>
            (Declares(type, nameof(Component.OnFrame)), Declares(type, nameof(Component.OnLateFrame))));
        all.Add(component);
        if (overrides.Frame)
            framed.Add(component);
        if (overrides.LateFrame)
            lateFramed.Add(component);
    }

    public void Discharge() => hasDestroyed = true;

    public void AwaitStart(Component component) => unstarted.Enqueue(component);

    public void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice, and the second
            // entry is dropped here. One that is not running is dropped too; RefreshRunning queues
            // it again when it next runs.
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            component.Call(static started => started.OnStart());
        }
    }

    public void RunFrame() => CallRunning(framed, static component => component.OnFrame());

    public void RunLateFrame()
    {
        CallRunning(lateFramed, static component => component.OnLateFrame());
        if (!hasDestroyed)
            return;

        hasDestroyed = false;
        foreach (var list in (ReadOnlySpan<List<Component>>)[all, framed, lateFramed])
            list.RemoveAll(static component => component.IsDestroyed);
    }

    /// <summary>Reaches hidden components too: one that holds a prize must hear of a quit.</summary>
    public void Broadcast(Action<Component> callback)
    {
        foreach (var component in all.ToArray())
        {
            if (!component.IsDestroyed)
                component.Call(callback);
        }
    }

    private static void CallRunning(List<Component> components, Action<Component> callback)
    {
        // The count is read afresh each turn, as a callback may create components; those are
        // passed over until StartNewComponents has started them.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, HasStarted: true } component)
                component.Call(callback);
        }
    }

    /// <summary>
    /// Reflection gives the most derived override, so Component as the declaring type means that
    /// there is none.
    /// </summary>
    private static bool Declares(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    private void Load(string name, bool additive)
    {
        // Looked up first, so that a name that fails here leaves the present scene standing.
        var build = App.Current.Catalogue.Scenes[name];
        if (!additive)
        {
            // FindAll makes a new list, which the loop needs because Destroy takes each root out
            // of Roots.
            foreach (var root in Roots.FindAll(static root => !root.SurvivesLoads))
                root.Destroy();
            CurrentScene = name;
        }
        AddRoots([.. build()]);
    }
}
