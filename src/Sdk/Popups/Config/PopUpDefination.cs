/*
 * Copies one parsed record into readonly fields and replaces null references with empty values, so
 * the cards can read texts, lists and motion without null checks.
 */
namespace VYXSDK;

/// <summary>One popup definition as the queue uses it; its lists and motion are the parsed text's own. Never changed once built.</summary>
public sealed class PopUpDefination
{
    public readonly string popUpId;
    public readonly int priority;
    public readonly List<string> dismiss_popUpIds;
    public readonly string headertext, headerIconPath, bodyText, bodyInfoGraphicPath;
    public readonly List<ButtonInteractions> interactions;
    public readonly bool isAutoClose;
    public readonly FollowBehaviours followBehaviours;
    public readonly float popUpVisibleDuration;
    public readonly PopUpTemplateType templateType;
    public readonly PopUpBehaviourType behaviourType;
    public readonly ToastTransitionData transitionData;

    public PopUpDefination(PopupConfigData d)
    {
        // Only null is replaced: an empty or repeated id passes through unchanged, as do numbers
        // of any range.
        popUpId = d.popUpId ?? "";
        priority = d.priority;
        // The list itself is never null, but it is not copied and null entries inside it stay.
        dismiss_popUpIds = d.dismiss_popUpIds ?? [];
        headertext = d.headertext ?? "";
        headerIconPath = d.headerIconPath ?? "";
        bodyText = d.bodyText ?? "";
        bodyInfoGraphicPath = d.bodyInfoGraphicPath ?? "";
        interactions = d.interactions ?? [];
        isAutoClose = d.isAutoClose;
        followBehaviours = d.followBehaviours;
        popUpVisibleDuration = d.popUpVisibleDuration;
        templateType = d.templateType;
        behaviourType = d.behaviourType;
        // A fresh motion has useCommon true, so a toast without its own falls back to the common
        // configuration's motion.
        transitionData = d.transitionData ?? new ToastTransitionData();
    }
}
