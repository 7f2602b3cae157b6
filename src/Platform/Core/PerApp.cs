namespace CoinFrenzil.Platform;

/// <summary>Single instances that belong to the running application and end with it, in place of static fields.</summary>
public static class PerApp
{
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    public static T? Find<T>() where T : class => App.Current.Instances.Find<T>();

    /// <summary>The instance of a component that comes and goes, such as a panel; null once it is destroyed.</summary>
    public static T? Live<T>() where T : Component => Find<T>() is { IsDestroyed: false } component ? component : null;

    public static void Set<T>(T? instance) where T : class => App.Current.Instances.Set(instance);

    /// <summary>The instance, created on first use.</summary>
    public static T Lazy<T>() where T : class, new() => Lazy(static () => new T());

    /// <inheritdoc cref="Lazy{T}()"/>
    public static T Lazy<T>(Func<T> create) where T : class
    {
        if (Find<T>() is { } existing)
            return existing;

        var created = create();
        Set(created);
        return created;
    }
}

/// <summary>One slot a type, so that a manager reached every frame costs an array read.</summary>
internal sealed class InstanceTable : IDisposable
{
    private static int slotCount;

    private object?[] instances = [];

    public T? Find<T>() where T : class => Slot<T>.Index < instances.Length ? (T?)instances[Slot<T>.Index] : null;

    public void Set<T>(T? instance) where T : class
    {
        if (Slot<T>.Index >= instances.Length)
            Array.Resize(ref instances, Slot<T>.Index + 16);
        instances[Slot<T>.Index] = instance;
    }

    public void Dispose()
    {
        foreach (var instance in instances.OfType<IDisposable>())
            instance.Dispose();
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
