using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The IPD calibration screen: two scrolling arrow hints, and each vertical swipe one step of the left eye's
/// image offset, stored as the device's IPD. The eyes move when the device reports the change back to the rig.
/// The screen hears swipes wherever focus is, as a global listener.
/// </summary>
public sealed class VYXIPDCalibration : Component, ISwipeHandler
{
    /// <summary>Offset step per swipe, in the passes' image units.</summary>
    public float j_CaliberationFactor = 0.0005f;

    /// <summary>Texture units a second.</summary>
    public float j_ArrowAnimSpeed = 0.5f;

    public bool isFirstUpSwipeDone;
    public bool isIPDScreenActive;
    public VYXRendererAbstract? j_VYXRendererObject;
    public Renderer? j_UpSwipe, j_DownSwipe;

    protected override void OnStart() => VYXPersistance<VYXInputManager>.Instance?.AddGlobalListener(SceneObject);

    protected override void OnDestroy()
    {
        if (VYXPersistance<VYXInputManager>.IsInitialized) VYXPersistance<VYXInputManager>.Instance!.RemoveGlobalListener(SceneObject);
    }

    protected override void OnEnable()
    {
        isIPDScreenActive = true;
        Show(j_UpSwipe, true);
        Show(j_DownSwipe, false);
    }

    protected override void OnDisable()
    {
        isFirstUpSwipeDone = false;
        isIPDScreenActive = false;
    }

    protected override void OnUpdate()
    {
        if (!isIPDScreenActive) return;
        var scroll = Clock.Time * j_ArrowAnimSpeed;
        if (j_UpSwipe?.SharedMaterial is { } up) up.MainTextureOffset = new Vector2(0, -scroll);
        if (j_DownSwipe?.SharedMaterial is { } down) down.MainTextureOffset = new Vector2(0, scroll);
    }

    public void OnSwipeUp(SwipeEventData eventData, float value)
    {
        if (!isIPDScreenActive) return;
        if (!isFirstUpSwipeDone)
        {
            Show(j_UpSwipe, false);
            Show(j_DownSwipe, true);
            isFirstUpSwipeDone = true;
        }
        OnVerticalSwipe(value);
    }

    public void OnSwipeDown(SwipeEventData eventData, float value)
    {
        if (!isIPDScreenActive) return;
        if (isFirstUpSwipeDone)
        {
            Show(j_UpSwipe, false);
            Show(j_DownSwipe, false);
        }
        OnVerticalSwipe(value);
    }

    /// <summary>An amount of 0 or more lowers the left pass's offset by one step, a negative one raises it; the editor's rig is left alone.</summary>
    public void OnVerticalSwipe(float amount)
    {
        var rig = VYXPersistance<VYXRigManager>.Instance;
        if (rig is null) return;
        if (!j_VYXRendererObject) j_VYXRendererObject = rig.GetRenderer();
        if (rig.Type is not (VYXRigManager.DeviceType.ZelTamsel or VYXRigManager.DeviceType.ZelVeyra or VYXRigManager.DeviceType.ZelCardboard)) return;
        if (j_VYXRendererObject?.leftRenderer is not { } pass) return;
        pass.sh_ipdOffset.X += amount >= 0 ? -j_CaliberationFactor : j_CaliberationFactor;
        rig.SetIPD(pass.sh_ipdOffset.X);
    }

    public void OnSwipeLeft(SwipeEventData eventData, float value) { }

    public void OnSwipeRight(SwipeEventData eventData, float value) { }

    public void OnSwipeStarted(SwipeEventData eventData) { }

    public void OnSwipeUpdated(SwipeEventData eventData, Vector2 swipeData) { }

    public void OnSwipeCompleted(SwipeEventData eventData) { }

    public void OnSwipeCanceled(SwipeEventData eventData) { }

    static void Show(Renderer? arrow, bool on)
    {
        if (arrow) arrow!.SceneObject.SetActive(on);
    }
}
