namespace CoinFrenzil.Platform.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Counts the components put on and taken off, for whoever keeps what it found among them.</summary>
    internal int ComponentChanges { get; private set; }

    /// <summary>Puts a component on this object and answers the component.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        ComponentChanges++;
        if (IsInScene)
            component.Create();
        return component;
    }

    /// <summary>Puts components on this object and answers the object, for layouts.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Attach(component);
        return this;
    }

    public T Get<T>() where T : class =>
        FindComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? FindComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => FindComponent<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component on this object and below it, shown or not.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class
    {
        foreach (var item in Tree())
        {
            foreach (var component in item.components)
            {
                if (component is T found)
                    yield return found;
            }
        }
    }

    /// <summary>Calls, at once, the public method of that name on every component here that has one for the argument.</summary>
    public void Send(string message, object? argument = null) => Messages.Deliver(this, message, argument);

    internal void Forget(Component component)
    {
        components.Remove(component);
        ComponentChanges++;
    }
}
