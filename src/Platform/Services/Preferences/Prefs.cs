/*
 * Gives static access to the preferences of the running application. It holds no state of its own:
 * each member goes through the private Store property, which asks PerApp for the PreferenceStore
 * and passes the call and its result straight on. Conditions, refusals and notes read here are
 * therefore those of that one store object, whichever caller caused them.
 */
namespace CoinFrenzil.Platform.Services;

/// <summary>The running application's <see cref="PreferenceStore"/>.</summary>
public static class Prefs
{
    /// <inheritdoc cref="PreferenceStore.Condition"/>
    public static StoreCondition Condition => Store.Condition;

    /// <summary>
    /// The lambda captures nothing; the data folder and the logger are read when it runs, so
    /// App.Current must already be set up by then. Keep Store a property: a static field would hold
    /// one application's store for the whole process.
    /// </summary>
    private static PreferenceStore Store =>
        PerApp.Lazy(static () => new PreferenceStore(DataFiles.Folder, App.Current.Host.Logger));

    public static bool HasKey(string key) => Store.HasKey(key);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <inheritdoc cref="PreferenceStore.RestoreLastGood"/>
    public static string? RestoreLastGood(string key) => Store.RestoreLastGood(key);

    /// <inheritdoc cref="PreferenceStore.Flush"/>
    public static bool Flush() => Store.Flush();

    /// <inheritdoc cref="PreferenceStore.WasLeftOpen"/>
    public static bool WasLeftOpen => Store.WasLeftOpen;

    /// <inheritdoc cref="PreferenceStore.UnsavedSince"/>
    public static DateTime? UnsavedSince => Store.UnsavedSince;

    /// <inheritdoc cref="PreferenceStore.NoteUnsaved"/>
    public static void NoteUnsaved() => Store.NoteUnsaved();

    /// <inheritdoc cref="PreferenceStore.NoteSaved"/>
    public static void NoteSaved() => Store.NoteSaved();

    /// <inheritdoc cref="PreferenceStore.HasBegun"/>
    public static bool HasBegun => Store.HasBegun;

    /// <inheritdoc cref="PreferenceStore.Begin"/>
    public static bool Begin() => Store.Begin();

    /// <inheritdoc cref="PreferenceStore.Close"/>
    public static void Close() => Store.Close();

    /// <inheritdoc cref="PreferenceStore.Refusal"/>
    public static WriteRefusal Refusal => Store.Refusal;
}
