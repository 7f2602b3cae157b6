using Microsoft.Extensions.Configuration;

namespace CoinFrenzil.Platform.Services;

/// <summary>
/// Reads the settings: the shipped file, overridden by the one in the data folder, overridden by the environment.
/// </summary>
public static class SettingsFiles
{
    public const string Name = "settings.json";

    /// <summary>COINFRENZIL_Time__Address sets "Address" in the section "Time".</summary>
    public const string EnvironmentPrefix = "COINFRENZIL_";

    /// <exception cref="SettingsException">A file is there but cannot be read.</exception>
    public static IConfiguration Load(string contentFolder, string dataFolder, string environmentPrefix = EnvironmentPrefix) =>
        new ConfigurationBuilder()
            .AddConfiguration(Read(contentFolder))
            .AddConfiguration(Read(dataFolder))
            .AddEnvironmentVariables(environmentPrefix)
            .Build();

    /// <summary>The settings file of one folder alone; empty when the folder has none.</summary>
    public static IConfiguration Read(string folder)
    {
        var path = Path.Combine(folder, Name);
        if (!File.Exists(path))
            return new ConfigurationBuilder().Build();

        try
        {
            using var file = File.OpenRead(path);
            return new ConfigurationBuilder().AddJsonStream(file).Build();
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or FormatException || DurableFile.IsRefusal(error))
        {
            throw new SettingsException($"The settings file {path} cannot be read: {error.Message}", error);
        }
    }
}

/// <summary>The settings are unusable; the message is fit to show to the player.</summary>
public sealed class SettingsException(string message, Exception cause) : Exception(message, cause);
