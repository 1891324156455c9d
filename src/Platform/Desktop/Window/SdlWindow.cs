using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>
/// The SDL3 window with its OpenGL 3.3 core context (double-buffered, 24-bit depth, 4x MSAA where available and the renderer is not a software one).
/// Main thread only: SDL and the context belong to the thread that opened them.
/// </summary>
public sealed unsafe class SdlWindow : IDisposable
{
    SDL_Window* window;
    SDL_GLContextState* context;

    SdlWindow(SDL_Window* window, SDL_GLContextState* context, int samples)
    {
        this.window = window;
        this.context = context;
        Samples = samples;
        Gl = GL.GetApi(name => (nint)SDL_GL_GetProcAddress(name));
    }

    /// <summary>Opens the window; throws <see cref="WindowUnavailableException"/> without a display or without OpenGL 3.3.</summary>
    public static SdlWindow Open(WindowOptions options)
    {
        SdlRuntime.Start(options.VideoDriver);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (options.Fullscreen) flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        // Hidden until its context is settled: a window given up for another format never shows.
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        foreach (var samples in options.Multisample ? [4, 0] : new[] { 0 })
        {
            SetAttributes(samples);
            var w = SDL_CreateWindow(options.Title, options.Width, options.Height, flags);
            if (w == null) continue;
            var c = SDL_GL_CreateContext(w);
            if (c != null && HasGl33() && samples > 0 && SoftwareRenderer.Is(RendererName()))
            {
                // A software rasteriser pays for every sample: 4x doubles the cost of each frame.
                SDL_GL_DestroyContext(c);
                SDL_DestroyWindow(w);
                continue;
            }
            if (c != null && HasGl33())
            {
                SDL_ShowWindow(w);
                SDL_GL_MakeCurrent(w, c);
                // Pacing is ours (see FramePacer); a blocking swap would also stall a minimised window.
                SDL_GL_SetSwapInterval(0);
                return new SdlWindow(w, c, samples);
            }
            if (c != null) SDL_GL_DestroyContext(c);
            SDL_DestroyWindow(w);
        }
        var why = SDL_GetError();
        SdlRuntime.Stop();
        throw new WindowUnavailableException($"needs OpenGL 3.3 core profile (the display's driver refused it: {why})");
    }

    static void SetAttributes(int samples)
    {
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
    }

    /// <summary>GL_RENDERER of the current context, or "" where it cannot be read.</summary>
    static string RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        if (getString == null) return "";
        var name = getString(0x1F01);
        return name == null ? "" : System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)name) ?? "";
    }

    static bool HasGl33()
    {
        int major = 0, minor = 0;
        SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, &major);
        SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, &minor);
        return major > 3 || (major == 3 && minor >= 3);
    }

    /// <summary>The context's functions; valid while the window is open, on the main thread.</summary>
    public GL Gl { get; }

    /// <summary>Samples per pixel of the default framebuffer: 4, or 0 where multisampling was refused.</summary>
    public int Samples { get; }

    /// <summary>The size in window units (points), which mouse events use.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int w, h;
            SDL_GetWindowSize(window, &w, &h);
            return (w, h);
        }
    }

    /// <summary>Asks for a new size in window units; the window manager may adjust it, and a full-screen window keeps the
    /// screen's. The window reports the change as a resize event.</summary>
    public void Resize(int width, int height) => SDL_SetWindowSize(window, width, height);

    /// <summary>The size in pixels that GL draws: larger than <see cref="Size"/> on high-DPI screens.</summary>
    public (int Width, int Height) DrawableSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return (w, h);
        }
    }

    /// <summary>The display's scale against 96 dpi (2 on a typical high-DPI screen).</summary>
    public float DisplayScale
    {
        get
        {
            var s = SDL_GetWindowDisplayScale(window);
            return s > 0 ? s : 1;
        }
    }

    public bool Fullscreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(window, value);
    }

    public bool HasFocus => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>Lets the window system's events gather in SDL's queue (they are kept for the next poll), so a window
    /// that waits before its first frame is not taken for hung.</summary>
    public void Pump() => SDL_PumpEvents();

    /// <summary>Shows the back buffer.</summary>
    public void Swap() => SDL_GL_SwapWindow(window);

    /// <summary>Lets the platform's text input (and its composition window) deliver text to this window.</summary>
    public void StartTextInput() => SDL_StartTextInput(window);

    internal SDL_Window* Handle => window;

    public void Dispose()
    {
        if (window == null) return;
        if (context != null) SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        context = null;
        window = null;
        SdlRuntime.Stop();
    }
}
