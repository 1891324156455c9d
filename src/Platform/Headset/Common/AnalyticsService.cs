using System.Text.Json;
using System.Text.Json.Nodes;
using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The common service's analytics object. Events are appended, on the service thread, as JSON lines to a
/// file in the user's data folder, and the latest <see cref="RecordedLimit"/> are kept in memory as well
/// (the file has them all); nothing leaves the machine. Parameters
/// must be a JSON object: anything else is logged as an error and recorded as it came.
/// </summary>
public sealed partial class AnalyticsService
{
    /// <summary>How many of the latest events <see cref="Recorded"/> keeps, so that a long session does not grow without end.</summary>
    public const int RecordedLimit = 1000;

    readonly Queue<RecordedEvent> recorded = new();
    readonly Dictionary<string, string> data = new(StringComparer.Ordinal);
    readonly Lock gate = new();
    readonly ServiceThread thread;
    volatile bool disabled;

    internal AnalyticsService(ServiceThread thread, string file)
    {
        this.thread = thread;
        File = file;
    }

    /// <summary>The JSON-lines file events are appended to.</summary>
    public string File { get; }

    public IReadOnlyList<RecordedEvent> Recorded
    {
        get
        {
            lock (gate) return [.. recorded];
        }
    }

    /// <summary>Values set with <see cref="setAnalyticsData"/>, by key.</summary>
    public string? Data(string key)
    {
        lock (gate) return data.GetValueOrDefault(key);
    }

    public void writeEvent(string eventName) => Record(eventName, null, null);

    public void writeEvent(string eventName, string parameterJson) => Record(eventName, parameterJson, null);

    public void writeEvent(string eventName, string parameterJson, long timestamp) => Record(eventName, parameterJson, timestamp);

    /// <summary>A batch: each item an <see cref="AnalyticsEventData"/>, recorded in order.</summary>
    public void writeMultiEvent(JavaArrayList events)
    {
        foreach (var item in events)
        {
            if (item is not AnalyticsEventData e) throw new JavaException($"writeMultiEvent takes AnalyticsEventData, not {item?.GetType().Name ?? "null"}");
            Record(e.getEventCode(), e.getParameterJson(), null);
        }
    }

    public void setAnalyticsData(string key, string value)
    {
        lock (gate) data[key] = value;
    }

    public bool isEnabled() => !disabled;

    /// <summary>True switches recording on, false off (the flag's reading that the analytics sample's on and off buttons follow).</summary>
    public void toggleStatus(bool enable) => disabled = !enable;

    void Record(string eventName, string? parameters, long? timestamp)
    {
        if (disabled) return;
        if (string.IsNullOrEmpty(eventName)) throw new JavaException("an analytics event needs a name");
        JsonNode? parsed = null;
        if (parameters is not null)
        {
            try
            {
                parsed = JsonNode.Parse(parameters) as JsonObject;
            }
            catch (JsonException) { }
            if (parsed is null) Log.Error($"analytics parameters of '{eventName}' are not a JSON object: {parameters}");
        }
        var e = new RecordedEvent(eventName, parameters, parsed as JsonObject, timestamp);
        lock (gate)
        {
            recorded.Enqueue(e);
            while (recorded.Count > RecordedLimit) recorded.Dequeue();
        }
        var line = new JsonObject
        {
            ["event"] = eventName,
            ["parameters"] = parsed?.DeepClone() ?? (parameters is null ? null : JsonValue.Create(parameters)),
            ["timestamp"] = timestamp,
        }.ToJsonString();
        thread.Post(() => Append(line));
    }

    void Append(string line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        System.IO.File.AppendAllText(File, line + "\n");
    }
}

/// <summary>One recorded analytics event; <see cref="Parameters"/> is null when none were given or they were no JSON object.</summary>
public sealed record RecordedEvent(string Event, string? ParameterJson, JsonObject? Parameters, long? Timestamp);
