namespace Vyx.Engine;

/// <summary>
/// Draws the scene from its object's pose into a viewport of the screen or into a target texture.
/// Enabled cameras draw each frame in order of <see cref="Depth"/>. Position and direction conversions
/// are analytic: they work for disabled cameras and cameras that draw nothing, near plane 0 included.
/// </summary>
public sealed partial class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    static readonly RunStatic<List<Camera>> enabledCameras = new(() => []);

    [field: Configured] public float FieldOfView { get; set; } = 60f;
    [field: Configured] public float NearClipPlane { get; set; } = 0.3f;
    [field: Configured] public float FarClipPlane { get; set; } = 1000f;
    [field: Configured] public bool Orthographic { get; set; }
    [field: Configured] public float OrthographicSize { get; set; } = 5f;
    [field: Configured] public float Depth { get; set; }
    [field: Configured] public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Skybox;
    [field: Configured] public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 0f);

    /// <summary>Layers drawn; -1 is every layer.</summary>
    [field: Configured] public int CullingMask { get; set; } = -1;

    /// <summary>Draws into this texture instead of the screen.</summary>
    [field: Configured] public RenderTexture? TargetTexture { get; set; }

    [Configured] Rect rect = Rect.Unit;

    /// <summary>Viewport in normalised screen coordinates, y up.</summary>
    public Rect Rect
    {
        get => rect;
        set => rect = value;
    }

    /// <summary>Width over height of the pixel rectangle (1 when it is empty).</summary>
    public float Aspect
    {
        get
        {
            var p = PixelRect;
            return p.Height > 0 && p.Width > 0 ? (float)p.Width / p.Height : 1f;
        }
    }

    /// <summary>The viewport in pixels of the target texture, or of the run's screen.</summary>
    public PixelRect PixelRect
    {
        get
        {
            var (w, h) = SurfaceSize;
            return PixelRect.FromViewport(rect, w, h);
        }
    }

    public int PixelWidth => PixelRect.Width;

    public int PixelHeight => PixelRect.Height;

    (int, int) SurfaceSize
    {
        get
        {
            if (TargetTexture is { IsDestroyed: false } t) return (t.Width, t.Height);
            var app = SceneObject.Run.App;
            return (app.ScreenWidth, app.ScreenHeight);
        }
    }

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in enabledCameras.Value)
                if (c.SceneObject.Tag == MainCameraTag) return c;
            return null;
        }
    }

    /// <summary>The main camera even when it is switched off (the head camera of a stereo rig renders nothing but
    /// still aims rays): the enabled one if any, else the first camera tagged "MainCamera" on an active object.</summary>
    public static Camera? FindMain()
    {
        if (Main is { } main) return main;
        foreach (var o in SceneObject.FindAllWithTag(MainCameraTag))
            if (o.GetComponent<Camera>() is { } c) return c;
        return null;
    }

    /// <summary>Enabled cameras on active objects, in enable order.</summary>
    public static Camera[] All => [.. enabledCameras.Value];

    internal static List<Camera> EnabledList => enabledCameras.Value;

    protected internal override void OnEnable()
    {
        enabledCameras.Value.Add(this);
        FrameRenderer.EnsureAttached(SceneObject.Run);
    }

    protected internal override void OnDisable() => enabledCameras.Value.Remove(this);
}
