namespace CoinFrenzil.Game.LiveOps;

/// <summary>What the game asks of a service that tells which campaign an install came from.</summary>
public interface IAttributionService
{
    bool IsDebug { get; set; }

    /// <summary>The service's own id for this device.</summary>
    string DeviceId { get; }

    void Start(string customerUserId, string developerKey, string applicationId);

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>The desktop has no install campaigns: this accepts every event and drops it.</summary>
public sealed class SilentAttributionService : IAttributionService
{
    public bool IsDebug { get; set; }

    public string DeviceId => "desktop";

    public void Start(string customerUserId, string developerKey, string applicationId)
    {
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
    }
}
