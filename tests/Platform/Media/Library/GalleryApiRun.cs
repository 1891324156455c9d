using System.Diagnostics;
using Vyx.Engine;
using Vyx.Java;
using Vyx.Media.Library;

namespace Vyx.Media.Tests;

/// <summary>The library reached as the gallery reaches it: through its Java object on a service thread the test drains,
/// in an Android run, with a callback that records what arrives.</summary>
public abstract class GalleryApiRun : IDisposable
{
    protected static readonly DateTime Base = new(2024, 6, 1, 8, 0, 0, DateTimeKind.Utc);

    protected readonly MediaFolder media = new();
    protected readonly string cache = Directory.CreateTempSubdirectory("vyx-api-").FullName;
    protected readonly ServiceThread thread = new(manual: true);
    readonly EngineRun run;

    protected GalleryApiRun() => run = new EngineRun(Profile.Android, new SteppedClock(), Path.Combine(cache, "data"));

    public void Dispose()
    {
        thread.Dispose();
        run.Dispose();
        media.Dispose();
        try { Directory.Delete(cache, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }

    /// <summary>Records pages and counts as the gallery's callback receives them.</summary>
    protected sealed class Pages() : JavaProxy(GalleryNames.Callback)
    {
        readonly List<List<long>> received = [];
        readonly List<int> counts = [];

        public List<List<long>> Received
        {
            get { lock (received) return [.. received]; }
        }

        /// <summary>Media counts as they came, and each folder list as minus its length.</summary>
        public List<int> Counts
        {
            get { lock (received) return [.. counts]; }
        }

        public void onMediaReceived(JavaObject list, long time)
        {
            var n = list.Call<int>("size");
            List<long> ids = [.. Enumerable.Range(0, n).Select(i => list.Call<JavaObject>("get", i).Call<long>("getUniqueId"))];
            lock (received) received.Add(ids);
        }

        public void mediaCount(int mediaType, int count)
        {
            lock (received) counts.Add(count);
        }

        public void onFolderReceived(JavaObject folders, long time)
        {
            var n = folders.Call<int>("size");
            lock (received) counts.Add(-n);
        }
    }

    /// <summary>Runs the service thread's work until the condition holds, at most 30 s.</summary>
    protected void Until(Func<bool> condition, string what)
    {
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            thread.Drain(TimeSpan.FromSeconds(30));
            if (condition()) return;
            Assert.True(Stopwatch.GetElapsedTime(start).TotalSeconds < 30, "timed out waiting for " + what);
            Thread.Sleep(5);
        }
    }

    /// <summary>Runs the service thread's work for about a tenth of a second, so anything that was going to answer has.</summary>
    protected void Settle()
    {
        for (var i = 0; i < 20; i++)
        {
            thread.Drain(TimeSpan.FromSeconds(30));
            Thread.Sleep(5);
        }
    }
}
