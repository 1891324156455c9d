namespace Vyx.Engine;

/// <summary>
/// Key-value preferences of the program, kept across runs in the user's data folder. A read of a key
/// that is absent, or that holds another kind of value, answers the default. Changes are written in the
/// background as they are made (and at the end of the run); <see cref="Save"/> writes at once. The file
/// is replaced atomically, so a crash or a kill never loses what was saved before it; a damaged file is
/// set aside and the defaults serve. Safe on any thread.
/// </summary>
public static class Preferences
{
    static readonly RunStatic<PreferenceStore> store = new(static () => PreferenceStore.ForRun(EngineRun.Current));

    static PreferenceStore Store => store.Value;

    public static int GetInt(string key, int defaultValue = 0) => Store.Get(key, defaultValue);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.Get(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.Get(key, defaultValue);

    public static void SetString(string key, string value) => Store.Set(key, value ?? "");

    /// <summary>
    /// Stores a credential encrypted with a key that only the user can read (mode 0600, beside the data);
    /// the file never holds the text in the clear. <see cref="GetString"/> does not reveal it.
    /// </summary>
    public static void SetSecretString(string key, string value) => Store.SetSecret(key, value ?? "");

    /// <summary>The text stored by <see cref="SetSecretString"/>, or the default when there is none or it cannot be opened.</summary>
    public static string GetSecretString(string key, string defaultValue = "") => Store.GetSecret(key, defaultValue);

    public static bool HasKey(string key) => Store.Has(key);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes every change to the disk before returning (this blocks on the disk).</summary>
    public static void Save() => Store.Save();
}
