using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace CoinFrenzil.Platform;

/// <summary>Everything an application takes from outside. The desktop hands in the real things, a test its own.</summary>
public sealed record AppHost
{
    /// <summary>Where the saved game, the log and downloads are kept.</summary>
    public required string DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    /// <summary>The same seed and the same input give the same game.</summary>
    public required int Seed { get; init; }

    public required IConfiguration Settings { get; init; }

    public required ILogger Logger { get; init; }

    public DeviceInfo Device { get; init; } = new();

    public IJavaBridge Java { get; init; } = new NoJava();

    /// <summary>Hands a web or mail address to the system's handler.</summary>
    public Action<Uri> OpenLink { get; init; } = static _ => { };

    /// <summary>A picture file as a JPEG file, or null if it is broken. A host that cannot draw leaves it as it is.</summary>
    public Func<byte[], byte[]?> EncodeJpeg { get; init; } = static file => file;

    /// <summary>With none the game is silent, and no sound is ever rendered.</summary>
    public IMixer? Mixer { get; init; }
}
