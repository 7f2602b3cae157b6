using System.Globalization;

namespace CoinFrenzil.Game.State;

/// <summary>One query of the time service, which answers a GET with the whole seconds since 1970 in UTC.</summary>
/// <param name="callback">Hears (true, the service's time), or (false, the device's UTC time).</param>
public sealed class NetworkTime(Action<bool, DateTime> callback)
{
    // The splash screen waits for this query.
    private static readonly WebOptions Brief = new() { Timeout = TimeSpan.FromSeconds(5), MaxBytes = 64 };

    // A year short of the calendar's ends, so that zones and days can still be added.
    private static readonly double Earliest = DateTime.MinValue.AddYears(1).ToUnixTimestamp();
    private static readonly double Latest = DateTime.MaxValue.AddYears(-1).ToUnixTimestamp();

    public static void NowUtc(Action<bool, DateTime> callback) => TimeManager.Init.Run(new NetworkTime(callback).Start());

    public Routine Start()
    {
        var call = Web.Get(TimeManager.ntpServer, Brief);
        yield return call.Completion;

        if (call.Error is null && long.TryParse(call.Text, CultureInfo.InvariantCulture, out var seconds)
            && seconds >= Earliest && seconds <= Latest)
        {
            callback(true, Extensions.BaseTime.AddSeconds(seconds));
        }
        else
        {
            Log.Warning($"The time service gave no time: {call.Error ?? "its reply is not a date"}");
            callback(false, TimeManager.DeviceUtcNow);
        }
    }
}
