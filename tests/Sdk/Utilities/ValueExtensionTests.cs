/*
 * Checks extension methods on plain values and collections, and ends with widget events copied
 * from a template. Most tests need no engine run; only the template test starts one. Shared lists
 * such as disposed and got record what was called and in what order, so an assertion on the list
 * covers both. ValueWidget and Disposable exist to do that recording.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Utilities;

/// <summary>Curves, rays, numbers, collections and raised actions.</summary>
public sealed class ValueExtensionTests
{
    [Theory]
    [InlineData(new int[0], 5, false, 0, new[] { 5 })]
    [InlineData(new[] { 1, 3 }, 2, false, 1, new[] { 1, 2, 3 })]
    [InlineData(new[] { 1, 3 }, 0, false, 0, new[] { 0, 1, 3 })]
    [InlineData(new[] { 1, 3 }, 9, false, 2, new[] { 1, 3, 9 })]
    [InlineData(new[] { 3, 1 }, 2, true, 1, new[] { 3, 2, 1 })]
    [InlineData(new[] { 3, 1 }, 4, true, 0, new[] { 4, 3, 1 })]
    public void A_sorted_insert_answers_the_place_it_took(int[] sorted, int element, bool reversed, int index, int[] after)
    {
        var list = sorted.ToList();
        // A null comparer means natural ascending order. For a descending list the same reversed
        // comparer must describe how it is already sorted: 2 goes into 3, 1 at index 1.
        Assert.Equal(index, list.SortedInsert(element, reversed ? Comparer<int>.Default.GetReversed() : null));
        Assert.Equal(after, list);
    }

    [Fact]
    public void Curves_rays_and_tolerances()
    {
        // The duration is the last key's time less the first's, 2 - 0.5 = 1.5, and not the last
        // time alone. A single key or a null curve has no length.
        Assert.Equal(1.5f, new AnimationCurve(new Keyframe(0.5f, 0), new Keyframe(2, 1)).Duration());
        Assert.Equal(0, new AnimationCurve(new Keyframe(3, 1)).Duration());
        Assert.Equal(0, ((AnimationCurve?)null).Duration());
        // The tolerance is inclusive: a difference of exactly 0.5 passes and 0.51 fails. The
        // values 1.5, 2 and 0.5 are exact in binary, so rounding does not decide this edge.
        Assert.True(1.5f.Approximately(2f, 0.5f));
        Assert.False(1.5f.Approximately(2.01f, 0.5f));
        Assert.True(1.5.Approximately(2.0, 0.5));
        // The direction need not have unit length to be valid; a zero direction is refused.
        Assert.True(new Ray(Vector3.Zero, new Vector3(0, 0, 3)).IsValid());
        Assert.False(new Ray(Vector3.One, Vector3.Zero).IsValid());
    }

    [Fact]
    public void Read_only_views_follow_the_list_and_read_only_copies_do_not()
    {
        var list = new List<int> { 1 };
        IList<int> asList = list;
        // Called by its class: the base library has an extension of the same name and kind.
        var view = Extensions.AsReadOnly(asList);
        var copy = list.ToReadOnlyCollection();
        // Added after both were made, so the view, which wraps the list, shows the 2 and the copy
        // does not.
        list.Add(2);
        Assert.Equal([1, 2], view);
        Assert.Equal([1], copy);
    }

    [Fact]
    public void Disposing_elements_skips_absent_ones_and_the_list_walk_sees_elements_added_meanwhile()
    {
        var disposed = new List<string>();
        var list = new List<Disposable?>();
        // Disposing the first element appends another to the list being walked. A foreach over a
        // List would throw once it was changed, so the walk has to go by index and read the count
        // afresh, which is how it reaches the late element after b.
        list.AddRange([new Disposable("a", disposed, () => list.Add(new Disposable("late", disposed))), null, new Disposable("b", disposed)]);
        list.DisposeElements();
        Assert.Equal(["a", "b", "late"], disposed);

        disposed.Clear();
        // Declared as IEnumerable so that the call binds to the extension for plain sequences and
        // not to one that needs a list.
        IEnumerable<Disposable?> sequence = [new Disposable("x", disposed), null, new Disposable("y", disposed)];
        sequence.DisposeElements();
        Assert.Equal(["x", "y"], disposed);
    }

    [Fact]
    public void Raising_an_action_without_subscribers_does_nothing_and_with_them_passes_every_argument()
    {
        Action? none = null;
        // Allowed on a null delegate because an extension method is a static call that receives
        // the null as its argument.
        none.RaiseEvent();
        ((Action<int, string, bool, float>?)null).RaiseEvent(1, "a", true, 2f);
        var got = new List<string>();
        Action<int, string, bool, float> four = (a, b, c, d) => got.Add($"{a} {b} {c} {d}");
        four.RaiseEvent(1, "two", true, 4.5f);
        Action<int> one = a => got.Add(a.ToString(System.Globalization.CultureInfo.InvariantCulture));
        one.RaiseEvent(7);
        Assert.Equal(["1 two True 4.5", "7"], got);
    }

    [Fact]
    public void Widget_value_events_keep_their_kind_and_their_configured_listeners_when_a_template_is_instantiated()
    {
        using var t = new SdkRun(Profile.Editor);
        t.Scene(() => { });
        var template = new Template("toggle", () =>
        {
            var o = new SceneObject("toggle");
            var widget = o.AddComponent<ValueWidget>();
            // Bound to the template's own widget. After instantiation the binding must point at
            // the copy's Heard, which the test reads from the copy's list.
            widget.onValue.Bind(widget.Heard);
            return o;
        });
        var copy = template.Instantiate().GetComponent<ValueWidget>()!;
        Assert.IsType<EngineEventBool>(copy.onValue);
        var fromCode = new List<bool>();
        copy.onValue.AddListener(fromCode.Add);
        copy.onValue.Invoke(true);
        // This creates a new delegate, but delegates with the same target and method are equal, so
        // the listener added before is found and removed. The bound one stays and hears the second
        // call.
        copy.onValue.RemoveListener(fromCode.Add);
        copy.onValue.Invoke(false);
        Assert.Equal([true, false], copy.heard);
        Assert.Equal([true], fromCode);
        // Neither event has a listener, so these calls pass simply by not throwing.
        copy.onIndex.Invoke(2);
        copy.onAmount.Invoke(0.5f);
    }

    public sealed class ValueWidget : Component
    {
        public EngineEventBool onValue = new();
        public EngineEventInt onIndex = new();
        public EngineEventFloat onAmount = new();
        public readonly List<bool> heard = [];

        public void Heard(bool value) => heard.Add(value);
    }

    sealed class Disposable(string name, List<string> disposed, Action? onDispose = null) : IDisposable
    {
        public void Dispose()
        {
            // The name is recorded before the callback runs, so the order in the list is the order
            // in which disposal began.
            disposed.Add(name);
            onDispose?.Invoke();
        }
    }
}
