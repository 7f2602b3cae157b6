using HandlerTable = System.Collections.Generic.Dictionary<
    string, System.Collections.Generic.List<CoinFrenzil.Game.Util.Dispatcher.DispatchEventHandler>>;

namespace CoinFrenzil.Game.Util;

/// <summary>
/// A bus of named events. Dispatching only queues an event; it is delivered in the frame step of this component, so it waits
/// while no scene carries one. Registrations outlive scenes: whoever registers must unregister.
/// </summary>
public sealed class Dispatcher : Component
{
    public delegate IObject? DispatchEventHandler(IObject? payload);

    private static Bus Shared => PerApp.Lazy<Bus>();

    public static void Register(string eventName, DispatchEventHandler handler) => MapEvent(Shared.eventMap, eventName, handler);

    /// <summary>Asked for during a delivery, this takes effect after the last waiting event of that name.</summary>
    public static void Unregister(string eventName, DispatchEventHandler handler)
    {
        if (Shared.isDispatching)
            MapEvent(Shared.unRegisterQueue, eventName, handler);
        else
            UnMapEvent(eventName, handler);
    }

    /// <summary>Queues the event, or drops it when nobody listens. Always answers null, as a handler may.</summary>
    public static IObject? Dispatch(string eventName, IObject? payload = null)
    {
        if (IsEventRegistered(eventName))
            Shared.currentEventsProcessing.Enqueue(new EventsProcessing(eventName, payload));
        return null;
    }

    public static bool IsEventRegistered(string eventName) => Shared.eventMap.ContainsKey(eventName);

    /// <summary>1 when the name has handlers, however many, and otherwise 0.</summary>
    public static int EventRegisteredCount(string eventName) => IsEventRegistered(eventName) ? 1 : 0;

    /// <summary>Forgets the handlers of every name that has no event waiting.</summary>
    public static void UnregisterAll() => UnMapAllEvents(Shared.eventMap);

    protected override void OnFrame()
    {
        var bus = Shared;
        while (bus.currentEventsProcessing.TryPeek(out var next))
        {
            bus.isDispatching = true;
            Deliver(next);
            bus.currentEventsProcessing.Dequeue();
            ProcessUnregisterQueue();
            bus.isDispatching = false;
        }
    }

    private static void Deliver(EventsProcessing queued)
    {
        if (!Shared.eventMap.TryGetValue(queued.EventName, out var handlers))
            return;
        try
        {
            // By index, because a handler may register another, which hears this event too.
            for (var i = 0; i < handlers.Count; i++)
                handlers[i](queued.ObjectN);
        }
        catch (Exception)
        {
            // A failing handler costs the rest of this one event and never the events behind it.
        }
    }

    private static void ProcessUnregisterQueue()
    {
        foreach (var (eventName, handlers) in Shared.unRegisterQueue)
        {
            if (!CurrentEventsProcessingContainsKey(eventName))
                handlers.ForEach(handler => UnMapEvent(eventName, handler));
        }
        UnMapAllEvents(Shared.unRegisterQueue);
    }

    private static void MapEvent(HandlerTable table, string eventName, DispatchEventHandler handler)
    {
        if (!table.TryGetValue(eventName, out var handlers))
            table[eventName] = handlers = [];
        if (!handlers.Contains(handler))
            handlers.Add(handler);
    }

    private static void UnMapEvent(string eventName, DispatchEventHandler handler)
    {
        if (Shared.eventMap.TryGetValue(eventName, out var handlers) && handlers.Remove(handler) && handlers.Count == 0)
            Shared.eventMap.Remove(eventName);
    }

    private static void UnMapAllEvents(HandlerTable table)
    {
        foreach (var eventName in table.Keys.Where(name => !CurrentEventsProcessingContainsKey(name)).ToList())
            table.Remove(eventName);
    }

    private static bool CurrentEventsProcessingContainsKey(string eventName) =>
        Shared.currentEventsProcessing.Any(queued => queued.EventName == eventName);

    private sealed record EventsProcessing(string EventName, IObject? ObjectN);

    private sealed class Bus
    {
        public readonly HandlerTable eventMap = [];
        public readonly HandlerTable unRegisterQueue = [];
        public readonly Queue<EventsProcessing> currentEventsProcessing = [];
        public bool isDispatching;
    }
}
