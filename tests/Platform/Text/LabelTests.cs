/*
 * Exercises labels inside a live engine run, where each test builds one through NewLabel and then
 * either runs a frame or reads a property that needs a layout. Setting text only marks the label
 * dirty; the layout follows in the next frame, or at once when TextInfo is read or the mesh is
 * forced. The Layouts and MeshBuilds counters show how often that work happened, and the changes
 * list shows which notifications went out. The constructor wires the log and the change event, and
 * Dispose turns logged exceptions into test failures.
 */
using System.Numerics;
using Vyx.Desktop;
using Vyx.Engine;

namespace Vyx.Text.Tests;

public sealed class LabelTests : IDisposable
{
    readonly EngineRun run = new(Profile.Android, new SteppedClock(), Path.GetTempPath());
    readonly List<LogEntry> log = [];
    readonly List<(Label Label, int Characters)> changes = [];

    public LabelTests()
    {
        run.Logged += log.Add;
        run.SetService<IFontBackend>(new SkiaFontBackend());
        // The character count is copied when the event fires, so each entry keeps the count of its
        // own layout even if the text changes again later.
        Label.TextChanged += l => changes.Add((l, l.TextInfo.CharacterCount));
    }

    public void Dispose()
    {
        run.Dispose();
        // Checked after the run is disposed, so an exception logged during teardown fails the test
        // too.
        Assert.DoesNotContain(log, e => e.Level == LogLevel.Exception);
    }

    /// <summary>
    /// Without a parent the label gets a canvas root of its own, so labels made by separate calls
    /// don't share a hierarchy. No frame is run here: the caller decides whether the first layout
    /// comes from a frame or from reading a property.
    /// </summary>
    static Label NewLabel(string text, Transform? parent = null, float width = 400, float height = 100)
    {
        if (parent is null)
        {
            var root = new SceneObject("canvas");
            root.AddComponent<RectTransform>();
            root.AddComponent<Canvas>();
            parent = root.Transform;
        }
        var rt = new SceneObject("label", parent).AddComponent<RectTransform>();
        rt.SizeDelta = new Vector2(width, height);
        var label = rt.SceneObject.AddComponent<Label>();
        label.FontSize = 20;
        label.Text = text;
        return label;
    }

    [Fact]
    public void Setting_text_calls_the_dirty_callbacks_at_once_and_lays_out_in_the_frame_then_tells_everyone()
    {
        var label = NewLabel("hello");
        // The first frame does the initial layout and its notification, so the counts taken below
        // belong to the change under test alone.
        run.Frame();
        var layouts = label.Layouts;
        changes.Clear();
        var calls = 0;
        label.RegisterDirtyVerticesCallback(() => calls++);

        label.Text = "hello world";
        Assert.Equal(1, calls);
        Assert.Equal(layouts, label.Layouts);
        Assert.Empty(changes);

        run.Frame();
        Assert.Equal(layouts + 1, label.Layouts);
        // The count is 11 because the space has a record too.
        Assert.Equal([(label, 11)], changes);
        for (var i = 0; i < 3; i++) run.Frame();
        Assert.Equal(layouts + 1, label.Layouts);
        Assert.Single(changes);
    }

    [Fact]
    public void Steady_frames_with_labels_lay_out_nothing_and_allocate_nothing()
    {
        var labels = Enumerable.Range(0, 20).Select(i => NewLabel($"<b>Label</b> {i} with <u>some</u> text")).ToList();
        // These frames let the first layouts and any one-time allocations finish before measuring
        // starts.
        for (var i = 0; i < 5; i++) run.Frame();
        var layouts = labels.Sum(l => l.Layouts);
        // The counter covers this thread only, so allocations made on other threads don't disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) run.Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(layouts, labels.Sum(l => l.Layouts));
    }

