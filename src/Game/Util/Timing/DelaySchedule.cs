/*
 * Holds callbacks in a list with the real time at which each falls due. StartSchedule adds an
 * item; OnFrame takes out those that are due and hands them to Call, which logs an exception so
 * that the other items still get their turn.
 */
namespace CoinFrenzil.Game.Util;

/// <summary>
/// Calls callbacks after a delay in real time. A newer schedule replaces the older one and all that was pending.
/// </summary>
public sealed class DelaySchedule : Component
{
    private readonly List<ScheduleItem> _items = [];

    public static DelaySchedule? Instance => PerApp.Find<DelaySchedule>();

    public void StartSchedule(float delayTime, object? args, Action<object?>? action) =>
        _items.Add(new ScheduleItem(Time.RealElapsed, Time.RealElapsed + delayTime, action, args));

    protected override void OnCreated()
    {
        // Comes before Set, after which Instance would no longer lead to the older component.
        Instance?.Owner.Destroy();
        PerApp.Set(this);
    }

    protected override void OnFrame()
    {
        var index = 0;
        while (index < _items.Count)
        {
            var item = _items[index];
            if (item.endTime > Time.RealElapsed)
            {
                index++;
                continue;
            }
            // Removed before the call, so a callback that throws is not run again. The index stays
            // put because the next item slides into this place.
            _items.RemoveAt(index);
            Call(item);
        }
    }

    private void Call(ScheduleItem item)
    {
        try
        {
            item.callback?.Invoke(item.parameter);
        }
        catch (Exception exception)
        {
            Log.CallbackFailed(this, exception);
        }
    }

    private sealed record ScheduleItem(float startTime, float endTime, Action<object?>? callback, object? parameter);
}
