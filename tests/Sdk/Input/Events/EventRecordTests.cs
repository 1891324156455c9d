/*
 * Checks the small records that carry input events: what a source claims to support, which source
 * and id a record belongs to, and what is left in a record after it is filled again or cleared.
 * The records are used more than once, so a value that a fill or Clear forgot would leak into the
 * next event. No run is launched; sources and records are built directly, with null passed to the
 * event constructors.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input;

public sealed class EventRecordTests
{
    /// <summary>
    /// Every flag asked for must be reported: Select alone does not satisfy Select with Menu, while
    /// extra flags such as Pointing do no harm. Asking for None always succeeds, even from a source
    /// that reports None.
    /// </summary>
    [Theory]
    [InlineData(SupportedInputInfo.Select, SupportedInputInfo.None, true)]
    [InlineData(SupportedInputInfo.None, SupportedInputInfo.None, true)]
    [InlineData(SupportedInputInfo.Select, SupportedInputInfo.Select | SupportedInputInfo.Menu, false)]
    [InlineData(SupportedInputInfo.Select | SupportedInputInfo.Menu | SupportedInputInfo.Pointing, SupportedInputInfo.Select | SupportedInputInfo.Menu, true)]
    public void A_source_supports_what_it_reports_every_flag_of(SupportedInputInfo reported, SupportedInputInfo asked, bool supported)
    {
        var source = new TestSource { Supported = reported };
        Assert.Equal(supported, source.SupportsInputInfo(asked));
    }

    [Fact]
    public void A_source_pair_matches_only_the_same_object_and_id()
    {
        var a = new TestSource();
        var b = new TestSource();
        var info = new InputSourceInfo(a, 1001);
        Assert.True(info.Matches(a, 1001));
        Assert.False(info.Matches(a, 2001));
        // The id is the same but the object is another, so an equal id alone is not enough; the
        // line above shows the same for the object.
        Assert.False(info.Matches(b, 1001));
        Assert.True(info.Matches(new InputSourceInfo(a, 1001)));
        Assert.False(info.Matches(null));
        var record = new SelectEventData(null);
        record.Initialize(a, 1001, null, VYXInteractionSourceInfo.Select);
        Assert.True(info.Matches(record));
    }

    [Fact]
    public void Refilling_a_record_clears_its_used_flag_and_the_short_swipe_fill_clears_the_offset()
    {
        var swipe = new SwipeEventData(null);
        swipe.Initialize(null, 1, null, new Vector2(0.3f, -0.2f), 0.5f, 0.1f);
        swipe.Use();
        Assert.True(swipe.Used);
        Assert.Equal(new Vector2(0.3f, -0.2f), swipe.SwipeDelta);
        // This shorter fill takes no vector, so it has to zero the offset itself or the earlier
        // swipe's would remain.
        swipe.Initialize(null, 1, null, 0.4f, 0.2f);
        Assert.False(swipe.Used);
        Assert.Equal(Vector2.Zero, swipe.NormalizedOffset);
        Assert.Equal((0.4f, 0.2f), (swipe.SwipeMovementAmount, swipe.SwipeTouchTime));
        var tags = new object[] { "x" };
        var back = new BackEventData(null);
        back.Initialize(null, 7, tags);
        // No press type was given, so it reads None. The tag array is kept by reference and not
        // copied.
        Assert.Equal(VYXInteractionSourceInfo.None, back.PressType);
        Assert.Same(tags, back.Tag);
    }

    [Fact]
    public void Clearing_the_pointer_event_returns_it_to_rest()
    {
        var source = new TestSource();
        // Each property gets a value other than its resting one, so one that Clear skipped would
        // show below. Button is set to Right because Left is the value it returns to.
        var p = new PointerInputEventData(null)
        {
            InputSource = source,
            SourceId = 1001,
            PointerId = 5,
            Position = Vector2.One,
            Dragging = true,
            ClickCount = 2,
            UseDragThreshold = true,
            Button = PointerEventData.InputButton.Right,
        };
        p.Use();
        p.Clear();
        Assert.Null(p.InputSource);
        Assert.Equal(0u, p.SourceId);
        Assert.Equal((0, 0, false, false, false), (p.PointerId, p.ClickCount, p.Dragging, p.UseDragThreshold, p.Used));
        Assert.Equal(Vector2.Zero, p.Position);
        Assert.Equal(PointerEventData.InputButton.Left, p.Button);
    }
}
