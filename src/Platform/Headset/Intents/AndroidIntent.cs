/*
 * Carries a target, an action, data and extras from whoever builds an intent to whoever reads it.
 * The setters return the same instance, so calls chain. Every putExtra ends in Put and every typed
 * read in Get, which share one dictionary under one lock; the lock covers the extras alone.
 * FromExtras builds an intent from texts through the same putExtra overloads.
 */
using System.Globalization;

namespace Vyx.Headset;

/// <summary>
/// An Android intent: a target component, an action, data and typed extras. A typed read of an extra of
/// another type answers the default, as on a device.
/// </summary>
public sealed class AndroidIntent
{
    /// <summary>
    /// Values keep their runtime type, which Get tests on reading. Keys are case-sensitive.
    /// </summary>
    readonly Dictionary<string, object> extras = new(StringComparer.Ordinal);
    readonly Lock gate = new();

    /// <summary>
    /// Null until setClassName is called, and IntentService.Start throws for an intent without it.
    /// </summary>
    public string? Package { get; private set; }

    public string? ClassName { get; private set; }

    public string? Action { get; private set; }

    public AndroidUri? Data { get; private set; }

    public AndroidIntent setClassName(string packageName, string className)
    {
        Package = packageName;
        ClassName = className;
        return this;
    }

    public AndroidIntent setAction(string action)
    {
        Action = action;
        return this;
    }

    public string? getAction() => Action;

    public AndroidIntent setData(AndroidUri uri)
    {
        Data = uri;
        return this;
    }

    public AndroidIntent putExtra(string key, string value) => Put(key, value);

    public AndroidIntent putExtra(string key, int value) => Put(key, value);

    public AndroidIntent putExtra(string key, double value) => Put(key, value);

    public AndroidIntent putExtra(string key, bool value) => Put(key, value);

    public AndroidIntent putExtra(string key, long value) => Put(key, value);

    public bool hasExtra(string key)
    {
        lock (gate) return extras.ContainsKey(key);
    }

    /// <summary>
    /// Null for a missing key and for an extra of another type alike; hasExtra tells them apart.
    /// </summary>
    public string? getStringExtra(string key) => Get<string?>(key, null);

    public int getIntExtra(string key, int defaultValue) => Get(key, defaultValue);

    public double getDoubleExtra(string key, double defaultValue) => Get(key, defaultValue);

    public bool getBooleanExtra(string key, bool defaultValue) => Get(key, defaultValue);

    public long getLongExtra(string key, long defaultValue) => Get(key, defaultValue);

    /// <summary>The extras as they stand, for tests and the log.</summary>
    public IReadOnlyDictionary<string, object> Extras
    {
        get
        {
            // A copy, so a caller can enumerate it while another thread puts extras.
            lock (gate) return new Dictionary<string, object>(extras);
        }
    }

    /// <summary>
    /// An intent from "KEY=VALUE" texts: a value is a long when the key ends in ":long" (":int", ":double",
    /// ":bool" likewise), else a text. A long of "now" is <paramref name="nowSeconds"/>. A malformed text
    /// throws <see cref="FormatException"/> naming it.
    /// </summary>
    public static AndroidIntent FromExtras(IEnumerable<string> texts, long nowSeconds)
    {
        var intent = new AndroidIntent();
        foreach (var text in texts)
        {
            // The first '=' splits, so "a=b=c" gives key "a" and value "b=c". The test below
            // refuses both a missing '=' (-1) and an empty key (0).
            var eq = text.IndexOf('=');
            if (eq <= 0) throw new FormatException($"'{text}' is not KEY=VALUE");
            var (key, value) = (text[..eq], text[(eq + 1)..]);
            // The last colon splits off the type: "a:b:int=5" is the int 5 under "a:b". A colon at
            // the start does not count, so ":int=5" is a text under ":int". A key with an inner
            // colon needs its type spelled out, as "a:b=x" fails on type 'b'.
            var colon = key.LastIndexOf(':');
            var type = colon > 0 ? key[(colon + 1)..] : "string";
            if (colon > 0) key = key[..colon];
            var c = CultureInfo.InvariantCulture;
            switch (type)
            {
                case "string": intent.putExtra(key, value); break;
                case "long": intent.putExtra(key, value == "now" ? nowSeconds : Parse(text, () => long.Parse(value, c))); break;
                case "int": intent.putExtra(key, Parse(text, () => int.Parse(value, c))); break;
                case "double": intent.putExtra(key, Parse(text, () => double.Parse(value, c))); break;
                case "bool": intent.putExtra(key, Parse(text, () => bool.Parse(value))); break;
                default: throw new FormatException($"'{text}': the type is string, int, long, double or bool, not '{type}'");
            }
        }
        return intent;
    }

    /// <summary>
    /// Takes a delegate so that the parsing runs inside the try. "n:int=3000000000" overflows and
    /// surfaces as a FormatException naming the whole text.
    /// </summary>
    static T Parse<T>(string text, Func<T> parse)
    {
        try { return parse(); }
        catch (Exception e) when (e is FormatException or OverflowException) { throw new FormatException($"'{text}': {e.Message}", e); }
    }

    /// <summary>
    /// A key put again is replaced, even by a value of another type.
    /// </summary>
    AndroidIntent Put(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) extras[key] = value;
        return this;
    }

    /// <summary>
    /// The type must match exactly, with no widening: after putExtra("n", 5), getLongExtra("n", 0)
    /// answers 0, because an int is stored.
    /// </summary>
    T Get<T>(string key, T defaultValue)
    {
        lock (gate) return extras.TryGetValue(key, out var v) && v is T t ? t : defaultValue;
    }

    /// <summary>
    /// Lists the keys only, without values. IntentService.Start puts this text into its exception
    /// message.
    /// </summary>
    public override string ToString() => $"Intent {{ cmp={Package}/{ClassName} extras={string.Join(", ", Extras.Keys)} }}";
}
