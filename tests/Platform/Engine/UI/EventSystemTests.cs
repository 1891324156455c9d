/*
 * Checks which object gets a pointer, selection or key event, and in what order. Most tests feed
 * mouse, wheel or key input through the fixture, where each step runs frames, and compare the
 * journal that Listener and Clickable write to. The journal is shared, so it shows the order
 * between objects as well, and tests clear it before a phase they want to compare exactly. The
 * last two tests call RaycastAll directly and look only at the order of the hits.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.UI;

/// <summary>Notes every pointer and selection event into a shared journal.</summary>
public sealed class Listener : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IUISelectHandler, IUIDeselectHandler, IUIUpdateSelectedHandler, IUISubmitHandler
{
    /// <summary>
    /// One list for every listener, so that events of different objects end up in a single
    /// sequence.
    /// </summary>
    public static readonly RunStatic<List<string>> Journal = new(() => []);
    /// <summary>
    /// Set by a test before the input: they make the listener select itself on press, fail on
    /// click, or mark the press as used.
    /// </summary>
    public bool selectOnDown, throwOnClick, useOnDown;

    /// <summary>
    /// Entries read like "box.enter", the object's name first, so two listeners on the same object
    /// write equal entries.
    /// </summary>
    void Note(string what) => Journal.Value.Add($"{Name}.{what}");
    public void OnPointerEnter(PointerEventData e) => Note("enter");
    public void OnPointerExit(PointerEventData e) => Note("exit");

    public void OnPointerDown(PointerEventData e)
    {
        Note("down");
        if (useOnDown) e.Use();
        if (selectOnDown) e.SelectedObject = SceneObject;
    }

    public void OnPointerUp(PointerEventData e) => Note("up");

    public void OnPointerClick(PointerEventData e)
    {
        // Throws before noting, so a failing listener leaves no click entry and a "click" in the
        // journal must come from another one.
        if (throwOnClick) throw new InvalidOperationException("handler failed");
        Note($"click{e.ClickCount}");
    }

    public void OnBeginDrag(PointerEventData e) => Note("begin");
    public void OnDrag(PointerEventData e) => Note("drag");
    public void OnEndDrag(PointerEventData e) => Note("end");
    public void OnScroll(PointerEventData e) => Note($"scroll{e.ScrollDelta.Y}");
    public void OnSelect(BaseEventData e) => Note("select");
    public void OnDeselect(BaseEventData e) => Note("deselect");
    public void OnUpdateSelected(BaseEventData e) => Note("update");
    public void OnSubmit(BaseEventData e) => Note("submit");
}

public sealed class EventSystemTests : EventFixture
{
    static List<string> Journal => Listener.Journal.Value;

    /// <summary>
    /// The box covers x 150 to 250 and y 175 to 225. The second click lands one pixel beside the
    /// first and still raises the click count to 2.
    /// </summary>
    [Fact]
    public void Real_mouse_input_enters_presses_clicks_and_exits_the_graphic_under_it()
    {
        var box = BoxAt("box", new Vector2(200, 200), new Vector2(100, 50));
        box.SceneObject.AddComponent<Listener>();
        MoveTo(new Vector2(10, 10));
        Assert.Empty(Journal);
        MoveTo(new Vector2(220, 210));
        Assert.Equal(["box.enter"], Journal);
        Click(new Vector2(220, 210));
        Click(new Vector2(221, 210));
        Assert.Equal(["box.enter", "box.down", "box.up", "box.click1", "box.down", "box.up", "box.click2"], Journal.ToArray());
        Journal.Clear();
        MoveTo(new Vector2(400, 400));
        Assert.Equal(["box.exit"], Journal);
        // Released elsewhere: no click.
        Journal.Clear();
        Press(new Vector2(200, 200));
        Release(new Vector2(600, 600));
        // The pointer moves before the button is released, hence exit before up. The pressed
        // object gets the up even though the pointer has left it.
        Assert.Equal(["box.enter", "box.down", "box.exit", "box.up"], Journal);
    }

    /// <summary>
    /// The child marks the press as used here, while in the drag test a child that does not still
    /// keeps the press from its parent: having a handler is what stops delivery.
    /// </summary>
    [Fact]
    public void Delivery_goes_up_to_the_first_handler_used_or_not_and_a_throwing_handler_does_not_stop_the_others()
    {
        var parent = BoxAt("parent", new Vector2(300, 300), new Vector2(200, 200));
        parent.SceneObject.AddComponent<Listener>();
        var child = BoxAt("child", new Vector2(300, 300), new Vector2(50, 50), parent);
        child.SceneObject.AddComponent<Listener>().useOnDown = true;
        Press(new Vector2(300, 300));
        Assert.Contains("child.down", Journal);
        Assert.DoesNotContain("parent.down", Journal);

        // Fetched while the child has just one listener, so this is surely the one that will
        // throw.
        var bad = child.SceneObject.GetComponent<Listener>()!;
        bad.throwOnClick = true;
        // Added between press and release; it still gets the click, since the handlers are looked
        // up on the object when the click is sent.
        var second = child.SceneObject.AddComponent<Listener>();
        Journal.Clear();
        Release(new Vector2(300, 300));
        Assert.Contains("child.click1", Journal);
        Assert.Contains(log, e => e.Level == LogLevel.Exception && e.Message.Contains("handler failed"));
        // The failure was provoked on purpose, so its entries are taken out of the log once they
        // are checked.
        log.RemoveAll(e => e.Level == LogLevel.Exception);

        // A disabled handler does not count: delivery moves on up.
        bad.Enabled = false;
        // Both listeners have to be off: a single enabled one on the child would keep the press
        // from the parent.
        second.Enabled = false;
        Journal.Clear();
        Press(new Vector2(300, 300));
        Assert.Equal(["parent.down"], Journal);
    }

    [Fact]
    public void Selection_changes_send_deselect_then_select_and_the_selection_gets_update_every_frame()
    {
        var a = BoxAt("a", new Vector2(100, 100), new Vector2(50, 50));
        a.SceneObject.AddComponent<Listener>().selectOnDown = true;
        var b = BoxAt("b", new Vector2(300, 100), new Vector2(50, 50));
        b.SceneObject.AddComponent<Listener>().selectOnDown = true;
        Click(new Vector2(100, 100));
        Assert.Same(a.SceneObject, events.CurrentSelected);
        Journal.Clear();
        // Two steps of one frame each must give exactly two updates, with no input needed.
        Step();
        Step();
        Assert.Equal(["a.update", "a.update"], Journal);
        Journal.Clear();
        // No step follows: both events are sent within the call, the old selection hearing of it
        // first.
        events.SetSelectedObject(b.SceneObject);
        Assert.Equal(["a.deselect", "b.select"], Journal);
        // Pressing on nothing clears the selection.
        Journal.Clear();
        Click(new Vector2(900, 600));
        Assert.Null(events.CurrentSelected);
        Assert.Contains("b.deselect", Journal);
    }

    [Fact]
    public void Return_submits_the_selection_only_and_nothing_without_one()
    {
        var a = BoxAt("a", new Vector2(100, 100), new Vector2(50, 50));
        a.SceneObject.AddComponent<Listener>().selectOnDown = true;
        var b = BoxAt("b", new Vector2(300, 100), new Vector2(50, 50));
        b.SceneObject.AddComponent<Listener>();
        // A full press and release with nothing selected. The key must be up again, or the later
        // KeyDown would not be a new press.
        feed.KeyDown(Key.Return);
        Step();
        feed.KeyUp(Key.Return);
        Step();
        Assert.DoesNotContain(Journal, e => e.EndsWith(".submit", StringComparison.Ordinal));
        Click(new Vector2(100, 100));
        Journal.Clear();
        feed.KeyDown(Key.Return);
        Step();
        // In the frame of the key press the selection gets its update first and then the submit.
        // The exact match also shows that b, which is not selected, hears nothing.
        Assert.Equal(["a.update", "a.submit"], Journal);
    }

    /// <summary>Takes clicks only.</summary>
    public sealed class Clickable : Component, IPointerClickHandler, IPointerUpHandler, IPointerDownHandler
    {
        /// <summary>
        /// Down and up are noted too, so that a test can see the up sent to a pressed object when a
        /// drag takes the press away.
        /// </summary>
        public void OnPointerDown(PointerEventData e) => Journal.Add($"{Name}.down");

        public void OnPointerClick(PointerEventData e) => Journal.Add($"{Name}.click");
        public void OnPointerUp(PointerEventData e) => Journal.Add($"{Name}.up");
    }

    [Fact]
    public void Dragging_past_the_threshold_begins_a_drag_that_takes_the_press_from_a_child_and_the_wheel_scrolls()
    {
        var box = BoxAt("box", new Vector2(300, 300), new Vector2(200, 200));
        box.SceneObject.AddComponent<Listener>();
        var button = BoxAt("button", new Vector2(300, 300), new Vector2(50, 50), box);
        // The button handles no drag events, so a drag that starts on it goes to the nearest
        // parent that does, the box.
        button.SceneObject.AddComponent<Clickable>();
        Press(new Vector2(300, 300));
        // Five pixels from the press are still within the threshold; the twelve of the next move
        // are beyond it.
        MoveTo(new Vector2(305, 300));
        Assert.DoesNotContain("box.begin", Journal);
        MoveTo(new Vector2(312, 300));
        MoveTo(new Vector2(320, 300));
        Release(new Vector2(320, 300));
        // The move to 312 gives begin, the button's up and the first drag; the move to 320 gives
        // the second. The release gives end but no click, because the button has lost the press.
        Assert.Equal(["box.enter", "button.down", "box.begin", "button.up", "box.drag", "box.drag", "box.end"], Journal);

        // Within the threshold a press and release is a click.
        Journal.Clear();
        Press(new Vector2(300, 300));
        MoveTo(new Vector2(305, 300));
        Release(new Vector2(305, 300));
        Assert.Equal(["button.down", "button.up", "button.click"], Journal);

        Journal.Clear();
        // The pointer rests over the button at 305, which does not handle scrolling, so the wheel
        // goes up to the box.
        feed.Wheel(new Vector2(0, 2));
        Step();
        Assert.Equal(["box.scroll2"], Journal);
    }

    /// <summary>
    /// Flat in both axes and flat in y alone: either way the graphic has no area, and its scale
    /// cannot be inverted to bring the pointer into its own space.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    public void A_graphic_scaled_to_nothing_is_hit_nowhere_and_one_scaled_back_is_hit_again(float x, float y)
    {
        // Drawn last and wide enough to cover the window if its size were read in window pixels.
        BoxAt("under", new Vector2(300, 300), new Vector2(100, 100));
        var flat = BoxAt("flat", new Vector2(300, 300), new Vector2(4000, 4000));
        flat.LocalScale = new Vector3(x, y, 1);
        var results = new List<RaycastResult>();
        var data = new PointerEventData(events) { Position = new Vector2(300, 300) };
        Step();
        events.RaycastAll(data, results);
        Assert.Equal(["under"], results.Select(r => r.Object!.Name));
        flat.LocalScale = Vector3.One;
        // No frame runs in between, so the hit test has to use the scale as it is now.
        events.RaycastAll(data, results);
        Assert.Equal(["flat", "under"], results.Select(r => r.Object!.Name));
    }

    [Fact]
    public void Hits_follow_drawing_order_sorting_and_canvas_groups_that_block()
    {
        var under = BoxAt("under", new Vector2(300, 300), new Vector2(100, 100));
        var over = BoxAt("over", new Vector2(300, 300), new Vector2(100, 100));
        var results = new List<RaycastResult>();
        var data = new PointerEventData(events) { Position = new Vector2(300, 300) };
        events.RaycastAll(data, results);
        Assert.Equal(["over", "under"], results.Select(r => r.Object!.Name));
        // Becoming the first sibling means being drawn first, hence below; the next raycast
        // follows at once.
        over.SetAsFirstSibling();
        events.RaycastAll(data, results);
        Assert.Equal(["under", "over"], results.Select(r => r.Object!.Name));

        // Invisible still hits; only the blocking flag lets rays through.
        var group = under.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        events.RaycastAll(data, results);
        Assert.Equal("under", results[0].Object!.Name);
        group.BlocksRaycasts = false;
        events.RaycastAll(data, results);
        Assert.Equal(["over"], results.Select(r => r.Object!.Name));

        // A second canvas in a higher sorting layer wins whatever the order.
        var top = ScreenCanvas("top");
        top.SceneObject.AddComponent<GraphicRaycaster>();
        top.SortingLayerName = SortingLayer.SystemUIName;
        BoxAt("popup", new Vector2(300, 300), new Vector2(10, 10), top.Transform);
        // A very high order on the first canvas still loses to the popup, because sorting layers
        // are compared before orders.
        canvas.SortingOrder = 32767;
        events.RaycastAll(data, results);
        Assert.Equal("popup", results[0].Object!.Name);
        Assert.Equal(SortingLayer.NameToId(SortingLayer.SystemUIName), results[0].SortingLayer);
    }
}
