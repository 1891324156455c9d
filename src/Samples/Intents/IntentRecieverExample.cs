/*
 * Reads intent extras by the keys typed into its fields and writes each into the matching label.
 * OnStart subscribes to the intent manager's errors and connects the read button, so that button
 * must be assigned by then; a press runs ReadIntentData, and errors reach the Error label through
 * OnError.
 */
using System.Globalization;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.Intent;
using VYXSDK.Toolkit.UI;

namespace Vyx.Samples.Intents;

/// <summary>Reads the typed extras named by its key fields from the intent that started the app, and shows them with the last reading error.</summary>
public sealed class IntentRecieverExample : Component
{
    public VYXUIPrimaryInputField? StringKey, IntKey, LongKey, DoubleKey, BoolKey;
    public Label? StringValue, IntValue, LongValue, DoubleValue, BoolValue;
    public Label? Error;
    public VYXUIPrimaryButton? ReadDataButton;

    /// <summary>
    /// Keeps OnDestroy from touching the intent manager when OnStart never ran.
    /// </summary>
    [RunState] bool subscribed;

    protected override void OnStart()
    {
        IntentManager.Instance.onError += OnError;
        subscribed = true;
        ReadDataButton?.onClick.AddListener(ReadIntentData);
    }

    protected override void OnDestroy()
    {
        if (subscribed) IntentManager.Instance.onError -= OnError;
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(Key.Escape)) Application.Quit();
    }

    public void ReadIntentData()
    {
        var c = CultureInfo.InvariantCulture;
        var intents = IntentManager.Instance;
        // A missing field or empty key skips its row, leaving the label as it was. The fallbacks
        // handed to the reads are -1 and false, and the invariant culture writes 0.75 with a
        // point.
        if (KeyOf(StringKey) is { } s) Show(StringValue, intents.GetIntentStringData(s) ?? "");
        if (KeyOf(IntKey) is { } i) Show(IntValue, intents.GetIntentIntData(i, -1).ToString(c));
        if (KeyOf(LongKey) is { } l) Show(LongValue, intents.GetIntentLongData(l, -1).ToString(c));
        if (KeyOf(DoubleKey) is { } d) Show(DoubleValue, intents.GetIntentDoubleData(d, -1).ToString(c));
        if (KeyOf(BoolKey) is { } b) Show(BoolValue, intents.GetIntentBoolData(b, false) ? "True" : "False");
    }

    public void OnError(int code)
    {
        if (!Error) return;
        // Any other code leaves the last message standing.
        if (code == IntentManager.KEY_NOT_PRESENT) Error!.Text = "KEY_NOT_PRESENT";
        else if (code == IntentManager.INTENT_NOT_RECEIVED) Error!.Text = "INTENT_NOT_RECEIVED";
    }

    static string? KeyOf(VYXUIPrimaryInputField? field) => field is not null && field.Text.Length > 0 ? field.Text : null;

    static void Show(Label? label, string text)
    {
        if (label) label!.Text = text;
    }
}
