using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// An external-texture surface of the platform's graphics library: a producer (the camera) draws into its
/// <see cref="GetSurface"/>, and <see cref="UpdateSurfaceTexture"/> shows the newest frame through the native
/// texture <see cref="GetTexture"/>. Off Android it holds no Java object and every call answers neutrally.
/// Main thread.
/// </summary>
public sealed class VYXOESTexture
{
    /// <summary>The Java surface; null off Android.</summary>
    public readonly JavaObject? OESTexture;

    public VYXOESTexture(int width, int height)
    {
        if (Platforms.OnAndroid) OESTexture = new JavaObject(VYXConstant.OES_SURFACE_PACKAGE, width, height);
    }

    public void Bind() { }

    public void UnBind() { }

    public int GetWidth() => OESTexture?.Call<int>("getWidth") ?? 1;

    public int GetHeight() => OESTexture?.Call<int>("getHeight") ?? 1;

    /// <summary>The native texture id the engine wraps as an external texture; 0 without the surface.</summary>
    public nint GetTexture() => OESTexture?.Call<int>("getTexture") ?? 0;

    public void UpdateSurfaceTexture() => OESTexture?.Call("updateSurfaceTexture");

    /// <summary>Frees the surface and its texture; the wrapper keeps its (now dead) object and is not used again.</summary>
    public void Release() => OESTexture?.Call("release");

    public JavaObject? GetSurfaceTexture() => OESTexture?.Call<JavaObject?>("getSurfaceTexture");

    /// <summary>The surface the camera's preview calls take.</summary>
    public JavaObject? GetSurface() => OESTexture?.Call<JavaObject?>("getSurface");
}
