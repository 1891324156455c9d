using System.Runtime.InteropServices;

namespace Vyx.Media.Player;

/// <summary>
/// The few entry points of the system's playback library that the player uses. Texts go in and come out as
/// UTF-8; everything the library hands back stays its own unless a call says to free it. Any thread, except
/// that the render context's calls belong to the one thread that renders.
/// </summary>
internal static partial class Mpv
{
    const string Library = "libmpv.so.2";

    [LibraryImport(Library, EntryPoint = "mpv_create")]
    internal static partial nint Create();

    [LibraryImport(Library, EntryPoint = "mpv_initialize")]
    internal static partial int Initialize(nint handle);

    [LibraryImport(Library, EntryPoint = "mpv_terminate_destroy")]
    internal static partial void TerminateDestroy(nint handle);

    [LibraryImport(Library, EntryPoint = "mpv_set_option_string", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int SetOptionString(nint handle, string name, string value);

    /// <summary>Runs a command given as an argument array ending in a null pointer; never parsed as text.</summary>
    [LibraryImport(Library, EntryPoint = "mpv_command")]
    internal static partial int Command(nint handle, nint argv);

    /// <summary>As <see cref="Command"/>, with the command's answer in <paramref name="result"/>, which is freed with
    /// <see cref="FreeNodeContents"/>.</summary>
    [LibraryImport(Library, EntryPoint = "mpv_command_ret")]
    internal static partial int CommandRet(nint handle, nint argv, out MpvNode result);

    [LibraryImport(Library, EntryPoint = "mpv_free_node_contents")]
    internal static partial void FreeNodeContents(ref MpvNode node);

    [LibraryImport(Library, EntryPoint = "mpv_set_property", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int SetProperty(nint handle, string name, MpvFormat format, ref long data);

    [LibraryImport(Library, EntryPoint = "mpv_set_property", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int SetProperty(nint handle, string name, MpvFormat format, ref double data);

    [LibraryImport(Library, EntryPoint = "mpv_set_property_string", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int SetPropertyString(nint handle, string name, string value);

    [LibraryImport(Library, EntryPoint = "mpv_get_property", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int GetProperty(nint handle, string name, MpvFormat format, out long data);

    [LibraryImport(Library, EntryPoint = "mpv_get_property", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int GetProperty(nint handle, string name, MpvFormat format, out double data);

    /// <summary>A property as text; the answer is freed with <see cref="Free"/>, and is zero when the property has no value.</summary>
    [LibraryImport(Library, EntryPoint = "mpv_get_property_string", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial nint GetPropertyString(nint handle, string name);

    [LibraryImport(Library, EntryPoint = "mpv_observe_property", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int ObserveProperty(nint handle, ulong replyId, string name, MpvFormat format);

    /// <summary>Holds the player at the named point of every file's opening until <see cref="HookContinue"/> is called
    /// with the id of the hook's event.</summary>
    [LibraryImport(Library, EntryPoint = "mpv_hook_add", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int HookAdd(nint handle, ulong replyId, string name, int priority);

    [LibraryImport(Library, EntryPoint = "mpv_hook_continue")]
    internal static partial int HookContinue(nint handle, ulong id);

    [LibraryImport(Library, EntryPoint = "mpv_request_log_messages", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int RequestLogMessages(nint handle, string minLevel);

    /// <summary>Waits at most <paramref name="timeoutSeconds"/> for the next event; the event stays valid until the next wait.</summary>
    [LibraryImport(Library, EntryPoint = "mpv_wait_event")]
    internal static partial nint WaitEvent(nint handle, double timeoutSeconds);

    [LibraryImport(Library, EntryPoint = "mpv_wakeup")]
    internal static partial void Wakeup(nint handle);

    [LibraryImport(Library, EntryPoint = "mpv_free")]
    internal static partial void Free(nint data);

    [LibraryImport(Library, EntryPoint = "mpv_error_string")]
    internal static partial nint ErrorString(int error);

    [LibraryImport(Library, EntryPoint = "mpv_render_context_create")]
    internal static partial int RenderContextCreate(out nint context, nint handle, nint parameters);

    [LibraryImport(Library, EntryPoint = "mpv_render_context_set_update_callback")]
    internal static partial void RenderContextSetUpdateCallback(nint context, nint callback, nint state);

    [LibraryImport(Library, EntryPoint = "mpv_render_context_update")]
    internal static partial ulong RenderContextUpdate(nint context);

    [LibraryImport(Library, EntryPoint = "mpv_render_context_get_info")]
    internal static partial int RenderContextGetInfo(nint context, MpvRenderParam parameter);

    [LibraryImport(Library, EntryPoint = "mpv_render_context_render")]
    internal static partial int RenderContextRender(nint context, nint parameters);

    [LibraryImport(Library, EntryPoint = "mpv_render_context_free")]
    internal static partial void RenderContextFree(nint context);

    internal static string Describe(int error) => Marshal.PtrToStringUTF8(ErrorString(error)) ?? $"error {error}";
}

internal enum MpvFormat
{
    None = 0,
    String = 1,
    Flag = 3,
    Int64 = 4,
    Double = 5,
    NodeMap = 8,
}

internal enum MpvEventId
{
    None = 0,
    Shutdown = 1,
    LogMessage = 2,
    CommandReply = 5,
    StartFile = 6,
    EndFile = 7,
    FileLoaded = 8,
    VideoReconfig = 17,
    AudioReconfig = 18,
    Seek = 20,
    PlaybackRestart = 21,
    PropertyChange = 22,
    Hook = 25,
}

internal enum MpvEndReason
{
    Eof = 0,
    Stop = 2,
    Quit = 3,
    Error = 4,
    Redirect = 5,
}

[StructLayout(LayoutKind.Sequential)]
internal struct MpvEvent
{
    public MpvEventId Id;
    public int Error;
    public ulong ReplyId;
    public nint Data;
}

[StructLayout(LayoutKind.Sequential)]
internal struct MpvEventProperty
{
    public nint Name;
    public MpvFormat Format;
    public nint Data;
}

/// <summary>A file of the library's playlist begins to open; the entry is the one a load command answered with.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct MpvEventStartFile
{
    public long PlaylistEntryId;
}

[StructLayout(LayoutKind.Sequential)]
internal struct MpvEventEndFile
{
    public MpvEndReason Reason;
    public int Error;
    public long PlaylistEntryId;
    public long PlaylistInsertId;
    public int PlaylistInsertNumEntries;
}

/// <summary>A value of any of the library's formats; <see cref="Value"/> holds it, or points to it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct MpvNode
{
    public long Value;
    public MpvFormat Format;
}

/// <summary>The entries of a map or list node.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct MpvNodeList
{
    public int Count;
    public nint Values;
    public nint Keys;
}

[StructLayout(LayoutKind.Sequential)]
internal struct MpvEventHook
{
    public nint Name;
    public ulong Id;
}

[StructLayout(LayoutKind.Sequential)]
internal struct MpvEventLogMessage
{
    public nint Prefix;
    public nint Level;
    public nint Text;
}

[StructLayout(LayoutKind.Sequential)]
internal struct MpvRenderParam
{
    public MpvRenderParamType Type;
    public nint Data;
}

internal enum MpvRenderParamType
{
    Invalid = 0,
    ApiType = 1,
    NextFrameInfo = 11,
    BlockForTargetTime = 12,
    SwSize = 17,
    SwFormat = 18,
    SwStride = 19,
    SwPointer = 20,
}
