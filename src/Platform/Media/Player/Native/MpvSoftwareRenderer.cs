using System.Runtime.InteropServices;

namespace Vyx.Media.Player;

/// <summary>
/// The library's software render context: it draws the current video frame into memory we own, with no GPU
/// context. Made and used on the one render thread; the library says through <see cref="FrameWaiting"/>
/// (any thread, never blocks) that a new frame may be due.
/// </summary>
internal sealed unsafe class MpvSoftwareRenderer : IFrameRenderer
{
    const ulong UpdateFrame = 1, InfoRedraw = 2;

    static readonly nint ApiType = Marshal.StringToCoTaskMemUTF8("sw");
    static readonly nint PixelFormat = Marshal.StringToCoTaskMemUTF8("rgb0");

    nint context;
    GCHandle self;

    public MpvSoftwareRenderer(MpvClient client)
    {
        var parameters = stackalloc MpvRenderParam[2];
        parameters[0] = new MpvRenderParam { Type = MpvRenderParamType.ApiType, Data = ApiType };
        parameters[1] = default;
        var r = Mpv.RenderContextCreate(out context, client.Handle, (nint)parameters);
        if (r < 0) throw new MediaPlayerException($"software rendering: {Mpv.Describe(r)}");
        self = GCHandle.Alloc(this);
        Mpv.RenderContextSetUpdateCallback(context, (nint)(delegate* unmanaged<nint, void>)&OnUpdate, GCHandle.ToIntPtr(self));
    }

    /// <summary>Raised on a library thread when something may need drawing; it must not call back into the library.</summary>
    public event Action? FrameWaiting;

    /// <summary>Whether a new frame is due now; render thread.</summary>
    public bool TakeFrameDue() => context != 0 && (Mpv.RenderContextUpdate(context) & UpdateFrame) != 0;

    /// <summary>Whether the frame due is the last one drawn again rather than a new one: after a new file is asked for,
    /// that is still the previous file's picture. Render thread, before <see cref="Render"/>.</summary>
    public bool FrameDueIsRedraw()
    {
        var info = stackalloc ulong[2];
        var r = Mpv.RenderContextGetInfo(context, new MpvRenderParam { Type = MpvRenderParamType.NextFrameInfo, Data = (nint)info });
        return r >= 0 && (info[0] & InfoRedraw) != 0;
    }

    /// <summary>Draws the frame due into <paramref name="rgbx"/>: rows of <paramref name="width"/> pixels, top row first,
    /// four bytes each (red, green, blue, one byte left undefined). Render thread; about 3 ms at 1080p.</summary>
    public void Render(Span<byte> rgbx, int width, int height)
    {
        if (rgbx.Length < width * height * 4) throw new ArgumentException("buffer smaller than the frame", nameof(rgbx));
        var size = stackalloc int[2] { width, height };
        var stride = (nuint)(width * 4);
        var noWait = 0;
        var parameters = stackalloc MpvRenderParam[6];
        fixed (byte* pixels = rgbx)
        {
            parameters[0] = new MpvRenderParam { Type = MpvRenderParamType.SwSize, Data = (nint)size };
            parameters[1] = new MpvRenderParam { Type = MpvRenderParamType.SwFormat, Data = PixelFormat };
            parameters[2] = new MpvRenderParam { Type = MpvRenderParamType.SwStride, Data = (nint)(&stride) };
            parameters[3] = new MpvRenderParam { Type = MpvRenderParamType.SwPointer, Data = (nint)pixels };
            // The library would otherwise hold this thread until the frame's display time.
            parameters[4] = new MpvRenderParam { Type = MpvRenderParamType.BlockForTargetTime, Data = (nint)(&noWait) };
            parameters[5] = default;
            var r = Mpv.RenderContextRender(context, (nint)parameters);
            if (r < 0) throw new MediaPlayerException($"render: {Mpv.Describe(r)}");
        }
    }

    [UnmanagedCallersOnly]
    static void OnUpdate(nint state)
    {
        try
        {
            if (GCHandle.FromIntPtr(state).Target is MpvSoftwareRenderer r) r.FrameWaiting?.Invoke();
        }
        catch
        {
            // Nothing may unwind into the library's thread.
        }
    }

    public void Dispose()
    {
        if (context == 0) return;
        Mpv.RenderContextSetUpdateCallback(context, 0, 0);
        Mpv.RenderContextFree(context);
        context = 0;
        if (self.IsAllocated) self.Free();
    }
}
