using System.Globalization;
using Vyx.Engine;
using Vyx.Java;
using VYXSDK;
using VYXSDK.Intent;
using VYXSDK.Toolkit.UI;

namespace Vyx.Samples.Intents;

/// <summary>
/// Builds an explicit intent for a package and activity with up to five typed extras, one of each kind, and
/// starts it. The extras are made afresh at each launch, so launching twice with the same keys works; a number
/// that does not parse, or an activity nobody offers, is said on <see cref="status"/> and nothing starts.
/// </summary>
public sealed class IntentSenderExample : Component
{
    public VYXUIPrimaryInputField? PackageName, ClassName;
    public VYXUIToggle? IsDataIntent;
    public VYXUIPrimaryInputField? StringKey, IntKey, LongKey, DoubleKey, BoolKey;
    public VYXUIPrimaryInputField? StringData, IntData, LongData, DoubleData;
    public VYXUIToggle? BoolData;
    public VYXUIPrimaryButton? LaunchIntentButton;

    /// <summary>What the last launch did.</summary>
    public Label? status;

    /// <summary>Opened when an intent for this very app has started (the receiving activity comes to the front); none keeps this screen.</summary>
    public string? receiverScene;

    [RunState] public Dictionary<string, object?> KeyValuePair = [];

    protected override void OnStart() => LaunchIntentButton?.onClick.AddListener(LaunchIntent);

    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(Key.Escape)) Application.Quit();
    }

    public void LaunchIntent()
    {
        if (IsDataIntent is null) return;
        KeyValuePair = [];
        try
        {
            if (CheckKeyValueNotEmpty(StringKey, StringData)) KeyValuePair.Add(StringKey!.Text, StringData!.Text);
            if (CheckKeyValueNotEmpty(IntKey, IntData)) KeyValuePair.Add(IntKey!.Text, Parse(IntData!.Text, "whole number", int.Parse));
            if (CheckKeyValueNotEmpty(LongKey, LongData)) KeyValuePair.Add(LongKey!.Text, Parse(LongData!.Text, "long number", long.Parse));
            if (CheckKeyValueNotEmpty(DoubleKey, DoubleData)) KeyValuePair.Add(DoubleKey!.Text, Parse(DoubleData!.Text, "decimal number", double.Parse));
        }
        catch (FormatException e)
        {
            Say(e.Message);
            return;
        }
        catch (ArgumentException)
        {
            Say("Each extra needs a key of its own");
            return;
        }
        if (BoolKey is not null && BoolKey.Text.Length > 0 && !KeyValuePair.TryAdd(BoolKey.Text, BoolData?.IsOn ?? false))
        {
            Say("Each extra needs a key of its own");
            return;
        }
        var package = PackageName?.Text ?? "";
        var activity = ClassName?.Text ?? "";
        if (package.Length == 0 || activity.Length == 0)
        {
            Say("Give the package and the activity to start");
            return;
        }
        var intent = IntentManager.Instance.GetIntentWithData(KeyValuePair, package, activity);
        if (intent is null)
        {
            Say("Intents cannot be started in the editor");
            return;
        }
        try
        {
            IntentManager.Instance.LaunchIntent(intent);
        }
        catch (JavaException e)
        {
            Log.Warning("intent not started: " + e.Message);
            Say($"No activity {activity} in {package}");
            return;
        }
        Say($"Started {activity} with {KeyValuePair.Count} extras");
        if (receiverScene is not null && package == Application.Identifier) Scenes.Load(receiverScene);
    }

    public bool CheckKeyValueNotEmpty(VYXUIPrimaryInputField? key, VYXUIPrimaryInputField? value) =>
        key is not null && value is not null && key.Text.Length > 0 && value.Text.Length > 0;

    static T Parse<T>(string text, string kind, Func<string, IFormatProvider, T> parse)
    {
        try
        {
            return parse(text.Trim(), CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw new FormatException($"\"{text}\" is not a {kind}");
        }
    }

    void Say(string text)
    {
        Log.Info(text);
        if (status) status!.Text = text;
    }
}
