using System.Text;
using Vyx.Engine;

namespace VYXSDK.ServiceClients;

/// <summary>
/// One JSON file of an editor simulation, a few kB, read and written on the caller's thread during the call, so
/// that the simulation answers from what is on the disk. Read once (written from <c>seed</c> first when it is
/// missing); written whole, compact and atomically. A file that does not parse is left as it is, and a write does
/// not make again a folder that went away after the read: that write fails.
/// </summary>
public sealed class SimulationFile<T>(string path, Func<T> seed) where T : class
{
    (T?, string?)? read;

    public string Path { get; } = path;

    /// <summary>The file's record, or null with the reason; later calls answer the first read.</summary>
    public (T? value, string? failure) Load() => read ??= Read();

    (T?, string?) Read()
    {
        try
        {
            if (!File.Exists(Path)) AtomicFile.Write(Path, Encoding.UTF8.GetBytes(Json.ToJson(seed())));
            return (Json.FromJson<T>(File.ReadAllText(Path)) ?? throw new ArgumentException("the file is empty"), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return (null, e.Message);
        }
    }

    /// <summary>Writes <paramref name="value"/> as it is now; answers null once it is on the disk, else the failure's message.</summary>
    public string? Save(T value)
    {
        try
        {
            AtomicFile.Write(Path, Encoding.UTF8.GetBytes(Json.ToJson(value)), makeFolder: false);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
