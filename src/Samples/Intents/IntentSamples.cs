/*
 * Builds the two intent sample pages and registers them as scenes. Both builders walk the same
 * Extras table, so the sender starts out with keys and values to send and the receiver with the
 * same keys to read. They lay out one row per extra, collect the controls by row index and then
 * assign them to the screen component by fixed position: text, integer, long, double, boolean. The
 * order of Extras must therefore match those assignments. Sending and reading are left to
 * IntentSenderExample and IntentRecieverExample.
 */
using Vyx.Engine;
using Vyx.Samples.Common;
using VYXSDK;
using VYXSDK.Toolkit.UI;

namespace Vyx.Samples.Intents;

/// <summary>
/// The intent samples: a sender that starts an activity with five typed extras, and a receiver that reads them
/// from the intent the app was started with. The sender is filled in to start this app's receiving activity,
/// which brings the receiver up.
/// </summary>
public static class IntentSamples
{
    public const string SenderScene = "intent-sender";
    public const string ReceiverScene = "intent-receiver";
    /// <summary>
    /// Joined to the application identifier with a dot to form the activity class the sender starts
    /// out with.
    /// </summary>
    public const string ReceiverActivity = "IntentRecieverActivity";

    /// <summary>The demo extras: kind, key and value, in the order the screens list them.</summary>
    public static readonly (string Kind, string Key, string Value)[] Extras =
    [
        ("Text", "greeting", "Hello from the sender"),
        ("Integer", "count", "42"),
        ("Long", "stamp", "1767225600000"),
        ("Double", "ratio", "0.75"),
        ("Boolean", "flag", "True"),
    ];

    /// <summary>
    /// Headings stand at ExtrasTop and the rows begin 28 below it: the first at y 284, the fifth at
    /// 284 + 4 * 64 = 540.
    /// </summary>
    const float KindWidth = 120, KeyWidth = 400, RowStep = 64, ExtrasTop = 256;

    static float S => VYXToolkitTheme.Step;
    static float ValueX => SamplePage.Margin + KindWidth + KeyWidth + 2 * S;
    /// <summary>
    /// What is left between the value column and the right margin.
    /// </summary>
    static float ValueWidth => SamplePage.Width - SamplePage.Margin - ValueX;

    public static void Register(SceneCatalog catalog)
    {
        catalog.Add(SenderScene, BuildSender, "an explicit intent with text, integer, long, double and boolean extras, started at a package's activity");
        catalog.Add(ReceiverScene, BuildReceiver, "the typed extras of the intent the app was started with, read by key");
    }

    public static void BuildSender()
    {
        var page = SamplePage.Create("Intent sender", "Start an activity with typed extras; this app's receiving activity shows them");
        var screen = page.SceneObject.AddComponent<IntentSenderExample>();
        // The constant Register also uses, so the name the sender holds matches the registered
        // scene.
        screen.receiverScene = ReceiverScene;
        var m = SamplePage.Margin;
        // Two columns with a gap of 3 * S fill the width between the margins; the second starts at
        // m + half + 3 * S.
        var half = (SamplePage.Width - 2 * m - 3 * S) / 2;
        SamplePage.Caption(page, "Package", m, SamplePage.Top, half);
        // Prefilled with this app's own identifier, so until edited the package and activity
        // fields together name an activity of this app.
        screen.PackageName = SamplePage.Field(page, "Package field", m, SamplePage.Top + 24, half, "Package name", Application.Identifier);
        SamplePage.Caption(page, "Activity", m + half + 3 * S, SamplePage.Top, half);
        screen.ClassName = SamplePage.Field(page, "Activity field", m + half + 3 * S, SamplePage.Top + 24, half, "Activity class",
            Application.Identifier + "." + ReceiverActivity);
        // Only its presence matters to the launch: a data intent is all this screen sends.
        screen.IsDataIntent = BasicTemplates.Toggle(page, "Data intent", "Data intent", m, 0, 200, on: true);
        // Hidden, so its place at y 0 does not show over the page.
        screen.IsDataIntent.SceneObject.SetActive(false);

        Headings(page, "Value");
        var keys = new VYXUIPrimaryInputField[Extras.Length];
        // Nullable because the Boolean row has a toggle in place of a text field and leaves its
        // slot, index 4, null.
        var values = new VYXUIPrimaryInputField?[Extras.Length];
        for (var i = 0; i < Extras.Length; i++)
        {
            var (kind, key, value) = Extras[i];
            var y = ExtrasTop + 28 + i * RowStep;
            Kind(page, kind, y);
            keys[i] = SamplePage.Field(page, kind + " key", m + KindWidth, y, KeyWidth, "Key", key);
            if (kind == "Boolean")
                screen.BoolData = BasicTemplates.Toggle(page, "True", "False", ValueX, y, 200, on: value == "True");
            else values[i] = SamplePage.Field(page, kind + " value", ValueX, y, ValueWidth, "Value", value);
        }
        (screen.StringKey, screen.IntKey, screen.LongKey, screen.DoubleKey, screen.BoolKey) = (keys[0], keys[1], keys[2], keys[3], keys[4]);
        (screen.StringData, screen.IntData, screen.LongData, screen.DoubleData) = (values[0], values[1], values[2], values[3]);

        // Puts the bottom edge of the button one margin above the bottom of the page.
        var by = SamplePage.Height - m - VYXToolkitTheme.ControlHeight;
        screen.LaunchIntentButton = VYXUIPrimaryButtonTemplate.Create(page, "Launch intent", m, by, 280);
        screen.status = SamplePage.Text(page, "Status", m + 280 + 3 * S, by, SamplePage.Width - 2 * m - 280 - 3 * S, VYXToolkitTheme.ControlHeight,
            "Nothing launched yet", secondary: true, alignment: TextAlignment.Left);
    }

