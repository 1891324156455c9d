/*
 * Runs the shared card start first, then builds one tween sequence on the card's first child,
 * whose completion closes the card as AutoClosed.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>A toast: the common start, then its content slides in, waits and slides out on unscaled time, and the card closes by itself.</summary>
public sealed class ToastPopupBehaviour : CardBehaviour
{
    [RunState] public ToastTransitionData? toastTransitionData;
    [RunState] public float waitDuration;

    public override void InitializeCard(PopUpData popUpData, MediatorData mediatorData)
    {
        base.InitializeCard(popUpData, mediatorData);
        // The base start may already have doomed the card, and GetChild(0) needs a child; in
        // either case no sequence is built.
        if (SceneObject.IsDestroyPending || Transform.ChildCount == 0) return;
        var d = popUpData.popUpDefination;
        var motion = d.transitionData.useCommon ? PopUpService.Instance.CommonConfigs.transitionData : d.transitionData;
        toastTransitionData = motion;
        var content = Transform.GetChild(0);
        content.LocalPosition = motion.startPosition;
        // The definition's own time wins only with isAutoClose: slides of 0.5 s and a
        // popUpVisibleDuration of 3 give 0.5 + 3 + 0.5 = 4 s.
        waitDuration = d.isAutoClose ? d.popUpVisibleDuration : motion.waitDuration;
        var sequence = Tweens.Sequence()
            .Append(content.LocalMoveTo(motion.targetPosition, motion.transitionDuration))
            .AppendInterval(waitDuration)
            .Append(content.LocalMoveTo(motion.startPosition, motion.transitionDuration))
            .SetEase(Ease.Linear)
            .SetUpdate(true)
            .SetTarget(this)
            .OnComplete(() => Close(PopUpStates.AutoClosed));
        if (CurrentCardData is { } data) data.behaviourSequence = sequence;
    }

    /// <summary>
    /// Finds the sequence through the target set on it, so a card destroyed early is not moved or
    /// closed afterwards.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(this);
}
