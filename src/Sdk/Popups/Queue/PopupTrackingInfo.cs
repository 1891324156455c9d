/*
 * Carries the identity, type, view state, queue time and priority of one popup; a new record
 * starts as Queued with an empty id and priority 0.
 */
namespace VYXSDK;

public sealed partial class PopUpService
{
    /// <summary>One tracked popup.</summary>
    public sealed class PopupTrackingInfo
    {
        public string popupId = "";
        public PopUpBehaviourType popUpType;
        public PopUpViewState popUpViewState = PopUpViewState.Queued;
        /// <summary>UTC, from the run's calendar.</summary>
        public DateTime queuedTime;
        public int priority;

        public override string ToString() => $"{popupId} {popUpViewState} p{priority}";
    }
}
