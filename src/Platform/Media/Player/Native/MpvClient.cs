using System.Runtime.InteropServices;

namespace Vyx.Media.Player;

/// <summary>
/// One instance of the playback library: options before <see cref="Start"/>, then commands as argument arrays,
/// properties by name and events from <see cref="WaitEvent"/>. Calls are safe on any thread; only one thread
/// may wait for events. Failures of commands and settings throw <see cref="MediaPlayerException"/> with the
/// library's reason; reads answer null when the property has no value now.
/// </summary>
internal sealed class MpvClient : IDisposable
{
    nint handle;

    public MpvClient()
    {
        handle = Mpv.Create();
        if (handle == 0) throw new MediaPlayerException("the playback library could not be started");
    }

    public nint Handle => handle != 0 ? handle : throw new ObjectDisposedException(nameof(MpvClient));

    public void SetOption(string name, string value) => Check(Mpv.SetOptionString(Handle, name, value), $"option {name}");

    public void Start() => Check(Mpv.Initialize(Handle), "start");

    /// <summary>Runs a command; each argument is passed as it is, never split or parsed.</summary>
    public void Command(params string[] args) => Check(TryCommand(args), args[0]);

    public int TryCommand(params string[] args) => WithArguments(args, argv => Mpv.Command(Handle, argv));

    /// <summary>Runs a load command; <paramref name="entry"/> is the id of the playlist entry it made, which the
    /// library's start and end of file events carry, or 0 when it made none.</summary>
    public int TryLoad(out long entry, params string[] args)
    {
        long made = 0;
        var result = WithArguments(args, argv =>
        {
            var r = Mpv.CommandRet(Handle, argv, out var answer);
            if (r < 0) return r;
            try { made = MapInt(answer, "playlist_entry_id") ?? 0; }
            finally { Mpv.FreeNodeContents(ref answer); }
            return r;
        });
        entry = made;
        return result;
    }

    static unsafe long? MapInt(MpvNode node, string key)
    {
        if (node.Format != MpvFormat.NodeMap || node.Value == 0) return null;
        var list = (MpvNodeList*)node.Value;
        var values = (MpvNode*)list->Values;
        var keys = (nint*)list->Keys;
        for (var i = 0; i < list->Count; i++)
            if (Marshal.PtrToStringUTF8(keys[i]) == key && values[i].Format == MpvFormat.Int64) return values[i].Value;
        return null;
    }

    static int WithArguments(string[] args, Func<nint, int> call)
    {
        var pointers = new nint[args.Length + 1];
        try
        {
            for (var i = 0; i < args.Length; i++) pointers[i] = Marshal.StringToCoTaskMemUTF8(args[i]);
            unsafe
            {
                fixed (nint* argv = pointers) return call((nint)argv);
            }
        }
        finally
        {
            foreach (var p in pointers)
                if (p != 0) Marshal.FreeCoTaskMem(p);
        }
    }

    public void Set(string name, string value) => Check(Mpv.SetPropertyString(Handle, name, value), $"property {name}");

    public void Set(string name, long value) => Check(Mpv.SetProperty(Handle, name, MpvFormat.Int64, ref value), $"property {name}");

    public void Set(string name, double value) => Check(Mpv.SetProperty(Handle, name, MpvFormat.Double, ref value), $"property {name}");

    public void Set(string name, bool value)
    {
        long flag = value ? 1 : 0;
        Check(Mpv.SetProperty(Handle, name, MpvFormat.Flag, ref flag), $"property {name}");
    }

    public string? GetString(string name)
    {
        var p = Mpv.GetPropertyString(Handle, name);
        if (p == 0) return null;
        try { return Marshal.PtrToStringUTF8(p); }
        finally { Mpv.Free(p); }
    }

    public long? GetLong(string name) => Mpv.GetProperty(Handle, name, MpvFormat.Int64, out long v) >= 0 ? v : null;

    public double? GetDouble(string name) => Mpv.GetProperty(Handle, name, MpvFormat.Double, out double v) >= 0 ? v : null;

    public bool? GetFlag(string name) => Mpv.GetProperty(Handle, name, MpvFormat.Flag, out long v) >= 0 ? (int)v != 0 : null;

    public void Observe(ulong id, string name, MpvFormat format) => Check(Mpv.ObserveProperty(Handle, id, name, format), $"observe {name}");

    public void AddHook(ulong replyId, string name) => Check(Mpv.HookAdd(Handle, replyId, name, 0), $"hook {name}");

    /// <summary>Lets the player go on past the hook whose event carried <paramref name="id"/>.</summary>
    public void ContinueHook(ulong id) => Mpv.HookContinue(Handle, id);

    public void RequestLog(string level) => Check(Mpv.RequestLogMessages(Handle, level), "log");

    /// <summary>The next event, waiting at most <paramref name="timeoutSeconds"/>; its data is valid until the next wait.</summary>
    public MpvEvent WaitEvent(double timeoutSeconds) => Marshal.PtrToStructure<MpvEvent>(Mpv.WaitEvent(Handle, timeoutSeconds));

    /// <summary>Ends a <see cref="WaitEvent"/> early; any thread.</summary>
    public void Wakeup()
    {
        if (handle != 0) Mpv.Wakeup(handle);
    }

    static void Check(int result, string what)
    {
        if (result < 0) throw new MediaPlayerException($"{what}: {Mpv.Describe(result)}");
    }

    /// <summary>Stops playback and frees the instance; the render context must be freed before.</summary>
    public void Dispose()
    {
        var h = Interlocked.Exchange(ref handle, 0);
        if (h != 0) Mpv.TerminateDestroy(h);
    }
}

/// <summary>What the playback library refused, with its reason.</summary>
public sealed class MediaPlayerException(string message) : Exception(message);
