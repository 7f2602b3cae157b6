namespace CoinFrenzil.Platform.Physics;

/// <summary>Gathers the collisions and trigger entries of one step, and reports them once the step is over.</summary>
internal sealed class Encounters
{
    private readonly List<Collider> present = [];
    private readonly List<(Component Host, Collider Other)> begun = [];
    private readonly List<Component> listeners = [];

    private static readonly Comparer<(Component Host, Collider Other)> InOrderOfCreation =
        Comparer<(Component Host, Collider Other)>.Create(static (a, b) => a.Other.Serial - b.Other.Serial);

    /// <summary>Notes a collider as being with the body or trigger that is settled next.</summary>
    public void Meet(Collider other)
    {
        if (!present.Contains(other))
            present.Add(other);
    }

    /// <summary>What was met and is not in <paramref name="known"/> has just arrived, and is known from now on.</summary>
    public void Settle(Component host, List<Collider> known)
    {
        // Mostly nothing has arrived, and there is nothing to put in order.
        var first = begun.Count;
        foreach (var other in present)
        {
            if (!known.Contains(other))
                begun.Add((host, other));
        }
        if (begun.Count - first > 1)
            begun.Sort(first, begun.Count - first, InOrderOfCreation);
        known.Clear();
        known.AddRange(present);
        present.Clear();
    }

    public void Report()
    {
        foreach (var (host, other) in begun)
        {
            // An earlier listener may have taken either of them out of play.
            if (host.IsRunning && other.IsSolid)
                Report(host, other);
        }
        begun.Clear();
    }

    private void Report(Component host, Collider other)
    {
        listeners.Clear();
        listeners.AddRange(host.Owner.Components);
        foreach (var component in listeners)
        {
            try
            {
                if (host is Body && component is ICollisionListener collision and Component { IsRunning: true })
                    collision.OnCollisionEnter(other);
                else if (host is Collider && component is ITriggerListener trigger and Component { IsRunning: true })
                    trigger.OnTriggerEnter(other);
            }
            catch (Exception exception)
            {
                Log.CallbackFailed(component, exception);
            }
        }
    }
}
