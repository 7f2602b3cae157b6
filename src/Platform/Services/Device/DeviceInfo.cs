using System.Globalization;
using System.Runtime.InteropServices;

namespace CoinFrenzil.Platform.Services;

/// <summary>The kinds of system that the game tells apart.</summary>
public enum DevicePlatform
{
    Desktop,
    Android,
    IPhone,
    WindowsStore,
    WindowsEditor,
}

/// <summary>Facts about the machine. The defaults describe an English desktop; <see cref="Detect"/> asks the real one.</summary>
public sealed record DeviceInfo
{
    private const string MaxFrequencyFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";

    public DevicePlatform Platform { get; init; } = DevicePlatform.Desktop;

    /// <summary>The kind of device. Never the computer's name, which often is its owner's.</summary>
    public string Kind { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = "Unknown";

    public int MemoryMegabytes { get; init; }

    /// <summary>0 where the system does not tell.</summary>
    public int ProcessorMegahertz { get; init; }

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public static DeviceInfo Detect() => new()
    {
        OperatingSystem = RuntimeInformation.OSDescription,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        ProcessorMegahertz = ReadProcessorKilohertz() / 1000,
        Language = SystemLanguages.Of(CultureInfo.CurrentUICulture),
    };

    private static int ReadProcessorKilohertz()
    {
        try
        {
            var text = File.ReadAllText(MaxFrequencyFile);
            return int.TryParse(text, CultureInfo.InvariantCulture, out var kilohertz) ? kilohertz : 0;
        }
        catch (Exception error) when (DurableFile.IsRefusal(error))
        {
            return 0;
        }
    }
}
