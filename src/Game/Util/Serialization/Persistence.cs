using System.Text.Json;

namespace CoinFrenzil.Game.Util;

/// <summary>Keeps objects as JSON in the preferences store, writing the store at every change.</summary>
public static class Persistence
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static void Save(string key, object? value)
    {
        Prefs.SetString(key, JsonSerializer.Serialize(value, WithFields));
        Prefs.Flush();
    }

    /// <summary>The stored JSON, or the empty text.</summary>
    public static string Get(string key) => Prefs.GetString(key);

    public static T? Get<T>(string key, T? fallback = default) =>
        Get(key) is { Length: > 0 } json ? JsonSerializer.Deserialize<T>(json, WithFields) : fallback;

    public static bool ExistKey(string key) => Prefs.HasKey(key);

    public static void RemoveKey(string key)
    {
        if (!ExistKey(key))
            return;
        Prefs.DeleteKey(key);
        Prefs.Flush();
    }
}
