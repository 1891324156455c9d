/*
 * Builds the virtual keyboard as a scene object tree and wires its parts to the VYXVirtualKeyBoard
 * on the root. Build makes the root and canvas, then calls Preview, Letters, Symbols and Notice,
 * and stores what they return in that component, which later switches them on and off. Letters and
 * Symbols lay out four rows each, and their typing and command keys come from Key, directly or
 * through Plain and Bottom. Positions are in canvas units measured from the top left, and the size
 * constants depend on each other, so changing one shifts every row. AddSpawner hands the template
 * to a spawner, which instantiates it when a field first needs a keyboard.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK.InputModule;
using VYXToolKit.UI.Keyboard;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The virtual keyboard's template: a charcoal panel with a preview strip and its clear key on top, and below
/// it either the keys (letters, or symbols in two sets) or, while the phone types, a notice. The keys slide in
/// when it shows; plain keys wear the surface, command keys a darker plate, "Done" the accent. Built inactive;
/// <see cref="AddSpawner"/> puts the spawner that makes it into a scene.
/// </summary>
public static class KeyboardTemplate
{
    public const string Name = "VYXVirtualKeyBoard";
    /// <summary>
    /// Ten plain keys fill a row exactly: 10 * 62 + 9 * 6 = 674, which is Width less a Pad on
    /// either side. Change KeyWidth, Gap, Pad or Width alone and the first rows no longer meet the
    /// right margin.
    /// </summary>
    public const float Width = 704, KeyHeight = 46, KeyWidth = 62, Gap = 6, Pad = 15, PreviewHeight = 44;
    /// <summary>
    /// Worked through, the key area starts at 12 + 44 + 10 = 66 and is 4 * 46 + 3 * 6 = 202 high.
    /// </summary>
    const float KeysTop = 12 + PreviewHeight + 10, KeysHeight = 4 * KeyHeight + 3 * Gap;
    /// <summary>
    /// 66 + 202 + 12 = 280, the last 12 being the margin under the bottom row.
    /// </summary>
    public const float Height = KeysTop + KeysHeight + 12;
    const float Wide = 96, RowWidth = Width - 2 * Pad;

    /// <summary>How far in front of where it is placed the panel floats, units: it must cover the page it drops onto.</summary>
    public const float Lift = 0.06f;

    public static readonly Template Template = new(Name, Build);

    /// <summary>What the empty preview says while the phone types for the field.</summary>
    public const string PhoneHint = "What you type on your phone appears here";

    /// <summary>A spawner that makes this keyboard for the scene's fields.</summary>
    public static VYXKeyboardSpawner AddSpawner()
    {
        var spawner = new SceneObject("VYXKeyboardSpawner").AddComponent<VYXKeyboardSpawner>();
        // The spawner's supportV2Keyboard starts out true, so this is the slot it reads. With that
        // flag turned off it would look to keyboardTemplate, which stays unset here, and make
        // nothing.
        spawner.keyboardV2Template = Template;
        return spawner;
    }

    static SceneObject Build()
    {
        var root = new SceneObject(Name) { Layer = Layers.UI };
        // Switched off before any component is attached, because the references between them are
        // filled in only further down. KeysAppear, for one, does nothing on enable while its
        // slider is null.
        root.SetActive(false);
        var rect = root.AddComponent<RectTransform>();
        // Canvas and VYXVirtualKeyBoard both have to sit on the root: the spawner looks for them
        // on the instantiated object itself, and sets the canvas's world camera there.
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingOrder = 20;
        root.AddComponent<GraphicRaycaster>();
        root.AddComponent<VYXCanvas>();
        rect.SizeDelta = new Vector2(Width, Height);
        // Scene units per canvas unit, about 0.00111, so the 704-wide panel is about 0.78 units
        // across.
        var scale = 1.42f / 1280;
        rect.LocalScale = new Vector3(scale);
        var look = root.AddComponent<LookAtConstraint>();
        // Half a turn, so that the readable side, local -Z, towards which Body is lifted, faces
        // the target and not the back.
        look.RotationOffset = new Vector3(0, 180, 0);
        var kb = root.AddComponent<VYXVirtualKeyBoard>();

        var body = ThemedTemplates.Fill(rect.Transform, "Body");
        // Dividing by the scale cancels the root's scaling: 0.06 / 0.00111 is about 54 canvas
        // units, which comes out as 0.06 in the scene. The lift is on Body, leaving the root's own
        // position free for whoever places the keyboard.
        body.LocalPosition = new Vector3(0, 0, -Lift / scale);
        ThemedTemplates.Plate(ThemedTemplates.Fill(body.Transform, "Rim"), VYXToolkitTheme.SurfaceHover with { A = 0.55f }, VYXToolkitTheme.RadiusPanel);
        // Inset by 2 over the rim, whose uncovered edge becomes the outline; the radius shrinks by
        // the same 2 to keep the corners parallel.
        ThemedTemplates.Plate(ThemedTemplates.Fill(body.Transform, "Surface", 2), VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel - 2);

        Preview(body, kb);
        var keys = ThemedTemplates.Place(body.Transform, "Keys", 0, KeysTop, Width, KeysHeight);
        kb.Keyboard = keys.SceneObject;
        var slide = keys.SceneObject.AddComponent<AxisSlider>();
        slide.Axis = AxisSlider.EAxis.Y;
        // The resting place must be read after Place has set it: KeysAppear starts the keys 28
        // below this Y and finally snaps them back to it. Move the keys later and this has to move
        // too.
        slide.TargetPoint = keys.LocalPosition;
        slide.currentPos = keys.LocalPosition.Y;
        // Local pixels: a quick spring that settles in about a quarter of a second, and stays stable over long frames.
        slide.slideAccel = 1400;
        // KeysAppear multiplies this by the frame time and drops the animation once the product
        // reaches 1, here at frames of 0.125 seconds or longer. A higher friction lowers that
        // limit.
        slide.slideFriction = 8;
        slide.clampDistance = 1000;
        keys.SceneObject.AddComponent<KeysAppear>().slider = slide;

        kb.alphabets = Letters(keys, kb).SceneObject;
        kb.special_characters = Symbols(keys, kb).SceneObject;
        // Letters and symbols occupy the same area, so one page at a time may be active; the
        // keyboard opens on letters.
        kb.special_characters.SetActive(false);
        kb.VirtualKeyboardNotification = Notice(body).SceneObject;
        kb.VirtualKeyboardNotification.SetActive(false);
        kb.lookAt = look;
        return root;
    }

    static void Preview(RectTransform body, VYXVirtualKeyBoard kb)
    {
        // The strip leaves room for the square clear key: 674 - 44 - 6 = 624 wide, ending at 639,
        // with the key starting at 645.
        var strip = ThemedTemplates.Place(body.Transform, "Preview", Pad, 12, RowWidth - PreviewHeight - Gap, PreviewHeight);
        ThemedTemplates.Plate(strip, VYXToolkitTheme.Well, 12);
        var text = ThemedTemplates.Place(strip.Transform, "Text", 16, 0, RowWidth - PreviewHeight - Gap - 32, PreviewHeight);
        kb.suggestedText = ThemedTemplates.Text(text, "", VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        kb.suggestedText.WordWrap = false;
        // Typed text is shown literally, so angle brackets in it are not taken as markup.
        kb.suggestedText.RichText = false;
        strip.SceneObject.AddComponent<VYXKeyboardPreviewField>().previewText = kb.suggestedText;
        // Same rectangle as the text. The two do not collide because PreviewHint shows the hint
        // only while the text is empty.
        var hintRect = ThemedTemplates.Place(strip.Transform, "Hint", 16, 0, RowWidth - PreviewHeight - Gap - 32, PreviewHeight);
        var hint = ThemedTemplates.Text(hintRect, PhoneHint, VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, TextAlignment.Left);
        hint.WordWrap = false;
        hint.SceneObject.SetActive(false);
        // Placed on the strip and not on the hint, since it has to keep running while the hint is
        // inactive in order to bring it back.
        var watch = strip.SceneObject.AddComponent<PreviewHint>();
        watch.keyboard = kb;
        watch.hint = hint;

        var side = PreviewHeight;
        var clear = VYXUIPrimaryButtonTemplate.Create(body.Transform, "", Pad + RowWidth - side, 12, side, Icons.Close, ThemedLook.Surface);
        clear.SceneObject.Name = "Key Clear";
        var cr = clear.GetComponent<RectTransform>()!;
        cr.SizeDelta = new Vector2(side, side);
        if (cr.Transform.Find("Icon")?.GetComponent<RectTransform>() is { } icon)
            icon.AnchoredPosition = new Vector2((side - VYXToolkitTheme.IconSize) / 2, -(side - VYXToolkitTheme.IconSize) / 2);
        // Hidden while there is nothing to clear; SetPreview shows it whenever the preview is not
        // empty.
        clear.SceneObject.SetActive(false);
        kb.clearBtn = clear;
    }

    static RectTransform Letters(RectTransform keys, VYXVirtualKeyBoard kb)
    {
        var page = ThemedTemplates.Fill(keys.Transform, "Letters");
        Plain(Row(page, 0), kb, Pad, "qwertyuiop");
        // Nine keys take 9 * 62 + 8 * 6 = 606, so the row is indented by (674 - 606) / 2 = 34 to
        // centre it.
        Plain(Row(page, 1), kb, Pad + (RowWidth - 9 * KeyWidth - 8 * Gap) / 2, "asdfghjkl");
        var third = Row(page, 2);
        var shift = Key(third, kb, "Shift", Pad, Wide, "", Constants.CASE_TAP, KeyIcons.Shift, KeyLook.Kind.Command);
        var lamp = shift.SceneObject.AddComponent<ShiftLamp>();
        lamp.keyboard = kb;
        // Relies on Key naming its icon child "Icon" and on an icon being passed above. The key's
        // animation clips colour only the plate and the label, so the colour ShiftLamp sets on the
        // icon stays.
        lamp.icon = shift.Transform.Find("Icon")!.GetComponent<Image>();
        // Seven keys fit exactly between the wide ones: they run from 117 to 587, and back-space
        // starts at 593.
        Plain(third, kb, Pad + Wide + Gap, "zxcvbnm");
        Key(third, kb, "Back", Pad + RowWidth - Wide, Wide, "", Constants.BACK_SPACE, KeyIcons.BackSpace, KeyLook.Kind.Command);
        Bottom(Row(page, 3), kb, "?123", Constants.SPECIAL_CHARACTERS, "Symbols");
        return page;
    }

    /// <summary>Digits and common marks, or (with the "1/2" switch) the rarer marks.</summary>
    static RectTransform Symbols(RectTransform keys, VYXVirtualKeyBoard kb)
    {
        var page = ThemedTemplates.Fill(keys.Transform, "Symbols");
        var first = ThemedTemplates.Fill(page.Transform, "First set");
        Plain(Row(first, 0), kb, Pad, "1234567890");
        Plain(Row(first, 1), kb, Pad + (RowWidth - 9 * KeyWidth - 8 * Gap) / 2, "@#$%&-+()");
        var second = ThemedTemplates.Fill(page.Transform, "Second set");
        Plain(Row(second, 0), kb, Pad, "[]{}<>^_=\\");
        Plain(Row(second, 1), kb, Pad + (RowWidth - 9 * KeyWidth - 8 * Gap) / 2, "|~`€£¥•°§");
        second.SceneObject.SetActive(false);

        // This row and the bottom one hang on the page, not on either set, so they stay put when
        // the sets swap.
        var third = Row(page, 2);
        var switcher = page.SceneObject.AddComponent<KeySwitcherHelper>();
        // Toggle off shows the holder named alphabetKeyHolder, which here is the first set of
        // symbols, not letters.
        switcher.alphabetKeyHolder = first.SceneObject;
        switcher.specialKeyHolder = second.SceneObject;
        switcher.toggleBtn = SetSwitch(third, switcher);
        Plain(third, kb, Pad + Wide + Gap, "*\"':;!?");
        Key(third, kb, "Back", Pad + RowWidth - Wide, Wide, "", Constants.BACK_SPACE, KeyIcons.BackSpace, KeyLook.Kind.Command);
        Bottom(Row(page, 3), kb, "ABC", Constants.ALPHABETS, "Letters");
        return page;
    }

    /// <summary>The page key, voice, comma, space, full stop, new line and done.</summary>
    static void Bottom(RectTransform row, VYXVirtualKeyBoard kb, string pageLabel, string pageCommand, string pageName)
    {
        var x = Pad;
        Key(row, kb, pageName, x, Wide, pageLabel, pageCommand, null, KeyLook.Kind.Command);
        x += Wide + Gap;
        Key(row, kb, "Voice", x, KeyWidth, "", Constants.VOICECOMMAND, Icons.Microphone, KeyLook.Kind.Command);
        x += KeyWidth + Gap;
        Key(row, kb, ",", x, KeyWidth, ",", null, null, KeyLook.Kind.Plain);
        x += KeyWidth + Gap;
        // Space takes what two wide keys, four plain-width keys and six gaps leave: 674 - 192 -
        // 248 - 36 = 198. Adding a key to the row means changing these counts, or "Done" runs past
        // the margin.
        var space = RowWidth - 2 * Wide - 4 * KeyWidth - 6 * Gap;
        // A space key sends its label, a single space.
        Key(row, kb, "Space", x, space, " ", null, null, KeyLook.Kind.Plain);
        x += space + Gap;
        Key(row, kb, ".", x, KeyWidth, ".", null, null, KeyLook.Kind.Plain);
        x += KeyWidth + Gap;
        Key(row, kb, "New line", x, KeyWidth, "", Constants.NEWLINE, KeyIcons.NewLine, KeyLook.Kind.Command);
        x += KeyWidth + Gap;
        Key(row, kb, "Done", x, Wide, "Done", Constants.ENTER, null, KeyLook.Kind.Accent);
    }

    /// <summary>
    /// Rows are 52 apart, at 0, 52, 104 and 156, and span the full Width, so callers add Pad to x
    /// themselves.
    /// </summary>
    static RectTransform Row(RectTransform page, int index) =>
        ThemedTemplates.Place(page.Transform, "Row " + (index + 1), 0, index * (KeyHeight + Gap), Width, KeyHeight);

    static void Plain(RectTransform row, VYXVirtualKeyBoard kb, float x, string labels)
    {
        // Goes by char, so a symbol outside the basic plane would split into two broken keys.
        foreach (var c in labels)
        {
            var s = c.ToString();
            Key(row, kb, s, x, KeyWidth, s, null, null, KeyLook.Kind.Plain);
            x += KeyWidth + Gap;
        }
    }

    /// <summary>One key; a command key sends <paramref name="command"/>, a plain key its label.</summary>
    static VYXVirtualKeyboardKeys Key(RectTransform row, VYXVirtualKeyBoard kb, string name, float x, float width, string label,
        string? command, Vyx.Engine.Icon? icon, KeyLook.Kind kind)
    {
        var r = Centred(row, "Key " + name, x, width);
        ThemedTemplates.Plate(r, KeyLook.Plate(kind), 10);
        var key = r.SceneObject.AddComponent<VYXVirtualKeyboardKeys>();
        key.keyBoard = kb;
        // An empty command would still count as an action; only null makes a plain key.
        key.isAction = command is not null;
        key.content = command ?? "";
        var size = label.Length > 1 ? VYXToolkitTheme.SmallSize : VYXToolkitTheme.BodySize;
        // Icon keys get a label too, though empty, because the clips from KeyLook address a child
        // called "Label" and the Image on the key itself. Renaming either breaks the key's looks.
        key.keyText = ThemedTemplates.Text(ThemedTemplates.Fill(r.Transform, "Label"), label, size,
            kind == KeyLook.Kind.Plain ? VYXToolkitTheme.Regular : VYXToolkitTheme.SemiBold, KeyLook.Ink(kind));
        key.keyText.RichText = false;
        if (icon is not null)
        {
            var s = VYXToolkitTheme.IconSize;
            ThemedTemplates.Icon(ThemedTemplates.Place(r.Transform, "Icon", (width - s) / 2, (KeyHeight - s) / 2, s, s), icon, s, KeyLook.Ink(kind));
        }
        r.SceneObject.AddComponent<Animator>().Controller = KeyLook.Controller(kind);
        r.SceneObject.AddComponent<VYXGazeAndDwellKeyBoardSupport>();
        return key;
    }

    /// <summary>The switch between the two sets of symbols, a key-sized toggle reading "1/2" or "2/2".</summary>
    static VYXUIToggle SetSwitch(RectTransform row, KeySwitcherHelper switcher)
    {
        var r = BasicTemplates.Widget(row.Transform, "Key More symbols", Pad, 0, Wide, KeyHeight, BasicLook.Mark.None);
        r.SceneObject.GetComponent<Image>()!.Color = KeyLook.Plate(KeyLook.Kind.Command);
        var label = ThemedTemplates.Text(ThemedTemplates.Fill(r.Transform, "Label"), "1/2", VYXToolkitTheme.SmallSize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
        label.RichText = false;
        var toggle = r.SceneObject.AddComponent<VYXUIToggle>();
        toggle.toggleLabel = label;
        toggle.isOnString = "2/2";
        toggle.isOffString = "1/2";
        // Swapping sets goes through KeyToggle alone and never reaches HandleMessage, so the
        // field's text and the shift state are untouched.
        toggle.OnValueChanged.AddListener(switcher.KeyToggle);
        return toggle;
    }

    static RectTransform Centred(RectTransform row, string name, float x, float width)
    {
        var r = ThemedTemplates.Place(row.Transform, name, x, 0, width, KeyHeight);
        r.Pivot = new Vector2(0.5f, 0.5f);
        // Keys scale when hovered and pressed, so the pivot is moved to the middle. That alone
        // would shift the key up and left by half its size; this puts it back, by (31, -23) for a
        // plain key.
        r.AnchoredPosition += new Vector2(width / 2, -KeyHeight / 2);
        return r;
    }

    static RectTransform Notice(RectTransform body)
    {
        // Covers the key area but is a child of Body, so it stays visible with the keys hidden and
        // does not slide with them.
        var r = ThemedTemplates.Place(body.Transform, "Phone notice", Pad, KeysTop, RowWidth, KeysHeight);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Well, VYXToolkitTheme.RadiusControl);
        var s = 48f;
        ThemedTemplates.Icon(ThemedTemplates.Place(r.Transform, "Icon", (RowWidth - s) / 2, 40, s, s), Icons.Keyboard, s, VYXToolkitTheme.Accent);
        ThemedTemplates.Text(ThemedTemplates.Place(r.Transform, "Title", 0, 100, RowWidth, 32), "Type on your phone", VYXToolkitTheme.BodySize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
        ThemedTemplates.Text(ThemedTemplates.Place(r.Transform, "Body", 0, 134, RowWidth, 24), "Its keyboard is open for this field", VYXToolkitTheme.SmallSize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary);
        return r;
    }
}