    [Fact]
    public void Several_changes_in_one_frame_each_read_fresh_records_and_forcing_builds_the_mesh_now()
    {
        var label = NewLabel("ab");
        run.Frame();
        changes.Clear();
        label.Text = "abc";
        // No frame has run since the text was set, so this read itself brings the layout up to
        // date and raises the change event.
        Assert.Equal(3, label.TextInfo.CharacterCount);
        label.Text = "<b>abcd</b>\u200B";
        Assert.Equal(5, label.TextInfo.CharacterCount);
        // Index counts positions in the raw string: the opening tag takes 0 to 2, the letters 3 to
        // 6, the closing tag 7 to 10, so the zero-width space sits at 11.
        Assert.Equal(11, label.TextInfo.CharacterInfo[4].Index);
        Assert.Equal([3, 5], changes.Select(c => c.Characters));

        var builds = label.MeshBuilds;
        label.Text = "xy";
        label.ForceMeshUpdate();
        Assert.Equal(builds + 1, label.MeshBuilds);
        // Two glyphs with four vertices each, built without waiting for a frame.
        Assert.Equal(8, label.Mesh.VertexCount);
        Assert.Equal(2, changes[^1].Characters);
    }

    [Fact]
    public void The_mesh_has_a_quad_per_drawn_glyph_and_per_stroke_in_the_tag_colours()
    {
        var label = NewLabel("a <color=\"green\">b</color> <u>cd</u>");
        run.Frame();
        // a, b, c, d and one underline under "cd"; spaces draw nothing.
        Assert.Equal(5 * 4, label.Mesh.VertexCount);
        Assert.Equal(Color.White, label.Mesh.GetVertex(0).Color);
        // The space after "a" has no quad, so vertex 4 is already the first corner of "b".
        Assert.Equal(new Color(0, 1, 0), label.Mesh.GetVertex(4).Color);
        var atlas = label.Atlas!;
        Assert.Equal(TextShader.Name, label.Material.Shader.Name);
        Assert.Same(atlas.Texture, label.MainTexture);
        // Separate labels with the same font share one material, so changing it through one label
        // would reach the other.
        Assert.Same(label.Material, NewLabel("other").Material);
        // Four glyph quads fill vertices 0 to 15, which makes 16 the first corner of the
        // underline. Its UV must land on a fully covered atlas texel, or the line would be drawn
        // faint or not at all.
        var stroke = label.Mesh.GetVertex(16).Uv;
        Assert.Equal(255, atlas.Pixels[(int)(stroke.Y * atlas.Height) * atlas.Width + (int)(stroke.X * atlas.Width)]);
        var info = label.TextInfo;
        var a = label.Mesh.GetVertex(0).Position;
        Assert.InRange(a.X, info.CharacterInfo[0].Origin - 2, info.CharacterInfo[0].Advance);
    }

    [Fact]
    public void Hit_test_takes_a_world_point_along_z_onto_a_turned_label()
    {
        var root = new SceneObject("world");
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        root.Transform.LocalScale = new Vector3(0.002f);
        root.Transform.Position = new Vector3(0.3f, 0, 2.4f);
        root.Transform.Rotation = Maths.Euler(0, 25, 0);
        var label = NewLabel("Hello", root.Transform);
        run.Frame();
        var info = label.TextInfo;
        var e = info.CharacterInfo[1];
        var y = info.LineInfo[0].Baseline + 4;
        // The points are moved along world z, not along the normal of the turned label. Dropping
        // the first one along the normal would shift it by 3 * sin 25°, about 1.27 world units or
        // some 630 label units at scale 0.002, far from the "e" it must hit.
        var nearLeft = label.Transform.TransformPoint(new Vector3(e.Origin + 1, y, 0)) + new Vector3(0, 0, -3);
        var nearRight = label.Transform.TransformPoint(new Vector3(e.Advance - 1, y, 0)) + new Vector3(0, 0, 1);
        Assert.Equal(1, label.FindNearestCharacter(nearLeft, out var side));
        Assert.Equal(CharacterSide.Left, side);
        Assert.Equal(1, label.FindNearestCharacter(nearRight, out side));
        Assert.Equal(CharacterSide.Right, side);
    }

