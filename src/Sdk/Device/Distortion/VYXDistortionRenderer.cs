using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// An eye camera's lens pass: draws the eye's image through a material of the rig's eye shader onto the
/// eye's half of the display. The named constants come from the renderer configuration and the IPD
/// operations. Before a material exists the eye shows nothing. Main thread.
/// </summary>
public sealed class VYXDistortionRenderer : Component
{
    public const string DistortionName = "distortion";
    public const string CubicDistortionName = "cubicDistortion";
    public const string ScaleName = "scale";
    public const string DistortionScaleName = "distortionScale";
    public const string DistortionOffsetName = "distortionOffset";
    public const string IpdOffsetName = "ipdOffset";
    public const string ScreenResolutionName = "screenResolution";
    public const string ScreenRatioName = "screenratio";
    public const string RotationVectorName = "rotationVector";

    /// <summary>Degrees to radians as the lens model was tuned with: 0.01744, not π/180.</summary>
    public const float angleToRad = 0.01744f;

    public Shader? _shader;
    public Material? material;
    public bool materialInitialized;

    public Vector4 sh_distOffset, sh_distortionScale, sh_ipdOffset;
    public float minIPDOffset, maxIPDOffset;

    /// <summary>The configured image rotation of this eye, degrees.</summary>
    public float angle;

    public float ipdOffset => sh_ipdOffset.X;

    /// <summary>Makes the material from <see cref="_shader"/> unless one exists.</summary>
    public void InitializeMaterial()
    {
        if (materialInitialized && material is not null) return;
        if (_shader is null) return;
        material = new Material(_shader) { Name = _shader.Name };
        materialInitialized = true;
    }

    protected override void OnRenderImage(RenderTexture source, RenderTexture? destination)
    {
        // The eye's image goes to its half of the display; the destination image is not written.
        if (materialInitialized && material is not null) Graphics.Blit(source, null, material);
    }

    /// <summary>Only with a material: the x offset becomes <paramref name="value"/> on both the field and the material.</summary>
    public void SetIPD(float value)
    {
        if (material is null) return;
        sh_ipdOffset.X = value;
        material.SetVector(IpdOffsetName, new Vector4(value, sh_ipdOffset.Y, sh_ipdOffset.Z, sh_ipdOffset.W));
    }

    public void UpdateIPD(float value) => SetIPD(value);

    /// <summary>Writes the configuration's constants into the material (the phone viewer's barrel ones, or the lens ones).</summary>
    public void UpdateShaderConstants(VYXRendererConfigAbstract config)
    {
        if (material is null && _shader is not null)
        {
            material = new Material(_shader) { Name = _shader.Name };
            materialInitialized = true;
        }
        if (material is null) return;
        var p = config.vyxRendererParameters;
        if (VYXPersistance<VYXRigManager>.Instance?.Type == VYXRigManager.DeviceType.ZelCardboard)
        {
            material.SetFloat(DistortionName, p.vr_distortion);
            material.SetFloat(CubicDistortionName, p.vr_cubicDistortion);
            material.SetFloat(ScaleName, p.vr_scaleBarrelDistortion);
        }
        else
        {
            material.SetVector(DistortionScaleName, p.sh_distortionScale);
            material.SetVector(DistortionOffsetName, p.sh_distortionOffset);
            material.SetVector(IpdOffsetName, p.sh_ipdOffset);
            material.SetVector(ScreenResolutionName, new Vector4(p.ScreenResolution.X, p.ScreenResolution.Y, 0, 0));
        }
        // A zero reference size gives a non-finite ratio; the shaders fall back to 1 for it.
        material.SetVector(ScreenRatioName, new Vector4(p.currentScreenSize.X / p.referenceScreenSize.X, p.currentScreenSize.Y / p.referenceScreenSize.Y, 0, 0));
        sh_distOffset = p.sh_distortionOffset;
        sh_distortionScale = p.sh_distortionScale;
        sh_ipdOffset = p.sh_ipdOffset;
        minIPDOffset = p.minIPDOffset;
        maxIPDOffset = p.maxIPDOffset;

        float degrees;
        if (SceneObject.Name == RigNames.Left) degrees = p.sh_rotationAngleLeft;
        else if (SceneObject.Name == RigNames.Right) degrees = p.sh_rotationAngleRight;
        else return;
        var theta = degrees * angleToRad;
        var s = MathF.Sin(theta);
        var c = MathF.Cos(theta);
        material.SetVector(RotationVectorName, new Vector4((0.5f + c * 0.5f) * 2 - 1, (0.5f - s * 0.5f) * 2 - 1, (0.5f + s * 0.5f) * 2 - 1, (0.5f + c * 0.5f) * 2 - 1));
        angle = degrees;
    }
}
