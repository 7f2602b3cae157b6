namespace CoinFrenzil.Harness;

/// <summary>The world that a test's application wakes up in.</summary>
public sealed record TestOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>A Wednesday noon in the middle of a month, far from every calendar edge.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 6, 17, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Laid over the shipped settings; a key is a path such as "Hosts:Time".</summary>
    public Dictionary<string, string?> Settings { get; init; } = [];

    /// <summary>Otherwise the player enters play having seen the festival's introduction and today's offer.</summary>
    public bool Announcements { get; init; }

    public DeviceInfo Device { get; init; } = new();

    public IJavaBridge Java { get; init; } = new NoJava();
}
