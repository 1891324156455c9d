using Vyx.Engine;

namespace Vyx.App;

/// <summary>
/// The engine log in a file that never outgrows <see cref="Limit"/>: past it the file becomes "NAME.1"
/// (replacing the older one) and a new file starts. Each entry is flushed, so a crash keeps what led to it.
/// A log that cannot be written is given up silently: logging must never stop the program.
/// </summary>
public sealed class FileLog : ILogSink, IDisposable
{
    readonly Lock gate = new();
    readonly string path;
    StreamWriter? writer;

    public FileLog(string path, long limit = 5 * 1024 * 1024)
    {
        this.path = path;
        Limit = limit;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        writer = Open();
    }

    /// <summary>Bytes a file may reach before it is rotated.</summary>
    public long Limit { get; }

    public string Path => path;

    /// <summary>$XDG_STATE_HOME/vyx-gallery/vyx-gallery.log, else under ~/.local/state.</summary>
    public static string DefaultPath()
    {
        var state = Environment.GetEnvironmentVariable("XDG_STATE_HOME");
        if (string.IsNullOrEmpty(state) || !System.IO.Path.IsPathRooted(state))
            state = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "state");
        return System.IO.Path.Combine(state, "vyx-gallery", "vyx-gallery.log");
    }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (writer is null) return;
            try
            {
                if (writer.BaseStream.Length >= Limit) Rotate();
                writer.WriteLine(LogFormat.Line(entry));
                writer.Flush();
            }
            catch (IOException)
            {
                Close();
            }
            catch (UnauthorizedAccessException)
            {
                Close();
            }
        }
    }

    void Rotate()
    {
        writer!.Dispose();
        File.Move(path, path + ".1", true);
        writer = Open();
    }

    StreamWriter Open() => new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = false };

    void Close()
    {
        try { writer?.Dispose(); }
        catch (IOException) { }
        writer = null;
    }

    public void Dispose()
    {
        lock (gate) Close();
    }
}
