/*
 * Records handler calls for the routing tests as "object:event" strings in one shared journal, so
 * the order across objects can be compared as a list. The handlers pass through Note, where a test
 * can make a probe use the event, throw, or run code in the middle of delivery.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input;

/// <summary>Writes "object:event" for every handler call into the run's journal; can use the event or throw.</summary>
public sealed class RoutingProbe : Component, ISelectHandler, ISelectClickHandler, IBackHandler, IManipulationHandler, ISwipeHandler, IFocusable, IScrollHandler,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>
    /// Shared by all probes, because the tests check the order between objects. It also collects
    /// focus changes, so tests clear or filter it where those would intrude.
    /// </summary>
    public static readonly RunStatic<List<string>> Journal = new(() => []);

    public bool Uses;
    public bool Throws;
    /// <summary>
    /// Runs inside the handler call, which lets a test change the manager's lists while it is
    /// delivering.
    /// </summary>
    public Action? During;

    /// <summary>
    /// The entry is written first, so a probe that throws still shows that it was reached. The
    /// throw comes before Use, so such a probe leaves the event unused and the route can go on.
    /// </summary>
    void Note(string what, BaseEventData? data = null)
    {
        Journal.Value.Add($"{Name}:{what}");
        During?.Invoke();
        if (Throws) throw new InvalidOperationException($"probe {Name} fails");
        if (Uses) data?.Use();
    }

    public void OnSelectDown(SelectEventData eventData) => Note("down", eventData);
    public void OnSelectUp(SelectEventData eventData) => Note("up", eventData);
    public void OnSelectClicked(SelectClickEventData eventData) => Note($"click{eventData.TapCount}", eventData);
    /// <summary>
    /// Back and focus calls carry no event data, so Uses has no effect on them.
    /// </summary>
    public void OnBackAction() => Note("back");
    public void OnManipulationStarted(ManipulationEventData eventData) => Note("grab", eventData);
    public void OnManipulationUpdated(ManipulationEventData eventData) => Note("move", eventData);
    public void OnManipulationCompleted(ManipulationEventData eventData) => Note("release", eventData);
    /// <summary>
    /// The value becomes part of the entry: a left swipe of 0.2 reads "left0.2" where the culture
    /// writes a decimal point.
    /// </summary>
    public void OnSwipeLeft(SwipeEventData eventData, float value) => Note($"left{value}", eventData);
    public void OnSwipeRight(SwipeEventData eventData, float value) => Note($"right{value}", eventData);
    public void OnSwipeUp(SwipeEventData eventData, float value) => Note($"up{value}", eventData);
    public void OnSwipeDown(SwipeEventData eventData, float value) => Note($"down{value}", eventData);
    public void OnSwipeStarted(SwipeEventData eventData) => Note("swipe-start", eventData);
    public void OnSwipeUpdated(SwipeEventData eventData, Vector2 swipeData) => Note($"swipe{swipeData}", eventData);
    public void OnSwipeCompleted(SwipeEventData eventData) => Note("swipe-end", eventData);
    public void OnSwipeCanceled(SwipeEventData eventData) => Note("swipe-cancel", eventData);
    public void OnFocusEnter() => Note("enter");
    public void OnFocusExit() => Note("exit");
    public void OnScroll(PointerEventData eventData) => Note($"scroll{eventData.ScrollDelta}", eventData);
    /// <summary>
    /// The three UI press handlers keep their data out of Note, so a probe set to use events does
    /// not mark these as used.
    /// </summary>
    public void OnPointerDown(PointerEventData eventData) => Note("ui-down");
    public void OnPointerUp(PointerEventData eventData) => Note("ui-up");
    public void OnPointerClick(PointerEventData eventData) => Note("ui-click");
}
