/*
 * Builds small widgets inside a ToolkitRun, disables and enables them through their
 * VYXInteractable, and checks which colours the theme code writes to tagged images, labels and
 * sprites. Scene supplies the common widget, while tests needing other parts build their own
 * inside the ToolkitRun callback, which has filled the captured variables by the time the
 * constructor returns. The disable and enable tests run frames between SetEnable and the colour
 * checks, so the result is read after the toolkit has had time to react. The last two tests call
 * the colour setters directly and follow the events and state of VYXThemeAnimator.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The theme handler greys a disabled widget's tagged parts by kind and puts their colours back.</summary>
public sealed class ThemeHandlerTests
{
    /// <summary>
    /// White carries alpha 0.8 rather than 1, so an assertion on a label can tell a kept alpha from
    /// an overwritten one.
    /// </summary>
    static readonly Color Blue = new(0.2f, 0.4f, 0.9f, 1), Red = new(0.9f, 0.2f, 0.2f, 1), White = new(1, 1, 1, 0.8f);

    /// <summary>
    /// Handles to the parts Scene builds; the fields hold null until the build callback assigns
    /// them.
    /// </summary>
    sealed class Widget
    {
        public VYXInteractable Interactable = null!;
        public Image Plate = null!, Second = null!, Inner = null!;
        public Label Label = null!;
    }

    /// <summary>
    /// Returns the run together with its widget, and the caller must dispose the run. Passing false
    /// for manager builds the same widget without a toolkit manager.
    /// </summary>
    static (ToolkitRun, Widget) Scene(bool manager = true)
    {
        var w = new Widget();
        var t = new ToolkitRun(k =>
        {
            var root = ThemedTemplates.Place(k.Page, "Widget", 0, 0, 200, 56);
            w.Interactable = root.SceneObject.AddComponent<VYXInteractable>();
            w.Plate = Part(root, "Plate", nameof(ThemeLayer.PrimaryLayer), Blue);
            // Shares Plate's tag but not its colour, which reveals what is saved per kind: Blue
            // and Red go in, and Red comes back for both.
            w.Second = Part(w.Plate.RectTransform, "Second", nameof(ThemeLayer.PrimaryLayer), Red);
            w.Label = ThemedTemplates.Text(ThemedTemplates.Fill(root, "Label"), "Hi", 20, VYXToolkitTheme.Regular, White);
            w.Label.SceneObject.Tag = nameof(ThemeLayer.PrimaryTextLayer);
            // A nested widget keeps its own theme.
            var inner = ThemedTemplates.Place(root, "Inner", 0, 0, 20, 20);
            inner.SceneObject.AddComponent<VYXInteractable>();
            w.Inner = Part(inner, "InnerPlate", nameof(ThemeLayer.PrimaryLayer), Blue);
            // Added last, once the parts already have their tags and colours.
            root.SceneObject.AddComponent<VYXThemeConfigHelper>();
        }, manager);
        return (t, w);
    }

    /// <summary>
    /// Adds an image that fills its parent. The tag decides which grey it gets, and callers take it
    /// from a ThemeLayer name with nameof so that the string follows the enum.
    /// </summary>
    static Image Part(RectTransform parent, string name, string tag, Color color)
    {
        var r = ThemedTemplates.Fill(parent, name);
        r.SceneObject.Tag = tag;
        var i = r.SceneObject.AddComponent<Image>();
        i.Color = color;
        return i;
    }

    static Color Hex(string hex) => VYXToolkitTheme.Hex(hex);

    [Fact]
    public void Disabling_greys_each_kind_keeping_alpha_and_enabling_restores_one_saved_colour_per_kind()
    {
        var (t, w) = Scene();
        using var _ = t;
        w.Interactable.SetEnable(false);
        t.Frames();
        Assert.Equal(Hex("#3A3B3F"), w.Plate.Color);
        Assert.Equal(Hex("#3A3B3F"), w.Second.Color);
        // The grey replaces only red, green and blue; the 0.8 comes from White.
        Assert.Equal(Hex("#727272") with { A = 0.8f }, w.Label.Color);
        // InnerPlate has the same tag as Plate, yet stays Blue because it sits under an
        // interactable of its own.
        Assert.Equal(Blue, w.Inner.Color);

        w.Interactable.SetEnable(true);
        t.Frames();
        // One saved colour per kind: the last primary part's.
        Assert.Equal((Red, Red, White), (w.Plate.Color, w.Second.Color, w.Label.Color));
    }

    /// <summary>
    /// Saving again on the second report would store the grey #3A3B3F over Red, and enabling would
    /// then restore grey.
    /// </summary>
    [Fact]
    public void A_second_disable_without_an_enable_keeps_the_saved_colours_so_the_widget_does_not_stay_grey()
    {
        var (t, w) = Scene();
        using var _ = t;
        w.Interactable.SetEnable(false);
        t.Frames();
        // Hidden and shown again while disabled: the enable of the relay reports "disabled" once more.
        w.Interactable.SceneObject.SetActive(false);
        w.Interactable.SceneObject.SetActive(true);
        t.Frames(2);
        Assert.Equal(Hex("#3A3B3F"), w.Second.Color);
        w.Interactable.SetEnable(true);
        t.Frames();
        Assert.Equal((Red, White), (w.Second.Color, w.Label.Color));
    }

    /// <summary>
    /// Two separate runs: the first has no manager, so a disable leaves Plate Blue; the second has
    /// one and tries to add another.
    /// </summary>
    [Fact]
    public void Without_a_toolkit_manager_nothing_is_tinted_and_a_second_manager_removes_itself()
    {
        var (t, w) = Scene(manager: false);
        using (t)
        {
            w.Interactable.SetEnable(false);
            t.Frames();
            Assert.Equal(Blue, w.Plate.Color);
        }
        var (t2, _) = Scene();
        using (t2)
        {
            var first = VYXToolkitManager.Instance;
            var second = new SceneObject("second").AddComponent<VYXToolkitManager>();
            // Gives the duplicate time to remove itself before the check; Instance must still be
            // the first manager.
            t2.Frames();
            Assert.Same(first, VYXToolkitManager.Instance);
            Assert.True(second.SceneObject.IsDestroyed);
        }
    }

    /// <summary>
    /// Covers the secondary kinds: the sprite's grey is #323337 instead of the primary #3A3B3F,
    /// while secondary text shares #727272 with primary text.
    /// </summary>
    [Fact]
    public void A_sprite_renderer_and_a_plain_label_are_greyed_and_given_back_their_own_colours()
    {
        SpriteRenderer sprite = null!;
        Label plain = null!;
        VYXInteractable interactable = null!;
        using var t = new ToolkitRun(k =>
        {
            var root = ThemedTemplates.Place(k.Page, "Widget", 0, 0, 200, 56);
            interactable = root.SceneObject.AddComponent<VYXInteractable>();
            var badge = new SceneObject("Badge") { Tag = nameof(ThemeLayer.SecondaryLayer) };
            badge.Transform.SetParent(root, false);
            sprite = badge.AddComponent<SpriteRenderer>();
            sprite.Color = Red;
            plain = ThemedTemplates.Text(ThemedTemplates.Fill(root, "Caption"), "<b>as typed</b>", 20, VYXToolkitTheme.Regular, White);
            plain.RichText = false;
            plain.SceneObject.Tag = nameof(ThemeLayer.SecondaryTextLayer);
            root.SceneObject.AddComponent<VYXThemeConfigHelper>();
        });
        interactable.SetEnable(false);
        t.Frames();
        Assert.Equal(Hex("#323337"), sprite.Color);
        // The renderer's colour must reach its material too, both when greyed and when restored.
        Assert.Equal(sprite.Color, sprite.Material!.Color);
        Assert.Equal(Hex("#727272") with { A = 0.8f }, plain.Color);

        interactable.SetEnable(true);
        t.Frames();
        Assert.Equal((Red, Red, White), (sprite.Color, sprite.Material!.Color, plain.Color));
    }

    /// <summary>
    /// A setter returns false when the target is not its kind. The world label is rich text, yet
    /// the UI rich text setter still refuses it.
    /// </summary>
    [Fact]
    public void Each_text_setter_takes_only_its_kind_of_label()
    {
        Label world = null!, plain = null!;
        using var t = new ToolkitRun(k =>
        {
            world = ThemedTemplates.Text(ThemedTemplates.Fill(k.Page, "World"), "a", 20, VYXToolkitTheme.Regular, White);
            plain = ThemedTemplates.Text(ThemedTemplates.Fill(k.Page, "Plain"), "b", 20, VYXToolkitTheme.Regular, White);
            plain.RichText = false;
        });
        t.Frames();
        Assert.True(world.RichText);
        Assert.False(VYXColorTheme.TrySetRichTextUIColor(1, 0, 0, 1, world.Transform));
        Assert.False(VYXColorTheme.TrySetPlainTextColor(1, 0, 0, 1, world.Transform));
        Assert.True(VYXColorTheme.TrySetRichTextColor(1, 0, 0, 1, world.Transform));
        Assert.False(VYXColorTheme.TrySetRichTextColor(0, 1, 0, 1, plain.Transform));
        Assert.True(VYXColorTheme.TrySetPlainTextColor(0, 1, 0, 1, plain.Transform));
        Assert.False(VYXColorTheme.TrySetSpriteRendererColor(0, 0, 1, 1, plain.Transform));
        // Both accepted calls passed alpha 1, but the labels keep White's 0.8. The plain label is
        // still green, so the refused blue sprite call left it alone.
        Assert.Equal((new Color(1, 0, 0, 0.8f), new Color(0, 1, 0, 0.8f)), (world.Color, plain.Color));
    }

    [Fact]
    public void A_theme_animator_forwards_focus_and_presses_while_enabled_and_without_an_interactable_only_shows_disabled()
    {
        VYXThemeAnimator forwarding = null!, alone = null!;
        VYXInteractable relay = null!;
        using var t = new ToolkitRun(k =>
        {
            // Built with relay: false so the test can add the interactable itself here and leave
            // the other widget without one.
            var w = BasicTemplates.Widget(k.Page, "Forwarding", 40, 600, 400, 56, BasicLook.Mark.None, relay: false);
            relay = w.SceneObject.AddComponent<VYXInteractable>();
            forwarding = w.SceneObject.AddComponent<VYXThemeAnimator>();
            alone = BasicTemplates.Widget(k.Page, "Alone", 900, 40, 200, 56, BasicLook.Mark.None, relay: false).SceneObject.AddComponent<VYXThemeAnimator>();
        });
        var heard = new List<string>();
        forwarding.onFocusEnter.AddListener(() => heard.Add("enter"));
        forwarding.onFocusExit.AddListener(() => heard.Add("exit"));
        forwarding.onPointerDown.AddListener(() => heard.Add("down"));
        forwarding.onPointerUp.AddListener(() => heard.Add("up"));
        forwarding.onPointerSelect.AddListener(() => heard.Add("select"));
        t.Frames(2);
        t.Aim(forwarding);
        t.Click();
        // Moving the pointer onto the other widget is what produces the final "exit".
        t.Aim(ToolkitRun.Centre(alone));
        Assert.Equal(["enter", "down", "up", "select", "exit"], heard);

        relay.SetEnable(false);
        t.Frames(2);
        // Drops whatever the disabling itself raised, so the empty list speaks only for the aim
        // and click that follow.
        heard.Clear();
        t.Aim(forwarding);
        t.Click();
        Assert.Empty(heard);

        Assert.False(alone.IsEnable);
        // Lets the animator run for a while before its current state is read.
        t.Seconds(0.3f);
        Assert.Equal("Disabled", alone.GetComponent<Animator>()!.CurrentStateName);
    }
}
