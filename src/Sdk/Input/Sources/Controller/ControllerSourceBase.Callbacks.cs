using System.Numerics;

namespace VYXSDK;

/// <summary>
/// The service's button and touch reports. They arrive on the service thread and only store values under
/// <see cref="gate"/>, which the pre-update holds only while it copies them out; touch events are raised on
/// the main thread by a posted step that reads the latest trackpad position when it runs.
/// </summary>
public abstract partial class ControllerSourceBase
{
    /// <summary>Guards the latch, the pressed flags and the trackpad values between the two threads.</summary>
    protected readonly object gate = new();

    protected CONTROLLER_BUTTON currentFrameActiveButton;
    protected bool isVolDownPressed, isVolUpPressed, isFunctionButtonPressed, isHomePressed, isBackPresssed, isSelectPressed, isVoicePressed;

    protected Vector2 trackPadData, initialTrackPadData;
    protected bool IsTrackPad;

    Action raiseTouchStart = null!, raiseTouchUpdate = null!, raiseTouchStop = null!;
    uint touchSourceId;

    void WakeTouchSteps()
    {
        raiseTouchStart = () => Input?.RaiseTouchStart(this, touchSourceId, TouchpadNow());
        raiseTouchUpdate = () => Input?.RaiseTouchUpdate(this, touchSourceId, TouchpadNow());
        raiseTouchStop = () => Input?.RaiseTouchStop(this, touchSourceId, TouchpadNow());
    }

    /// <summary>A negative index never matches.</summary>
    bool Ours(int index) => index >= 0 && (uint)index == controllerId;

    Vector2 TouchpadNow()
    {
        lock (gate) return trackPadData;
    }

    public void onButtonDown(int index, int buttonId, long timestampNs)
    {
        if (!Ours(index)) return;
        lock (gate)
        {
            SetPressed(buttonId, true);
            currentFrameActiveButton = (CONTROLLER_BUTTON)buttonId;
        }
    }

    public void onButtonUp(int index, int buttonId, long timestampNs)
    {
        if (!Ours(index)) return;
        lock (gate)
        {
            SetPressed(buttonId, false);
            if ((int)currentFrameActiveButton == buttonId) currentFrameActiveButton = CONTROLLER_BUTTON.None;
        }
    }

    public void onTouchStart(int index, float x, float y, long timestampNs)
    {
        if (!Ours(index)) return;
        lock (gate)
        {
            IsTrackPad = true;
            trackPadData = initialTrackPadData = new Vector2(x, y);
        }
        touchSourceId = (uint)index;
        MainThreadDispatcher.Execute(raiseTouchStart);
    }

    public void onTouchChange(int index, float x, float y, long timestampNs)
    {
        if (!Ours(index)) return;
        lock (gate) trackPadData = new Vector2(x, y);
        touchSourceId = (uint)index;
        MainThreadDispatcher.Execute(raiseTouchUpdate);
    }

    public void onTouchStop(int index, float x, float y, long timestampNs)
    {
        if (!Ours(index)) return;
        lock (gate)
        {
            trackPadData = new Vector2(x, y);
            IsTrackPad = false;
        }
        touchSourceId = (uint)index;
        MainThreadDispatcher.Execute(raiseTouchStop);
    }

    /// <summary>The editor's pose report (main thread): the rotation as the poll would take it.</summary>
    public void onPoseChange(int index, float[] orientation, float[] position, long timestampNs)
    {
        if (!Ours(index) || !TryReadRotation(orientation, out var q)) return;
        this.timestampNs = timestampNs;
        ApplyServiceRotation(q);
        packetTimeStampNs = timestampNs;
    }

    /// <summary>Sets the flag of one of the seven known buttons; other ids change none.</summary>
    protected void SetPressed(int buttonId, bool down)
    {
        switch ((CONTROLLER_BUTTON)buttonId)
        {
            case CONTROLLER_BUTTON.VOL_DOWN_BTN: isVolDownPressed = down; break;
            case CONTROLLER_BUTTON.VOL_UP_BTN: isVolUpPressed = down; break;
            case CONTROLLER_BUTTON.SPCL_BTN: isFunctionButtonPressed = down; break;
            case CONTROLLER_BUTTON.HOME_BTN: isHomePressed = down; break;
            case CONTROLLER_BUTTON.APP_BTN: isBackPresssed = down; break;
            case CONTROLLER_BUTTON.CLICK_BTN: isSelectPressed = down; break;
            case CONTROLLER_BUTTON.VOICE_BTN: isVoicePressed = down; break;
        }
    }
}
