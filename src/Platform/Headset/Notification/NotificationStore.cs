using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The channels, notifications and per-package switches of the notification service, kept across runs in one
/// file, replaced atomically on the service thread after every change. A damaged file is set aside (".damaged")
/// and the service starts empty. Read and changed under <see cref="Gate"/>.
/// </summary>
public sealed class NotificationStore
{
    internal sealed class Kept
    {
        public List<ChannelRecord> channels = [];
        public List<NotificationRecord> notifications = [];
        public List<string> disabledPackages = [];
    }

    readonly string path;
    readonly ServiceThread thread;

    internal NotificationStore(string path, ServiceThread thread)
    {
        this.path = path;
        this.thread = thread;
        Data = KeptFile.Read<Kept>(path, "notifications: the stored notifications") ?? new Kept();
    }

    public Lock Gate { get; } = new();

    internal Kept Data { get; }

    /// <summary>Call under <see cref="Gate"/> after a change: the state as it is now goes to the disk later.</summary>
    internal void Save()
    {
        var bytes = KeptFile.Bytes(Data);
        thread.Post(() => KeptFile.Write(path, bytes, "notifications: the notifications"));
    }
}
