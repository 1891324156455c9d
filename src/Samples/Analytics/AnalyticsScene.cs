/*
 * Lays out the analytics page in code and wires it to one AnalyticsExample component added to the
 * page's own object. Register puts Build in the catalogue; Build makes the toolkit manager, then
 * the header, the left column and the right column from top to bottom. Controls whose state the
 * component handles itself are assigned to its fields, while the other buttons are bound to its
 * methods by name, some with a string argument. Positions are running sums of the theme step and
 * fixed heights, so a changed height must be carried into the sums below it.
 */
using Vyx.Engine;
using VYXSDK;
using VYXSDK.Toolkit.UI;
using VYXUserSDKDemo;

namespace VYXAnalyticsDemo;

/// <summary>
/// The analytics sample scene: the status and the switches, the nine app-lifecycle writes, the scene's own events
/// with and without parameters, the 500-event batch, and the catalogue's names in two drop-downs.
/// </summary>
public static class AnalyticsScene
{
    public const string Name = "analytics";

    /// <summary>The scene's own events, written by name.</summary>
    public static readonly string[] CustomEvents = ["sample_tap", "sample_share"];

    /// <summary>
    /// The left column is Column wide, and the right one starts Gap after it and takes what is left
    /// up to the right margin.
    /// </summary>
    const float M = SamplePage.Margin, Column = 560, Gap = 80;

    public static void Register(SceneCatalog catalog) =>
        catalog.Add(Name, Build, "analytics: the status and switches, app-lifecycle and custom events, a batch of 500, the catalogue's names");

