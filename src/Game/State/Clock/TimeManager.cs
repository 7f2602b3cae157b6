using System.Globalization;

namespace CoinFrenzil.Game.State;

/// <summary>
/// The game clock, which the player cannot move by changing the device's date: the time service's answer plus the time counted
/// since, in the zone that the save was first played in. Until the service has answered, it is the device clock.
/// </summary>
public sealed class TimeManager : Component
{
    // The service's last answer, in UTC, and the device's running counter at that moment.
    private DateTime NetTimeNow;
    private long TickCountSync;

    private TimeSpan? savedZone;

    public static TimeManager Init => PerApp.Get<TimeManager>();

    /// <summary>The address of the time service. With no host set, a built-in one answers from the device clock.</summary>
    public static string ntpServer => Web.Host("time", App.Current.Settings["Time:Address"], AnswerFromDevice) + "/time";

    public static DateTime DeviceNow => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime DeviceUtcNow => Clock.GetUtcNow().DateTime;

    /// <summary>For those who wait on a query that succeeds after they have started; the start-up makes no such query.</summary>
    public Action? SyncSucc { get; set; }

    /// <summary>A query has ended, with or without success.</summary>
    public bool SyncComplete { get; private set; }

    /// <summary>A query has succeeded. A later one that fails leaves the clock counting from it.</summary>
    public bool Sync { get; private set; }

    public DateTime Now => Sync ? UtcNow + (savedZone ?? DeviceZone) : DeviceNow;

    public DateTime UtcNow => Sync ? NetTimeNow + Clock.GetElapsedTime(TickCountSync) : DeviceUtcNow;

    private static TimeProvider Clock => App.Current.Clock;

    private static TimeSpan DeviceZone => Clock.GetLocalNow().Offset;

    public void InitStart() => TimeSyn();

    public void TimeSyn() => NetworkTime.NowUtc(TimeSynComplete);

    public void TimeSynComplete(bool success, DateTime time)
    {
        SyncComplete = true;
        if (success)
            (Sync, NetTimeNow, TickCountSync) = (true, time, Clock.GetTimestamp());
        LoadingOrder.Instance.LoadingStep = LoadingOrder.ConfigurationStep;
    }

    /// <summary>Moves the clock into the loaded save's zone, which a save fixes once and keeps wherever it travels.</summary>
    public void CheckTime()
    {
        if (!Data.TimeZoneFixed)
            (Data.BaseUtcOffset, Data.TimeZoneFixed) = (DeviceZone.Ticks, true);
        savedZone = TimeSpan.FromTicks(Data.BaseUtcOffset);
    }

    protected override void OnCreated() => PerApp.Set(this);

    private static WebReply AnswerFromDevice(StandInRequest request) =>
        WebReply.Ok(Clock.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture));
}
