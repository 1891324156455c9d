using Vyx.Java;

namespace VYXSDK.Intent;

/// <summary>
/// Android intents: explicit intents with typed extras, an installed package's launch intent, starting an
/// intent's activity, and the extras of the intent the application was started with. Runs on the caller's
/// thread; <see cref="onError"/> is raised during the reading call. In the editor, with no activity, it answers
/// neutral values (null, "", -1, false) and starts nothing.
/// </summary>
public sealed class IntentManager : SimpleSingleton<IntentManager>
{
    public static readonly int KEY_NOT_PRESENT = Constants.KEY_NOT_PRESENT;
    public static readonly int INTENT_NOT_RECEIVED = Constants.INTENT_NOT_RECEIVED;

    /// <summary>Not in the editor.</summary>
    public static bool isEditorSafe => !ServiceClients.ServicePlatform.InEditor;
    readonly JavaObject? currentActivity;

    /// <summary><see cref="KEY_NOT_PRESENT"/> or <see cref="INTENT_NOT_RECEIVED"/>.</summary>
    public event Action<int>? onError;

    IntentManager()
    {
        if (!isEditorSafe) return;
        currentActivity = new JavaClass(Constants.EngineClass).GetStatic<JavaObject?>(Constants.CurrentActivity);
    }

    public static IntentManager Instance => GetOrCreate(() => new IntentManager())!;

    /// <summary>Wraps <paramref name="javaIntent"/>, or a new empty intent; no editor guard.</summary>
    public Intent GetIntent(JavaObject? javaIntent = null) => new(javaIntent);

    /// <summary>
    /// An explicit intent for <paramref name="packageName"/>/<paramref name="className"/> with one extra per
    /// entry, in the dictionary's order, typed as text, int, bool, double or long; values of other types are skipped.
    /// </summary>
    public Intent? GetIntentWithData(IDictionary<string, object?> keyDataPair, string packageName, string className, JavaObject? inputIntent = null)
    {
        if (!isEditorSafe) return null;
        var intent = new Intent(inputIntent);
        intent.setClassName(packageName, className);
        foreach (var (key, value) in keyDataPair)
        {
            switch (value)
            {
                case string s: intent.putExtra(key, s); break;
                case int i: intent.putExtra(key, i); break;
                case bool b: intent.putExtra(key, b); break;
                case double d: intent.putExtra(key, d); break;
                case long l: intent.putExtra(key, l); break;
            }
        }
        return intent;
    }

    /// <summary>The package's launch intent; a new empty intent when the package has none.</summary>
    public Intent? GetLaunchIntentWithPackageName(string packageName)
    {
        if (!isEditorSafe || currentActivity is null) return null;
        var manager = currentActivity.Call<JavaObject>("getPackageManager");
        return new Intent(manager.Call<JavaObject?>("getLaunchIntentForPackage", packageName));
    }

    /// <summary>Starts the intent's activity; what the platform throws (no such activity) reaches the caller.</summary>
    public void LaunchIntent(Intent intent)
    {
        if (!isEditorSafe || currentActivity is null) return;
        currentActivity.Call("startActivity", intent.getNativeIntent());
    }

    public string? GetIntentStringData(string key, Intent? intent = null) =>
        isEditorSafe ? Read(key, intent).getStringExtra(key) : "";

    public int GetIntentIntData(string key, int defaultValue, Intent? intent = null) =>
        isEditorSafe ? Read(key, intent).getIntExtra(key, defaultValue) : -1;

    public long GetIntentLongData(string key, long defaultValue, Intent? intent = null) =>
        isEditorSafe ? Read(key, intent).getLongExtra(key, defaultValue) : -1;

    public double GetIntentDoubleData(string key, double defaultValue, Intent? intent = null) =>
        isEditorSafe ? Read(key, intent).getDoubleExtra(key, defaultValue) : -1;

    public bool GetIntentBoolData(string key, bool defaultValue, Intent? intent = null) =>
        isEditorSafe && Read(key, intent).getBooleanExtra(key, defaultValue);

    /// <summary>The intent's Java object, as a notification action takes it.</summary>
    public JavaObject? GetNativeObject(Intent intent) => isEditorSafe ? intent.getNativeIntent() : null;

    /// <summary>The intent to read from (the start intent when none is given), after reporting a missing key.</summary>
    Intent Read(string key, Intent? intent)
    {
        intent ??= GetIntentReceived();
        if (!intent.hasExtra(key)) onError?.Invoke(KEY_NOT_PRESENT);
        return intent;
    }

    /// <summary>The intent the application was started with; a missing one is reported and read as empty.</summary>
    Intent GetIntentReceived()
    {
        var received = currentActivity?.Call<JavaObject?>("getIntent");
        if (received is null) onError?.Invoke(INTENT_NOT_RECEIVED);
        return new Intent(received);
    }
}
