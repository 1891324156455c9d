/*
 * Runs the log writer against real temporary folders and reads back what it left on disk,
 * disposing each log before its file is opened for reading.
 */
using Vyx.Engine;

namespace Vyx.App.Tests;

public class FileLogTests
{
    [Fact]
    public void The_file_rotates_at_its_limit_and_keeps_one_older_file()
    {
        var dir = Directory.CreateTempSubdirectory().FullName;
        // The "state" folder does not exist yet, so the log has to create it.
        var path = Path.Combine(dir, "state", "app.log");
        using (var log = new FileLog(path, limit: 1000))
        {
            // Each message has 50 characters, so 100 of them pass the limit of 1000 several times
            // over, and each rotation must replace the older file instead of adding another.
            for (var i = 0; i < 100; i++) log.Write(new LogEntry(LogLevel.Info, $"entry {i:000} " + new string('x', 40), null, i, i));
        }
        Assert.True(new FileInfo(path).Length < 1100);
        Assert.True(new FileInfo(path + ".1").Length < 1100);
        Assert.Equal(2, Directory.GetFiles(Path.GetDirectoryName(path)!).Length);
        Assert.Contains("entry 099", File.ReadAllText(path));
        Directory.Delete(dir, true);
    }

    [Fact]
    public void An_exception_is_written_with_its_stack()
    {
        var dir = Directory.CreateTempSubdirectory().FullName;
        var path = Path.Combine(dir, "app.log");
        Exception thrown;
        // Thrown and caught, not just constructed, because an exception gets its stack trace only
        // when it is thrown.
        try { throw new InvalidOperationException("broken"); }
        catch (InvalidOperationException e) { thrown = e; }
        using (var log = new FileLog(path)) log.Write(new LogEntry(LogLevel.Exception, "OnUpdate: broken", thrown, 1.5, 90));
        var text = File.ReadAllText(path);
        Assert.Contains("[1.500 f90] exception: OnUpdate: broken", text);
        Assert.Contains(nameof(An_exception_is_written_with_its_stack), text);
        Directory.Delete(dir, true);
    }
}
