using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// A frame-buffer surface of the platform's graphics library, bound from construction until
/// <see cref="Release"/>; offered to applications. Off Android it holds no Java object. Main thread.
/// </summary>
public sealed class VYXFBOTexture
{
    /// <summary>The Java surface; null off Android.</summary>
    public readonly JavaObject? FBOTexture;

    public VYXFBOTexture(int width, int height)
    {
        if (!Platforms.OnAndroid) return;
        FBOTexture = new JavaObject(VYXConstant.FBO_SURFACE_PACKAGE, width, height);
        Bind();
    }

    public void Bind() => FBOTexture?.Call("bind");

    public void UnBind() => FBOTexture?.Call("unbind");

    public int GetWidth() => FBOTexture?.Call<int>("getWidth") ?? 1;

    public int GetHeight() => FBOTexture?.Call<int>("getHeight") ?? 1;

    public nint GetTexture() => FBOTexture?.Call<int>("getTexture") ?? 0;

    public void UpdateSurfaceTexture() => FBOTexture?.Call("updateSurfaceTexture");

    /// <summary>Unbinds, then frees the surface.</summary>
    public void Release()
    {
        if (FBOTexture is null) return;
        UnBind();
        FBOTexture.Call("release");
    }

    public JavaObject? GetSurfaceTexture() => FBOTexture?.Call<JavaObject?>("getSurfaceTexture");

    public JavaObject? GetSurface() => FBOTexture?.Call<JavaObject?>("getSurface");
}