    public static void BuildReceiver()
    {
        var page = SamplePage.Create("Intent receiver", "Read the extras of the intent that started the app, by key");
        var screen = page.SceneObject.AddComponent<IntentRecieverExample>();
        var m = SamplePage.Margin;
        SamplePage.Text(page, "Explanation", m, SamplePage.Top, SamplePage.Width - 2 * m, 56,
            "Start this screen from the intent sender, or with --intent KEY:TYPE=VALUE on the command line, then read the extras.", secondary: true);
        Headings(page, "Value received");
        var keys = new VYXUIPrimaryInputField[Extras.Length];
        var shown = new Label[Extras.Length];
        for (var i = 0; i < Extras.Length; i++)
        {
            // The sample value is dropped here: the cards stay empty until an extra is read.
            var (kind, key, _) = Extras[i];
            var y = ExtrasTop + 28 + i * RowStep;
            Kind(page, kind, y);
            keys[i] = SamplePage.Field(page, kind + " key", m + KindWidth, y, KeyWidth, "Key", key);
            var card = SamplePage.Card(page, kind + " value card", ValueX, y, ValueWidth, VYXToolkitTheme.ControlHeight);
            // Inset by 2 * S on both sides of the card, hence the width less 4 * S.
            shown[i] = SamplePage.Text(card, kind + " value", 2 * S, 0, ValueWidth - 4 * S, VYXToolkitTheme.ControlHeight, "", alignment: TextAlignment.Left);
        }
        (screen.StringKey, screen.IntKey, screen.LongKey, screen.DoubleKey, screen.BoolKey) = (keys[0], keys[1], keys[2], keys[3], keys[4]);
        (screen.StringValue, screen.IntValue, screen.LongValue, screen.DoubleValue, screen.BoolValue) = (shown[0], shown[1], shown[2], shown[3], shown[4]);

        var by = SamplePage.Height - m - VYXToolkitTheme.ControlHeight;
        // Has to be set before the component's OnStart, which adds the click listener and passes
        // over a missing button.
        screen.ReadDataButton = VYXUIPrimaryButtonTemplate.Create(page, "Read extras", m, by, 280);
        SamplePage.Text(page, "Error caption", m + 280 + 3 * S, by + 16, 140, 28, "Last error", secondary: true);
        // Follows its 140 wide caption directly; "None" stands until OnError writes a known code.
        screen.Error = SamplePage.Text(page, "Error", m + 280 + 3 * S + 140, by + 16, 400, 28, "None", alignment: TextAlignment.Left);
    }

    /// <summary>
    /// Uses the same x positions and widths as the rows, so a column moved here must move in both
    /// builders too.
    /// </summary>
    static void Headings(RectTransform page, string value)
    {
        var m = SamplePage.Margin;
        SamplePage.Caption(page, "Kind", m, ExtrasTop, KindWidth);
        SamplePage.Caption(page, "Key", m + KindWidth, ExtrasTop, KeyWidth);
        SamplePage.Caption(page, value, ValueX, ExtrasTop, ValueWidth);
    }

    static void Kind(RectTransform page, string kind, float y) =>
        SamplePage.Text(page, kind + " kind", SamplePage.Margin, y, KindWidth, VYXToolkitTheme.ControlHeight, kind, alignment: TextAlignment.Left);
}
