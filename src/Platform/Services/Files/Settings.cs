using Microsoft.Extensions.Configuration;

namespace CoinFrenzil.Platform.Services;

/// <summary>Addresses, keys and switches. Each feature describes its own section with a class of its own.</summary>
public static class Settings
{
    /// <summary>The named section as a <typeparamref name="T"/>; whatever is not set keeps the class's default.</summary>
    public static T Section<T>(string name) where T : new()
    {
        try
        {
            return App.Current.Settings.GetSection(name).Get<T>() ?? new T();
        }
        catch (InvalidOperationException error)
        {
            Log.Warning($"The settings section \"{name}\" is ignored: {error.Message}");
            return new T();
        }
    }
}
