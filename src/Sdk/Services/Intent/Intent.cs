using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK.Intent;

/// <summary>
/// One Android intent. Callers make, pass and read intents through <see cref="IntentManager"/>. Off Android (an
/// iPhone build has no Android classes) an intent has no Java object: it holds no extras, its reads answer null
/// or the default, and what is put into it is dropped.
/// </summary>
public sealed class Intent
{
    readonly JavaObject? intent;

    public readonly string ACTION_VIEW = Constants.IntentActionViewClass;

    /// <param name="javaIntent">The Java intent to wrap; none makes a new empty one.</param>
    internal Intent(JavaObject? javaIntent = null) =>
        intent = javaIntent ?? (Application.IsAndroid ? new JavaObject(Constants.IntentClass) : null);

    internal void setClassName(string packageName, string className) => intent?.Call("setClassName", packageName, className);

    internal void setAction(string action) => intent?.Call("setAction", action);

    internal void putExtra(string key, string value) => intent?.Call("putExtra", key, value);

    internal void putExtra(string key, int value) => intent?.Call("putExtra", key, value);

    internal void putExtra(string key, double value) => intent?.Call("putExtra", key, value);

    internal void putExtra(string key, bool value) => intent?.Call("putExtra", key, value);

    internal void putExtra(string key, long value) => intent?.Call("putExtra", key, value);

    internal string? getStringExtra(string key) => intent?.Call<string?>("getStringExtra", key);

    internal int getIntExtra(string key, int defaultValue) => intent is null ? defaultValue : intent.Call<int>("getIntExtra", key, defaultValue);

    internal bool getBooleanExtra(string key, bool defaultValue) => intent is null ? defaultValue : intent.Call<bool>("getBooleanExtra", key, defaultValue);

    internal double getDoubleExtra(string key, double defaultValue) => intent is null ? defaultValue : intent.Call<double>("getDoubleExtra", key, defaultValue);

    internal long getLongExtra(string key, long defaultValue) => intent is null ? defaultValue : intent.Call<long>("getLongExtra", key, defaultValue);

    internal bool hasExtra(string key) => intent?.Call<bool>("hasExtra", key) ?? false;

    internal JavaObject? getNativeIntent() => intent;

    internal JavaObject? parseUri(string uri) => intent is null ? null : new JavaClass(Constants.UriClass).CallStatic<JavaObject?>("parse", uri);
}
