using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The stereo rig of one headset, on the "VYXRenderer" object: the "Head" object with the head camera (the
/// main camera), and under it the "Left" and "Right" eye cameras, each drawing through its distortion pass.
/// Objects of those names already in the scene are used as they are. When the component is added it builds
/// and configures the rig; the rig manager then passes device modes, display modes and IPD changes to it.
/// Main thread.
/// </summary>
public abstract partial class VYXRendererAbstract : Component
{
    public static readonly Color SolidBlack = new(0, 0, 0, 1);

    public Camera? Left, Right;

    /// <summary>Distance between the eye cameras, units.</summary>
    public float eyeSeparation = 0.065f;

    /// <summary>The head camera, tagged as the main camera: rays and screen points go through it.</summary>
    public Camera? RaycastCamera;

    public VYXDistortionRenderer? leftRenderer, rightRenderer;

    public SceneObject? Head;

    /// <summary>The rig's own vertical field of view, degrees.</summary>
    public float fieldOfView;

    /// <summary>The IPD offset the rig applies to both eyes.</summary>
    public float defaultIPD;

    bool shaderInitialized;

    public bool ShaderInitialized
    {
        get => shaderInitialized;
        set => shaderInitialized = value;
    }

    protected static VYXRigManager? Rig => VYXPersistance<VYXRigManager>.Instance;

    protected static VYXRendererConfigAbstract? Config => Rig?.rendererConfig;

    public SceneObject? GetHeadObject() => Head;

    /// <summary>Builds the rig objects and cameras.</summary>
    public virtual void SetupCameras()
    {
        Left ??= EyeCamera(RigNames.Left, new Rect(0, 0, 0.5f, 1), isLeft: true);
        Right ??= EyeCamera(RigNames.Right, new Rect(0.5f, 0, 0.5f, 1), isLeft: false);

        var head = Head;
        if (!isSceneObjectExist(RigNames.Head, ref head))
        {
            head!.AddComponent<AudioListener>();
            head.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
            head.Transform.SetParent(Transform, true);
            head.Transform.LocalPosition += HeadOffset;
            Left.Transform.SetParent(head.Transform, true);
            Right.Transform.SetParent(head.Transform, true);
        }
        Head = head!;

        var headCamera = Head.GetComponent<Camera>() ?? Head.AddComponent<Camera>();
        RaycastCamera = headCamera;
        Head.Tag = Camera.MainCameraTag;
        headCamera.NearClipPlane = 0.3f;
        headCamera.FarClipPlane = 100;
        SetClear(headCamera, HeadClear);
        if (HeadTakesFieldOfView) headCamera.FieldOfView = fieldOfView;

        leftRenderer = Pass(Left, LeftShader);
        rightRenderer = Pass(Right, RightShader);
        ExtraPassStep();

        PlaceEyes(eyeSeparation);
        ClosingStep();
    }

    Camera EyeCamera(string name, Rect viewport, bool isLeft)
    {
        SceneObject? o = null;
        var found = isSceneObjectExist(name, ref o);
        var camera = found ? o!.GetComponent<Camera>() : null;
        var added = camera is null;
        camera ??= o!.AddComponent<Camera>();
        if (added || EyeSettingsOnFoundCameras)
        {
            SetClear(camera, EyeClear);
            camera.Rect = viewport;
            camera.NearClipPlane = 0.3f;
            camera.FarClipPlane = 100;
            camera.FieldOfView = fieldOfView;
            // Eyes draw after the head camera, which stays on beside them on some headsets.
            camera.Depth = 1;
        }
        ExtraEyeStep(camera, isLeft);
        return camera;
    }

    static VYXDistortionRenderer Pass(Camera eye, string shaderName)
    {
        var pass = eye.GetComponent<VYXDistortionRenderer>() ?? eye.SceneObject.AddComponent<VYXDistortionRenderer>();
        pass._shader = Shader.Find(shaderName);
        // Without its shader the eye keeps a pass with no material and shows nothing; set-up goes on.
        if (pass._shader is null) Log.Error($"the eye shader '{shaderName}' is not registered");
        else pass.InitializeMaterial();
        return pass;
    }

    /// <summary>Eyes at ∓<paramref name="separation"/> / 2 on the head's x axis, looking ahead.</summary>
    protected void PlaceEyes(float separation)
    {
        if (Left) Left!.Transform.SetLocalPositionAndRotation(new Vector3(-separation / 2, 0, 0), Quaternion.Identity);
        if (Right) Right!.Transform.SetLocalPositionAndRotation(new Vector3(separation / 2, 0, 0), Quaternion.Identity);
    }

    /// <summary>The active object named <paramref name="Name"/> into <paramref name="Obj"/> (true), or a new empty one (false).</summary>
    public bool isSceneObjectExist(string Name, ref SceneObject? Obj)
    {
        Obj = SceneObject.Find(Name);
        if (Obj is not null) return true;
        Obj = new SceneObject(Name);
        return false;
    }

    /// <summary>Solid black, or the skybox (whose colour is left as it is).</summary>
    protected static void SetClear(Camera? camera, CameraClearFlags flags)
    {
        if (!camera) return;
        camera!.ClearFlags = flags;
        if (flags == CameraClearFlags.SolidColor) camera.BackgroundColor = SolidBlack;
    }

    /// <summary>The eyes hide the other eye's layer and the head's; the head camera hides both eyes' layers.</summary>
    protected void SetCullingMasks()
    {
        if (Left) Left!.CullingMask = RigNames.Without(Left.CullingMask, RigNames.RightLayer, RigNames.HeadLayer);
        if (Right) Right!.CullingMask = RigNames.Without(Right.CullingMask, RigNames.LeftLayer, RigNames.HeadLayer);
        if (RaycastCamera) RaycastCamera!.CullingMask = RigNames.Without(RaycastCamera.CullingMask, RigNames.RightLayer, RigNames.LeftLayer);
    }

    /// <summary>The index of the layer named "Nothing" as the head camera's mask: −1, every layer, where there is none.</summary>
    protected void HeadSeesNothingLayer()
    {
        if (RaycastCamera) RaycastCamera!.CullingMask = Layers.NameToLayer(RigNames.NothingLayer);
    }

    protected static void Enable(Camera? camera, bool on)
    {
        if (camera) camera!.Enabled = on;
    }

    /// <summary>Both passes take the shader constants of the configuration.</summary>
    protected void UpdateShaderConstants()
    {
        if (Config is not { } config) return;
        leftRenderer?.UpdateShaderConstants(config);
        rightRenderer?.UpdateShaderConstants(config);
    }

    protected void SetPassIPD(float value)
    {
        leftRenderer?.SetIPD(value);
        rightRenderer?.SetIPD(value);
    }

    /// <summary>The eye cameras' vertical field of view.</summary>
    protected void SetEyeFieldOfView(float degrees)
    {
        if (Left) Left!.FieldOfView = degrees;
        if (Right) Right!.FieldOfView = degrees;
    }

    /// <summary>The configuration's base head rotation; four zeros (no rotation at all) stand for none.</summary>
    protected void ApplyBaseHeadRotation()
    {
        if (Head is null || Config is not { } config) return;
        var q = config.baseHeadRotation;
        Head.Transform.LocalRotation = q.LengthSquared() > 1e-12f && float.IsFinite(q.LengthSquared()) ? Quaternion.Normalize(q) : Quaternion.Identity;
    }

    /// <summary>The left eye draws the window's left half, the right eye its right half.</summary>
    protected void SplitEyes()
    {
        if (Left) Left!.Rect = new Rect(0, 0, 0.5f, 1);
        if (Right) Right!.Rect = new Rect(0.5f, 0, 0.5f, 1);
    }

    /// <summary>
    /// The set-up of the renderers that draw each eye through a lens pass beside a head camera that stays on:
    /// split eyes at the configuration's field of view, the base head rotation, the passes' constants (and their
    /// IPD, where given), both eyes on, the head drawing nothing of its own.
    /// </summary>
    protected void ConfigureLensEyes(float? passIpd)
    {
        SplitEyes();
        if (Config is { } config) SetEyeFieldOfView(config.vyxRendererParameters.fieldOfView);
        ApplyBaseHeadRotation();
        UpdateShaderConstants();
        if (passIpd is { } ipd) SetPassIPD(ipd);
        Enable(Left, true);
        Enable(Right, true);
        HeadSeesNothingLayer();
        ShaderInitialized = true;
    }

    /// <summary>Closing where the head camera stays on: the eyes go off and the layers are parted again.</summary>
    protected void CloseEyes()
    {
        Enable(Left, false);
        Enable(Right, false);
        SetCullingMasks();
    }

    protected void SetAllClears(CameraClearFlags flags)
    {
        SetClear(Left, flags);
        SetClear(Right, flags);
        SetClear(RaycastCamera, flags);
    }
}
