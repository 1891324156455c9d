/*
 * Translates input events into flags held in one shared Flags object, which the static getters
 * read without needing an instance. Button flags last from OnSelectDown to OnSelectUp. The click
 * and swipe flags are momentary: routines started on the instance that got the event clear them a
 * frame later, and the swipe flags also go off together when a gesture completes or is cancelled.
 */
using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Input as flags that any code may poll each frame: buttons held, a click or a swipe in this frame, the
/// trackpad's touch. Any instance registers itself as a global listener when it starts and feeds the shared
/// flags; they are run-wide. Main thread.
/// </summary>
public sealed class VYXInteraction : Component, ISelectHandler, ISelectClickHandler, IFn1Handler, IFn2Handler, ISwipeHandler, ITouchHandler
{
    /// <summary>
    /// As a class it is reached by reference: SetHeld and SetSwipe put it in a local and write
    /// through that, which with a struct would change only a copy.
    /// </summary>
    sealed class Flags
    {
        public bool isSelectPressed, isSelectButtonDown, isHomeButtonDown, isBackButtonDown, isFunctionButtoonDown, isVoiceButtonDown;
        public bool isSwipeLeft, isSwipeRight, isSwipeUp, isSwipeDown, isTouching;
        public float swipeLeftValue, swipeRightValue, swipeUpValue, swipeDownValue;
        public Vector2 touchVector;
    }

    static readonly RunStatic<Flags> flags = new(static () => new Flags());

    static Flags F => flags.Value;

    // The pending clear of each swipe direction: left, right, up, down.
    readonly Routine?[] swipeResets = new Routine?[4];

    /// <summary>
    /// Needs the input manager to exist by now: a null Instance skips the registration, and nothing
    /// here tries again.
    /// </summary>
    protected override void OnStart() => VYXPersistance<VYXInputManager>.Instance?.AddGlobalListener(SceneObject);

    public static bool GetSelect() => F.isSelectPressed;

    public static bool GetSourceDown(VYXInteractionSourceInfo pressType) => Held(pressType) ?? false;

    /// <summary>
    /// Tells the level, not the moment of release: while Select is not held, Held gives false and
    /// this is true on each call. A press type that Held does not map gives null, so both this and
    /// GetSourceDown answer false.
    /// </summary>
    public static bool GetSourceUp(VYXInteractionSourceInfo pressType) => Held(pressType) is { } held && !held;

    static bool? Held(VYXInteractionSourceInfo pressType) => pressType switch
    {
        VYXInteractionSourceInfo.Select => F.isSelectButtonDown,
        VYXInteractionSourceInfo.Back => F.isBackButtonDown,
        VYXInteractionSourceInfo.Home => F.isHomeButtonDown,
        VYXInteractionSourceInfo.Function => F.isFunctionButtoonDown,
        VYXInteractionSourceInfo.Voice => F.isVoiceButtonDown,
        _ => null,
    };

    /// <summary>
    /// The amount is 0 whenever the result is false, because SetSwipe writes flag and amount as a
    /// pair.
    /// </summary>
    public static bool GetSwipeLeft(out float value)
    {
        value = F.swipeLeftValue;
        return F.isSwipeLeft;
    }

    public static bool GetSwipeRight(out float value)
    {
        value = F.swipeRightValue;
        return F.isSwipeRight;
    }

    public static bool GetSwipeUp(out float value)
    {
        value = F.swipeUpValue;
        return F.isSwipeUp;
    }

    public static bool GetSwipeDown(out float value)
    {
        value = F.swipeDownValue;
        return F.isSwipeDown;
    }

    public static bool IsTouching() => F.isTouching;

    public static Vector2 GetTouch() => F.touchVector;

    /// <summary>
    /// Press types outside the five cases are dropped, matching the null that Held returns for
    /// them.
    /// </summary>
    static void SetHeld(VYXInteractionSourceInfo pressType, bool held)
    {
        var f = F;
        switch (pressType)
        {
            case VYXInteractionSourceInfo.Select: f.isSelectButtonDown = held; break;
            case VYXInteractionSourceInfo.Back: f.isBackButtonDown = held; break;
            case VYXInteractionSourceInfo.Home: f.isHomeButtonDown = held; break;
            case VYXInteractionSourceInfo.Function: f.isFunctionButtoonDown = held; break;
            case VYXInteractionSourceInfo.Voice: f.isVoiceButtonDown = held; break;
        }
    }

    public void OnSelectDown(SelectEventData eventData) => SetHeld(eventData.PressType, true);

    public void OnSelectUp(SelectEventData eventData) => SetHeld(eventData.PressType, false);

    public void OnSelectClicked(SelectClickEventData eventData)
    {
        F.isSelectPressed = true;
        // A click has no release event to end it, so a routine takes the flag down.
        StartRoutine(NextFrame(static () => F.isSelectPressed = false));
    }

    /// <summary>
    /// Left empty because the function button's flag is set through select events whose PressType
    /// is Function.
    /// </summary>
    public void OnFn1Action() { }

    public void OnFn2Action() { }

    public void OnSwipeLeft(SwipeEventData eventData, float value) => Swipe(0, value);

    public void OnSwipeRight(SwipeEventData eventData, float value) => Swipe(1, value);

    public void OnSwipeUp(SwipeEventData eventData, float value) => Swipe(2, value);

    public void OnSwipeDown(SwipeEventData eventData, float value) => Swipe(3, value);

    public void OnSwipeStarted(SwipeEventData eventData) { }

    public void OnSwipeUpdated(SwipeEventData eventData, Vector2 swipeData) { }

    public void OnSwipeCompleted(SwipeEventData eventData) => ClearSwipes();

    public void OnSwipeCanceled(SwipeEventData eventData) => ClearSwipes();

    public void OnTouchStart(TouchEventData eventData, Vector2 TouchData) => F.touchVector = TouchData;

    public void OnTouchUpdated(TouchEventData eventData, Vector2 TouchData)
    {
        F.touchVector = TouchData;
        F.isTouching = true;
    }

    /// <summary>
    /// The last position stays readable through GetTouch after the touch ends.
    /// </summary>
    public void OnTouchStop(TouchEventData eventData, Vector2 TouchData)
    {
        F.touchVector = TouchData;
        F.isTouching = false;
    }

    /// <summary>Sets a direction's flag and amount, cleared one frame after the latest swipe of that direction.</summary>
    void Swipe(int direction, float value)
    {
        SetSwipe(direction, true, value);
        // An older clear still pending must go first. With left swipes in frames 10 and 11, the
        // clear started in frame 10 would otherwise fall in frame 11 and could wipe the second
        // swipe early.
        StopRoutine(swipeResets[direction]);
        swipeResets[direction] = StartRoutine(NextFrame(() => SetSwipe(direction, false, 0)));
    }

    static void SetSwipe(int direction, bool on, float value)
    {
        var f = F;
        switch (direction)
        {
            case 0: (f.isSwipeLeft, f.swipeLeftValue) = (on, value); break;
            case 1: (f.isSwipeRight, f.swipeRightValue) = (on, value); break;
            case 2: (f.isSwipeUp, f.swipeUpValue) = (on, value); break;
            default: (f.isSwipeDown, f.swipeDownValue) = (on, value); break;
        }
    }

    static void ClearSwipes()
    {
        // Clears still pending in swipeResets are left running; they only write the same off
        // values again, and a new swipe stops the one for its direction first.
        for (var d = 0; d < 4; d++) SetSwipe(d, false, 0);
    }

    static IEnumerator NextFrame(Action then)
    {
        yield return null;
        then();
    }
}
