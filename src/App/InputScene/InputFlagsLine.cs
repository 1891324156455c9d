using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>What the polled input flags say: whether select is held and the last swipe. The line is rewritten only when that changes.</summary>
internal sealed class InputFlagsLine : Component
{
    static readonly string[] Swipes = ["none yet", "left", "right", "up", "down"];

    public Label? Line;
    int swipe, shownSwipe = -1;
    bool held, shownHeld;

    protected override void OnUpdate()
    {
        if (VYXInteraction.GetSwipeLeft(out _)) swipe = 1;
        else if (VYXInteraction.GetSwipeRight(out _)) swipe = 2;
        else if (VYXInteraction.GetSwipeUp(out _)) swipe = 3;
        else if (VYXInteraction.GetSwipeDown(out _)) swipe = 4;
        held = VYXInteraction.GetSourceDown(VYXInteractionSourceInfo.Select);
        if ((swipe == shownSwipe && held == shownHeld) || Line is not { } l || !l) return;
        (shownSwipe, shownHeld) = (swipe, held);
        l.Text = (held ? "Select held" : "Nothing held") + " · last swipe " + Swipes[swipe];
    }
}