    public static void Build()
    {
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
        var s = VYXToolkitTheme.Step;
        var page = SamplePage.Canvas("Analytics page");
        var screen = page.SceneObject.AddComponent<AnalyticsExample>();
        SamplePage.Title(page, "Analytics", M, 28, 400);
        // Starting 400 before the right margin with a width of 400, the right-aligned text ends
        // exactly on the margin.
        screen.StatusText = SamplePage.Heading(page, "Analytics : Disabled", SamplePage.Width - M - 400, 40, 400);
        screen.StatusText.Alignment = TextAlignment.Right;
        screen.StatusText.SceneObject.Name = "Status";

        var left = SamplePage.Area(page, "Switches and app events", M, 112, Column, 568);
        SamplePage.Heading(left, "Switch", 0, 0, Column);
        // Only the third button is bound here; the on and off buttons are handed to the component
        // as references, as is the toggle below them.
        var onOff = SamplePage.Grid(left, 0, 4 * s, Column, 3, "Analytics on", "Analytics off", "Check status");
        (screen.analyticsON, screen.analyticsOFF) = (onOff[0], onOff[1]);
        onOff[2].onClick.Bind(screen, nameof(AnalyticsExample.CheckStatus));
        screen.DisableToggle = BasicTemplates.Toggle(left, "Disabled by the switch", "Not disabled by the switch", 0, 4 * s + 64, Column);

        // Adds up the caption's 4 steps, the 64 of the button row, 56 for the toggle and 4 more
        // steps, so the next heading starts at 8 * s + 120.
        var y = 4 * s + 64 + 56 + 4 * s;
        SamplePage.Heading(left, "App events", 0, y, Column);
        // Runs parallel to the captions of the grid below: button i passes actions[i], so index 4,
        // "Pause + set", sends "AppPause_Para". Reordering or inserting in one list means doing
        // the same in the other.
        string[] actions = ["AppStart", "AppPause", "AppResume", "AppStart_Para", "AppPause_Para", "AppResume_Para", "AppStart_Time", "AppPause_Time", "AppResume_Time"];
        var events = SamplePage.Grid(left, 0, y + 4 * s, Column, 3, "Start", "Pause", "Resume", "Start + set", "Pause + set", "Resume + set",
            "Start + time", "Pause + time", "Resume + time");
        for (var i = 0; i < events.Length; i++) events[i].onClick.Bind(screen, nameof(AnalyticsExample.CallPredefinedEvents), actions[i]);
        // Nine buttons in three columns make the three rows counted here; a tenth button would
        // need GridHeight(4).
        y += 4 * s + SamplePage.GridHeight(3) + 3 * s;
        SamplePage.Note(left, "Output caption", "Last app event written", 0, y, Column);
        // The card takes the rest of the 568-high area: y + 28 is its top under the caption, and
        // 568 - y - 28 its height. Anything added above shrinks it.
        var (output, _) = SamplePage.Response(left, "Output", 0, y + 28, Column, 568 - y - 28);
        screen.OutputText = output;

        var x = M + Column + Gap;
        var w = SamplePage.Width - M - x;
        var right = SamplePage.Area(page, "Custom events", x, 112, w, 568);
        SamplePage.Heading(right, "Custom events", 0, 0, w);
        var modes = SamplePage.Grid(right, 0, 4 * s, w, 3, "Plain", "With a set", "Batch");
        modes[0].onClick.Bind(screen, nameof(AnalyticsExample.OnEvent));
        modes[1].onClick.Bind(screen, nameof(AnalyticsExample.OnEventsWithParameter));
        modes[2].onClick.Bind(screen, nameof(AnalyticsExample.OnEventsWithMultiEvent));
        // The event names serve both as captions and as the arguments bound below, so a caption is
        // what gets passed on.
        var plain = SamplePage.Grid(right, 0, 4 * s + 64 + 2 * s, w, 2, CustomEvents);
        for (var i = 0; i < plain.Length; i++) plain[i].onClick.Bind(screen, nameof(AnalyticsExample.CallCustomEvents), CustomEvents[i]);

        // Comes to 8 * s + 128, which is 2 * s + 64 below the top of the plain event buttons.
        var withTop = 4 * s + 2 * 64 + 4 * s;
        // The height is the sum of the contents: 2 steps of padding, 28 for the caption, three
        // rows of 60, 56 for the send buttons and 2 steps of padding, or 4 * s + 264. The same
        // terms return in sendTop and listsTop and have to change together.
        var with = SamplePage.Area(right, "Events with parameters", 0, withTop, w, 2 * s + 28 + 3 * 60 + 56 + 2 * s);
        ThemedTemplates.Plate(with, VYXToolkitTheme.Well, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        // The component gets the whole block, rows and send buttons included, as one object.
        screen.EventsWithParameter = with.SceneObject;
        SamplePage.Note(with, "Parameters caption", "Sent with each custom event", 2 * s, 2 * s, w - 4 * s);
        string[] names = ["CustomParameter1", "CustomParameter2", "CustomParameter3"], values = ["123", "abc", "xyz"];
        // Row i starts 60 * i below the caption, at offsets 0, 60 and 120, which leaves sendTop
        // right after the third.
        for (var i = 0; i < 3; i++) ParameterRow(with, names[i], values[i], 2 * s, 2 * s + 28 + i * 60, w - 4 * s);
        var sendTop = 2 * s + 28 + 3 * 60;
        var withParams = SamplePage.Grid(with, 2 * s, sendTop, w - 4 * s, 3, "Tap + set", "Share + set", "Send 500");
        // Covers only as many buttons as there are custom events, two at present, and leaves the
        // last for the batch bound below. A third event would run onto that last button unless a
        // caption is added to the grid too.
        for (var i = 0; i < CustomEvents.Length; i++) withParams[i].onClick.Bind(screen, nameof(AnalyticsExample.CallCustomEventsWithParams), CustomEvents[i]);
        withParams[^1].onClick.Bind(screen, nameof(AnalyticsExample.OnWriteMultiButton));

        // The catalogue's names; last, so that an opened list lies over everything else.
        var listsTop = withTop + 2 * s + 28 + 3 * 60 + 56 + 2 * s + s;
        // Two equal halves with 2 steps between them: half + 2 * s + half gives w again.
        var half = (w - 2 * s) / 2;
        SamplePage.Note(right, "Events list caption", "Standard events", 0, listsTop, half);
        SamplePage.Note(right, "Parameters list caption", "Standard parameters", half + 2 * s, listsTop, half);
        screen.eventDropDown = DropDown(right, "Standard events", 0, listsTop + 28, half, w);
        screen.parameterDropDown = DropDown(right, "Standard parameters", half + 2 * s, listsTop + 28, half, w);
    }

    /// <summary>
    /// Puts the name in the left 45 percent and the field in the other 55, and keeps both on a
    /// parameters component, so that the key and the current value can be read back from the row.
    /// </summary>
    static void ParameterRow(RectTransform parent, string name, string value, float x, float y, float width)
    {
        var row = SamplePage.Area(parent, name, x, y, width, VYXToolkitTheme.ControlHeight);
        var p = row.SceneObject.AddComponent<Rows.parameters>();
        p.text = SamplePage.Heading(row, name, 0, 14, width * 0.45f);
        p.text.FontSize = VYXToolkitTheme.SmallSize;
        p.inputField = TextFieldTemplate.PrimaryInput(row, name + " value", width * 0.45f, 0, width * 0.55f, VYXToolkitTheme.ControlHeight, "Value");
        p.inputField.Text = value;
    }

    /// <summary>A drop-down whose list opens upwards over the column's whole width (long names stay on one line) and
    /// shows five rows at a time (the catalogue holds 17 and 44).</summary>
    static VYX2DDropDown DropDown(RectTransform parent, string name, float x, float y, float width, float listWidth)
    {
        var d = VYX2DDropDownTemplate.Create(parent, name, x, y, width, "Waiting for analytics");
        // Without a "List" child holding a RectTransform the drop-down keeps the template's own
        // list size and place.
        if (d.Transform.Find("List")?.GetComponent<RectTransform>() is { } list)
        {
            // Five rows of control height plus one step of padding at each end.
            var h = 5 * VYXToolkitTheme.ControlHeight + 2 * VYXToolkitTheme.Step;
            list.SizeDelta = new System.Numerics.Vector2(listWidth, h);
            // Shifting by -x cancels the drop-down's own offset, so both lists begin at the
            // column's left edge: the second stands at half + 2 * s and its list moves back by
            // just that much.
            list.AnchoredPosition = new System.Numerics.Vector2(-x, h + VYXToolkitTheme.Step);
        }
        return d;
    }
}
