/*
 * Checks that the bridge works from threads other than the one that started the run, and under
 * concurrent use. OnThreads runs a body on several threads, waits for them and fails the test if
 * one of them threw. The bodies make handles on their own threads, which requires the run's
 * registry to be found there.
 */
namespace Vyx.Java.Tests;

public sealed class ThreadTests : BridgeTest
{
    static void OnThreads(int count, Action<int> body)
    {
        var failures = new List<Exception>();
        // ToList matters: the query is lazy, so enumerating it again would make new, unstarted
        // threads for Join.
        var threads = Enumerable.Range(0, count).Select(i => new Thread(() =>
        {
            // An exception that escapes a thread ends the process, and a failed Assert is one, so
            // failures are collected and checked after the joins.
            try { body(i); }
            catch (Exception e)
            {
                lock (failures) failures.Add(e);
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        foreach (var t in threads) Assert.True(t.Join(TimeSpan.FromSeconds(20)), "a thread did not finish");
        Assert.Empty(failures);
    }

    [Fact]
    public void Calls_from_other_threads_see_the_run_that_started_them()
    {
        var h = NewHeadset();
        h.Set("ipd", 59);
        int? seen = null;
        // The new Activity has a Headset of its own with ipd 63, while h was set to 59, so the sum
        // is 122.
        OnThreads(1, _ => seen = new JavaObject("test.vyx.Activity").Call<JavaObject>("getHeadsetAPI").Call<int>("getIPD") + h.Call<int>("getIPD"));
        Assert.Equal(63 + 59, seen);
    }

    [Fact]
    public void Concurrent_first_use_and_callbacks_from_many_threads_lose_nothing()
    {
        var proxy = new IpdCallback();
        var handles = new JavaObject[8];
        OnThreads(8, i =>
        {
            var cls = new JavaClass("test.vyx.Headset");
            var service = new Headset { ipd = i, callback = proxy };
            // Each thread writes only its own slot, so the array needs no lock.
            handles[i] = Registry.Wrap(service);
            for (var n = 0; n < 200; n++)
            {
                Assert.Equal(2, cls.GetStatic<int>("MODE_AR"));
                Assert.Equal(i, handles[i].Call<int>("getIPD"));
                service.notifyIPD();
            }
        });
        Assert.Equal(8 * 200, proxy.Heard.Count);
        // Only the thread with i = 3 has a service with ipd 3, so its 200 calls must arrive with
        // their own value.
        Assert.Equal(200, proxy.Heard.Count(h => h == "int 3"));
    }
}
