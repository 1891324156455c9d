using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK;

// The preview surface and the engine textures over it. Main thread.
public sealed partial class VYXCameraAPIAndroid
{
    public override bool BindTextureToCamera(RawImage? rawImage)
    {
        if (rawImage is null || !rawImage || !service.Present || NewSurfaceMaterial() is not (Material material, ExternalTexture texture)) return false;
        texture.WrapMode = WrapMode.Clamp;
        texture.FilterMode = FilterMode.Point;
        rawImage.Material = material;
        return true;
    }

    public override bool BindTextureToCamera(Image? image)
    {
        if (image is null || !image || !service.Present || NewSurfaceMaterial() is not (Material material, _)) return false;
        image.Material = material;
        return true;
    }

    /// <summary>Releases the bound surface and binds a new one, shown by a new material of the video shader; null, with
    /// nothing changed, when the shader is missing.</summary>
    (Material Material, ExternalTexture Texture)? NewSurfaceMaterial()
    {
        if (Shader.Find(VYXConstant.VideoShader) is not { } shader)
        {
            Log.Error($"camera preview: no shader '{VYXConstant.VideoShader}'");
            return null;
        }
        mVYXFBOTexture?.Release();
        var surface = new VYXOESTexture(width, height);
        var material = new Material(shader) { Name = "camera preview" };
        var texture = new ExternalTexture(surface.GetTexture(), width, height) { Name = "camera preview" };
        material.MainTexture = texture;
        mVYXFBOTexture = surface;
        return (material, texture);
    }

    /// <summary>Made once, over the surface bound at the first call: a later binding releases that surface.</summary>
    public override Texture? getCamTexture()
    {
        if (camTexture is null || !camTexture)
        {
            if (mVYXFBOTexture is null) return null;
            camTexture = new ExternalTexture(mVYXFBOTexture.GetTexture(), width, height) { Name = "camera texture" };
        }
        camTexture.WrapMode = WrapMode.Clamp;
        camTexture.FilterMode = FilterMode.Bilinear;
        return camTexture;
    }

    public override void UpdateSurfaceTexture() => mVYXFBOTexture?.UpdateSurfaceTexture();

    public override void UpdateSurfaceTexture(object? oesTexture) => (oesTexture as VYXOESTexture)?.UpdateSurfaceTexture();

    public override void Release() => mVYXFBOTexture?.Release();

    public override void Release(object? texture) => (texture as VYXOESTexture)?.Release();

    public override void startPreview() => Preview("startPreview", mVYXFBOTexture);

    public override void stopPreview() => Preview("stopPreview", mVYXFBOTexture);

    public override void StartPreview(object? oesTexture) => Preview("startPreview", oesTexture as VYXOESTexture);

    public override void StopPreview(object? oesTexture) => Preview("stopPreview", oesTexture as VYXOESTexture);

    void Preview(string method, VYXOESTexture? surface)
    {
        if (surface is null || !service.Present) return;
        service.Call(method, surface.GetSurface());
    }
}
