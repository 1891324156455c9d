/*
 * Checks that an awaited file read resumes on the run's main thread, whether it succeeds or fails.
 * Each test starts a local async method, which runs as far as its pending await, and then pumps
 * frames until the task ends, because the rest of the method runs only inside a frame.
 */
namespace Vyx.Engine.Tests.Data;

public sealed class FilesTests : DataRun
{
    [Fact]
    public void An_awaited_read_completes_on_the_main_thread_at_a_frame()
    {
        var path = Path.Combine(Folder, "thumb.bin");
        File.WriteAllBytes(path, [1, 2, 3]);
        byte[]? read = null;
        int? thread = null;
        async Task Read()
        {
            read = await Files.ReadAllBytesAsync(path);
            thread = Environment.CurrentManagedThreadId;
        }
        var reading = Read();
        // Gives the three-byte read time to finish in the background. No frame runs meanwhile, so
        // the task must still be open.
        Thread.Sleep(50);
        Assert.False(reading.IsCompleted, "the answer must wait for the main thread's next frame");
        FramesUntil(() => reading.IsCompleted);
        Assert.Equal([1, 2, 3], read);
        Assert.Equal(Run.MainThreadId, thread);
    }

    [Fact]
    public void A_failed_read_throws_where_it_is_awaited_on_the_main_thread()
    {
        Exception? caught = null;
        int? thread = null;
        async Task Read()
        {
            try { await Files.ReadAllTextAsync(Path.Combine(Folder, "missing.json")); }
            catch (FileNotFoundException e)
            {
                caught = e;
                thread = Environment.CurrentManagedThreadId;
            }
        }
        var reading = Read();
        FramesUntil(() => reading.IsCompleted);
        Assert.NotNull(caught);
        Assert.Equal(Run.MainThreadId, thread);
    }
}
