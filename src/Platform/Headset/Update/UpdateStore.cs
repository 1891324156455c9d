using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// Each module's installed version and the version the update server offers, kept across runs in one file,
/// replaced atomically on the service thread after each change. A damaged file is set aside (".damaged") and the
/// headset starts from its factory versions. Read and changed under <see cref="Gate"/>.
/// </summary>
public sealed class UpdateStore
{
    internal sealed class Kept
    {
        public Dictionary<string, string> installed = [];
        public Dictionary<string, string> offered = [];
    }

    static readonly (string module, string installed, string offered)[] Factory =
        [("os", "2.3.0", "2.4.0"), ("controller", "1.8.2", "1.9.0"), ("cypress", "3.1.0", "3.2.0"), ("display", "V10", "V11")];

    readonly string path;
    readonly ServiceThread thread;

    internal UpdateStore(string path, ServiceThread thread)
    {
        this.path = path;
        this.thread = thread;
        Data = KeptFile.Read<Kept>(path, "update service: the module versions") ?? new Kept();
        foreach (var (module, installed, offered) in Factory)
        {
            Data.installed.TryAdd(module, installed);
            Data.offered.TryAdd(module, offered);
        }
    }

    public Lock Gate { get; } = new();

    internal Kept Data { get; }

    /// <summary>Call under <see cref="Gate"/> after a change.</summary>
    internal void Save()
    {
        var bytes = KeptFile.Bytes(Data);
        thread.Post(() => KeptFile.Write(path, bytes, "update service: the versions"));
    }
}
