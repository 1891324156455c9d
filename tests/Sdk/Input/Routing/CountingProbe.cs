/*
 * Counts handler calls for the allocation test in RoutingTests, which attaches one probe to each
 * of four objects and compares the totals with the number of events raised. Its handlers only
 * increment an int, since the strings a journal needs would themselves show up as allocated bytes.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input;

/// <summary>Counts its handler calls without allocating.</summary>
public sealed class CountingProbe : Component, ISelectHandler, ISelectClickHandler, IBackHandler, IManipulationHandler, ISwipeHandler, IFocusable
{
    /// <summary>
    /// One total for all kinds of event, and nothing resets it: warm-up rounds count too, and a
    /// test cannot tell from it which handler ran.
    /// </summary>
    public int Calls;

    public void OnSelectDown(SelectEventData eventData) => Calls++;
    public void OnSelectUp(SelectEventData eventData) => Calls++;
    public void OnSelectClicked(SelectClickEventData eventData) => Calls++;
    public void OnBackAction() => Calls++;
    public void OnManipulationStarted(ManipulationEventData eventData) => Calls++;
    public void OnManipulationUpdated(ManipulationEventData eventData) => Calls++;
    public void OnManipulationCompleted(ManipulationEventData eventData) => Calls++;
    public void OnSwipeLeft(SwipeEventData eventData, float value) => Calls++;
    public void OnSwipeRight(SwipeEventData eventData, float value) => Calls++;
    public void OnSwipeUp(SwipeEventData eventData, float value) => Calls++;
    public void OnSwipeDown(SwipeEventData eventData, float value) => Calls++;
    public void OnSwipeStarted(SwipeEventData eventData) => Calls++;
    public void OnSwipeUpdated(SwipeEventData eventData, Vector2 swipeData) => Calls++;
    public void OnSwipeCompleted(SwipeEventData eventData) => Calls++;
    public void OnSwipeCanceled(SwipeEventData eventData) => Calls++;
    public void OnFocusEnter() => Calls++;
    public void OnFocusExit() => Calls++;
}
