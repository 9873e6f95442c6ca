namespace Galewing.Engine.Storage;

/// <summary>The current host's preference store. What is set lasts beyond this run only after a save.</summary>
public static class Preferences
{
    private static PreferenceStore Store => GameHost.Current.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <inheritdoc cref="PreferenceStore.RefreshBeforeWrite"/>
    public static IDisposable RefreshBeforeWrite(Action refresh) => Store.RefreshBeforeWrite(refresh);

    /// <inheritdoc cref="PreferenceStore.MarkChanged"/>
    public static void MarkChanged() => Store.MarkChanged();

    /// <inheritdoc cref="PreferenceStore.Save"/>
    public static void Save() => Store.Save();
}
