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

    /// <summary>A press no pre-update has seen yet, and whether its release came before one did: that release
    /// waits for the pre-update after the one that sees the press, so a press and release both reported during a
    /// slow frame are still a click.</summary>
    CONTROLLER_BUTTON unseenPress;
    bool releaseAfterSeen;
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
            // A release still waiting for its press to be seen goes now: this press replaces it in the latch.
            if (releaseAfterSeen) SetPressed((int)unseenPress, false);
            SetPressed(buttonId, true);
            currentFrameActiveButton = unseenPress = (CONTROLLER_BUTTON)buttonId;
            releaseAfterSeen = false;
        }
    }

    public void onButtonUp(int index, int buttonId, long timestampNs)
    {
        if (!Ours(index)) return;
        lock (gate)
        {
            if ((int)unseenPress == buttonId)
            {
                releaseAfterSeen = true;
                return;
            }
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

    /// <summary>The latch as the pre-update reads it (under <see cref="gate"/>). A release that came before its
    /// press was read takes effect after this read, so the next one sees it.</summary>
    protected CONTROLLER_BUTTON ReadLatch()
    {
        var cur = currentFrameActiveButton;
        if (releaseAfterSeen)
        {
            SetPressed((int)unseenPress, false);
            if (currentFrameActiveButton == unseenPress) currentFrameActiveButton = CONTROLLER_BUTTON.None;
            releaseAfterSeen = false;
        }
        unseenPress = CONTROLLER_BUTTON.None;
        return cur;
    }

    /// <summary>Empties the latch and any release waiting on it (under <see cref="gate"/>).</summary>
    protected void ForgetLatch()
    {
        currentFrameActiveButton = unseenPress = CONTROLLER_BUTTON.None;
        releaseAfterSeen = false;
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
