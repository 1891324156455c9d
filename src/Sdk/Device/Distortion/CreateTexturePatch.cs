using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The earlier headset's field-of-view mask: a screen-sized texture, opaque black but for a transparent
/// window in the middle, on the mask quad before an eye. Filled pixel by pixel once, when made.
/// </summary>
public sealed class CreateTexturePatch : Component
{
    public const string FovShader = "Unlit/ZelVeyraFOV";

    public Material? ZelVeyraFOVMaterial;
    public Color black = new(0, 0, 0, 1);
    public Color transparent = new(1, 1, 1, 0);
    public Texture2D? patchTex;

    /// <summary>Start of the window, as a fraction of width and height.</summary>
    public float x = 0.37f;

    /// <summary>End of the window.</summary>
    public float y = 0.63f;

    public void Init()
    {
        ZelVeyraFOVMaterial = new Material(Shader.Find(FovShader) ?? throw new InvalidOperationException($"the shader '{FovShader}' is not registered"));
        var app = EngineRun.Current.App;
        patchTex = new Texture2D(Math.Max(1, app.ScreenWidth), Math.Max(1, app.ScreenHeight), TextureFormat.RGBA32, false) { Name = "FOV patch" };
        Fill(patchTex);
        ZelVeyraFOVMaterial.MainTexture = patchTex;
        if (GetComponent<Renderer>() is { } r) r.SharedMaterial = ZelVeyraFOVMaterial;
    }

    /// <summary>Refills the texture with the current window bounds and hands it to the material again.</summary>
    public void ModifyPatch()
    {
        if (patchTex is null || ZelVeyraFOVMaterial is null) return;
        Fill(patchTex);
        ZelVeyraFOVMaterial.MainTexture = patchTex;
    }

    /// <summary>Transparent strictly inside the window (x·size &lt; index &lt; y·size on both axes), black elsewhere.</summary>
    void Fill(Texture2D t)
    {
        var w = t.Width;
        var h = t.Height;
        var b = Color32.From(black);
        var clear = Color32.From(transparent);
        for (var i = 0; i < h; i++)
        {
            var rowInside = x * h < i && i < y * h;
            for (var j = 0; j < w; j++)
                t.SetPixel32(j, i, rowInside && x * w < j && j < y * w ? clear : b);
        }
        t.Apply();
    }
}
