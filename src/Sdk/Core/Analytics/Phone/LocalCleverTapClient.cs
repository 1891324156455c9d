using System.Text.Json;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The recorder client of a build that ships none: keeps what it is told and appends each recorded event and
/// profile push as a JSON line to <see cref="File"/> in the data folder, on a worker, in order. Nothing leaves
/// the machine, and the account token is neither kept nor written.
/// </summary>
public sealed class LocalCleverTapClient : ICleverTapClient
{
    readonly Lock gate = new();
    readonly List<(string Event, IReadOnlyDictionary<string, object> Properties)> recorded = [];
    readonly List<IReadOnlyDictionary<string, string>> profiles = [];
    Task writing = Task.CompletedTask;

    public LocalCleverTapClient(string file) => File = file;

    /// <summary>The client of the current run: the one the build installed, else a local one, made once.</summary>
    public static ICleverTapClient ForRun()
    {
        var run = EngineRun.Current;
        if (run.GetService<ICleverTapClient>() is { } client) return client;
        var local = new LocalCleverTapClient(Path.Combine(run.App.DataRoot, "analytics", "recorded-events.jsonl"));
        run.SetService<ICleverTapClient>(local);
        return local;
    }

    public string File { get; }

    public int DebugLevel { get; private set; }

    /// <summary>The account of the last launch; null before.</summary>
    public string? AccountId { get; private set; }

    public string? Region { get; private set; }

    public int BadgeNumber { get; private set; }

    public bool NetworkInfoReporting { get; private set; }

    public bool Personalization { get; private set; }

    public IReadOnlyList<(string Event, IReadOnlyDictionary<string, object> Properties)> Recorded
    {
        get
        {
            lock (gate) return [.. recorded];
        }
    }

    public IReadOnlyList<IReadOnlyDictionary<string, string>> Profiles
    {
        get
        {
            lock (gate) return [.. profiles];
        }
    }

    public void SetDebugLevel(int level) => DebugLevel = level;

    public void LaunchWithCredentials(string accountId, string accountToken, string region)
    {
        AccountId = accountId;
        Region = region;
    }

    public void SetApplicationIconBadgeNumber(int number) => BadgeNumber = number;

    public void EnableDeviceNetworkInfoReporting(bool enabled) => NetworkInfoReporting = enabled;

    public void EnablePersonalization() => Personalization = true;

    public void RecordEvent(string eventName, IReadOnlyDictionary<string, object> properties)
    {
        var copy = new Dictionary<string, object>(properties);
        lock (gate) recorded.Add((eventName, copy));
        Append(JsonSerializer.Serialize(new { @event = eventName, properties = copy }));
    }

    public void ProfilePush(IReadOnlyDictionary<string, string> properties)
    {
        var copy = new Dictionary<string, string>(properties);
        lock (gate) profiles.Add(copy);
        Append(JsonSerializer.Serialize(new { profile = copy }));
    }

    void Append(string line)
    {
        lock (gate) writing = writing.ContinueWith(_ => Write(line), TaskScheduler.Default);
    }

    void Write(string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(File)!);
            System.IO.File.AppendAllText(File, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"analytics not recorded to {File}: {e.Message}");
        }
    }
}
