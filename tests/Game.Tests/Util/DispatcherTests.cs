/*
 * Checks how queued events reach their handlers inside a running test app. Dispatch only queues an
 * event; app.Step() lets the dispatcher on the bus object deliver it, and the handlers append
 * their labels to heard, from which a test reads the order. Registration goes through static
 * methods, while the app, the bus and the list are built anew for each test.
 */
namespace CoinFrenzil.Game.Tests.Util;

public sealed class DispatcherTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SceneObject bus = Scene.Add(new SceneObject("bus").With(new Dispatcher()));
    private readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Events_wait_for_a_running_dispatcher_and_arrive_once_in_order()
    {
        // Nobody listens yet, so this event is dropped; had it been kept, "first" would be heard
        // twice. The second registration of the same delegate below adds nothing either.
        Dispatcher.Dispatch("a");
        var handler = Listen("a", "first", () => Dispatcher.Dispatch("c"));
        Dispatcher.Register("a", handler);
        Listen("b", "second");
        Listen("c", "third");
        bus.Active = false;
        Dispatcher.Dispatch("a");
        Dispatcher.Dispatch("b");

        app.Step();
        Assert.Empty(heard);

        bus.Active = true;
        // One step delivers all three: "c" is dispatched while "a" is being handled, so it queues
        // behind "b" and still arrives in this step.
        app.Step();
        Assert.Equal(["first", "second", "third"], heard);
    }

    [Fact]
    public void A_handler_that_leaves_still_hears_what_was_already_queued()
    {
        IObject? Leaving(IObject? payload)
        {
            heard.Add("leaving");
            // The second "a" is already queued, so the handler still receives it; the name counts
            // as unregistered once both are delivered.
            Dispatcher.Unregister("a", Leaving);
            return null;
        }
        Dispatcher.Register("a", Leaving);
        Dispatcher.Dispatch("a");
        Dispatcher.Dispatch("a");

        app.Step();

        Assert.Equal(2, heard.Count);
        Assert.False(Dispatcher.IsEventRegistered("a"));
    }

    [Fact]
    public void A_handler_registered_during_a_delivery_hears_that_event()
    {
        Listen("a", "host", () => Listen("a", "guest"));
        Dispatcher.Dispatch("a");

        app.Step();

        Assert.Equal(["host", "guest"], heard);
    }

    [Fact]
    public void A_failing_handler_costs_only_the_rest_of_its_event()
    {
        Listen("a", "failing", () => throw new InvalidOperationException());
        Listen("a", "skipped");
        Listen("b", "next");
        Dispatcher.Dispatch("a");
        Dispatcher.Dispatch("b");

        app.Step(2);

        Assert.Equal(["failing", "next"], heard);
    }

    [Fact]
    public void Unregistering_all_spares_names_with_a_waiting_event()
    {
        Listen("a", "waited for");
        Listen("b", "idle");
        Dispatcher.Dispatch("a");

        Dispatcher.UnregisterAll();

        Assert.Equal((1, 0), (Dispatcher.EventRegisteredCount("a"), Dispatcher.EventRegisteredCount("b")));
    }

    private Dispatcher.DispatchEventHandler Listen(string eventName, string label, Action? then = null)
    {
        Dispatcher.DispatchEventHandler handler = _ =>
        {
            // The label is noted before the action runs, so "failing" is heard although its action
            // throws.
            heard.Add(label);
            then?.Invoke();
            return null;
        };
        Dispatcher.Register(eventName, handler);
        return handler;
    }
}