    [Fact]
    public void Preferred_sizes_follow_the_text_and_an_unfitting_text_ends_in_an_ellipsis()
    {
        var label = NewLabel("one two three four five six", width: 80, height: 30);
        Assert.True(label.PreferredWidth > 80);
        var wrapped = label.PreferredHeight;
        // With wrapping off the text takes a single line, so the preferred height must drop below
        // the one measured at width 80.
        label.WordWrap = false;
        Assert.True(label.PreferredHeight < wrapped);

        label.Overflow = TextOverflow.Ellipsis;
        var info = label.TextInfo;
        var visible = Enumerable.Range(0, info.CharacterCount).Where(c => info.CharacterInfo[c].IsVisible).ToList();
        // The text has 22 characters besides its spaces, so fewer than 20 visible ones proves that
        // some were cut.
        Assert.True(visible.Count is > 0 and < 20);
        Assert.True(info.CharacterInfo[visible[^1]].Advance < 80);
        run.Frame();
        // The visible characters and the ellipsis.
        Assert.Equal((visible.Count + 1) * 4, label.Mesh.VertexCount);
    }

    [Theory]
    [InlineData(TextAlignment.Center)]
    [InlineData(TextAlignment.Bottom)]
    public void A_wrapped_text_taller_than_its_cutting_box_shows_its_first_lines_whatever_the_vertical_alignment(TextAlignment alignment)
    {
        // The lines together are taller than the box, so centring the block or resting it on the
        // bottom would push its first lines out above the top edge.
        var label = NewLabel("one two three four five six seven eight nine ten", width: 120, height: 50);
        label.WordWrap = true;
        label.Alignment = alignment;
        label.Overflow = TextOverflow.Ellipsis;
        var info = label.TextInfo;
        Assert.True(info.LineCount > 2);
        var visible = Enumerable.Range(0, info.CharacterCount).Where(c => info.CharacterInfo[c].IsVisible).ToList();
        Assert.NotEmpty(visible);
        Assert.Equal(0, info.CharacterInfo[visible[0]].LineNumber);
    }

    [Fact]
    public void A_label_without_a_font_has_no_records_and_draws_nothing()
    {
        var label = NewLabel("text");
        Assert.Same(FontAsset.Default, label.Font);
        Assert.Equal(4, label.TextInfo.CharacterCount);
        // Removing the font must also discard the four records read just above, so that the old
        // layout isn't reported any more.
        label.Font = null;
        Assert.Equal(0, label.TextInfo.CharacterCount);
        Assert.Equal(0, label.PreferredWidth);
        run.Frame();
        Assert.Equal(0, label.Mesh.VertexCount);
    }

    [Fact]
    public void A_cloned_label_keeps_its_settings_and_lays_out_on_its_own()
    {
        var label = NewLabel("<b>copy</b> me");
        label.FontSize = 31;
        label.Alignment = TextAlignment.Center;
        // Reading the records gives the source a finished layout before cloning, so the test also
        // covers a copy made from a label that already holds results.
        _ = label.TextInfo;
        var copy = SceneObject.Instantiate(label, label.Transform.Parent);
        Assert.Equal(("<b>copy</b> me", 31f, TextAlignment.Center), (copy.Text, copy.FontSize, copy.Alignment));
        copy.Text = "other";
        Assert.Equal(5, copy.TextInfo.CharacterCount);
        // "copy me" without its tags has 7 characters; a layout shared with the copy would give 5
        // here.
        Assert.Equal(7, label.TextInfo.CharacterCount);
    }

    [Fact]
    public void Auto_size_picks_the_largest_size_that_fits()
    {
        var label = NewLabel("Fit me", width: 300, height: 60);
        label.AutoSize = true;
        label.MinFontSize = 10;
        label.MaxFontSize = 200;
        var size = label.TextInfo.FontSize;
        // The result must lie well inside the limits of 10 and 200, which shows that the box
        // decided the size and not a limit.
        Assert.InRange(size, 30, 60);
        Assert.True(label.TextBounds.Width <= 300 && label.TextBounds.Height <= 60);
        label.Text = "Fit me, and fit this longer text too";
        Assert.True(label.TextInfo.FontSize < size);
    }
}
