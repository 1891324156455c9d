using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The per-scene part of the SDK that every scene adds beside the persistent root: the rig at the origin
/// with its manager and the head tracker's, the recenter target point ahead, the authored renderer, head and eye objects that the device
/// renderers find, the device managers and the input module on roots of their own, the pointer, and the skybox that
/// VR mode shows. Content and controllers stay outside the rig, which the head tracker turns.
/// </summary>
public static class SdkRig
{
    public const string RigName = "VYXRig";
    public const string ManagersName = "VYXDevices";
    public const string PointerName = "VYXPointer";
    public const string RayCastCameraName = "UIRayCastCamera";

    /// <summary>Where the head camera sits in the rig (and the device manager's object, which points from it).</summary>
    public static readonly Vector3 HeadPosition = new(0, -0.015f, -0.012f);

    /// <summary>The glasses' vertical field of view, degrees.</summary>
    public const float FieldOfView = 20;

    public static readonly Template Rig = new(RigName, BuildRig);
    public static readonly Template Managers = new(ManagersName, BuildManagers);
    /// <summary>The pointer manager's root with the UI ray-cast camera and the device manager's object.</summary>
    public static readonly Template Pointer = InputPointer.Template;

    /// <summary>Adds the rig, the device managers, the input module's root and the pointer to the scene being built.</summary>
    public static void AddToScene()
    {
        RenderSettings.Skybox = Skybox();
        Rig.Instantiate();
        RecenterTarget.Template.Instantiate();
        Managers.Instantiate();
        InputRoot.AddToScene();
        Pointer.Instantiate();
    }

    static SceneObject BuildRig()
    {
        var rig = new SceneObject(RigName);
        rig.AddComponent<VYXRigManager>();
        // The head tracker turns this object (above "Head", so the base head rotation is kept).
        rig.AddComponent<VYXTrackerManager>();
        if (Application.IsEditor) EditorHeadControl.AddTo(rig);

        var renderer = new SceneObject(RigNames.Renderer, rig.Transform);
        var head = new SceneObject(RigNames.Head, renderer.Transform) { Tag = Camera.MainCameraTag };
        head.Transform.LocalPosition = HeadPosition;
        head.AddComponent<AudioListener>();
        var headCamera = head.AddComponent<Camera>();
        Look(headCamera);

        Eye(head, RigNames.Left, new Rect(0, 0, 0.5f, 1), -0.0325f);
        Eye(head, RigNames.Right, new Rect(0.5f, 0, 0.5f, 1), 0.0325f);
        return rig;
    }

    static void Eye(SceneObject head, string name, Rect viewport, float x)
    {
        var eye = new SceneObject(name, head.Transform);
        eye.Transform.LocalPosition = new Vector3(x, 0, 0);
        var camera = eye.AddComponent<Camera>();
        Look(camera);
        camera.Rect = viewport;
        // Eyes draw after the head camera, which some headsets keep on beside them.
        camera.Depth = 1;
    }

    static void Look(Camera camera)
    {
        camera.FieldOfView = FieldOfView;
        camera.NearClipPlane = 0.3f;
        camera.FarClipPlane = 100;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = VYXRendererAbstract.SolidBlack;
    }

    static SceneObject BuildManagers()
    {
        var root = new SceneObject(ManagersName);
        root.AddComponent<VYXDisplayManager>();
        root.AddComponent<VYXIPDManager>();
        root.AddComponent<VYXScreenCastManager>();
        // The camera manager also installs the casting executor.
        root.AddComponent<VYXCameraManager>();
        root.AddComponent<VYXPlatformManager>();
        root.AddComponent<VYXVoiceManager>().VoiceToolkit = VoicePanel.Template.Instantiate(root.Transform);
        root.AddComponent<VYXAudioManager>();
        root.AddComponent<VYXSensorManager>();
        return root;
    }

    /// <summary>Night blue above, a soft horizon, dark ground: calm enough to sit behind the photos.</summary>
    static Material Skybox()
    {
        var sky = new Material(Shader.Find("Skybox/Gradient")!) { Name = "VYX Skybox" };
        sky.SetColor("_TopColor", new Color(0.05f, 0.08f, 0.16f));
        sky.SetColor("_HorizonColor", new Color(0.22f, 0.27f, 0.36f));
        sky.SetColor("_BottomColor", new Color(0.07f, 0.07f, 0.08f));
        sky.SetFloat("_Exponent", 0.7f);
        return sky;
    }
}
