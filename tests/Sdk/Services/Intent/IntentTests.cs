/*
 * Builds, launches and reads intents through IntentManager against the simulated headset, checking
 * extras, error codes and the effect of a launch. Start gives most tests a current run and a list
 * of the codes raised. After an intent is launched at the run's own app, the getters read their
 * extras from it, unless another intent is passed as the last argument. The editor test makes its
 * own run and shows the same calls giving fixed values without an error.
 */
using Vyx.Engine;
using Vyx.Headset;
using Vyx.Java;
using VYXSDK;
using VYXSDK.Intent;

namespace Vyx.Sdk.Tests;

/// <summary>The intent client against the simulated activity: typed extras, launching, and the start intent.</summary>
public sealed class IntentTests
{
    /// <summary>
    /// The caller has to dispose the returned run. The list keeps the codes in the order raised,
    /// repeats included.
    /// </summary>
    static (SdkRun, List<int>) Start(HeadsetOptions? options = null)
    {
        var t = new SdkRun(options: options);
        t.Run.MakeCurrent();
        var errors = new List<int>();
        IntentManager.Instance.onError += errors.Add;
        return (t, errors);
    }

    [Fact]
    public void An_explicit_intent_carries_five_typed_extras_skips_a_float_and_reaches_the_app_it_names()
    {
        var (t, errors) = Start();
        using var _ = t;
        var im = IntentManager.Instance;
        var data = new Dictionary<string, object?>
        {
            ["s"] = "text",
            ["i"] = 7,
            ["b"] = true,
            ["d"] = 2.5,
            ["l"] = 1L << 40,
            ["f"] = 1.5f,
            ["n"] = null,
        };
        var intent = im.GetIntentWithData(data, SdkProject.Identifier, "com.vyx.gallery.ReceiverActivity")!;
        im.LaunchIntent(intent);

        // Seven entries went in and five arrive, because the float and the null are left out
        // without an error.
        var received = t.Headset.Service<IntentService>().Current!;
        Assert.Equal((SdkProject.Identifier, "com.vyx.gallery.ReceiverActivity"), (received.Package, received.ClassName));
        // The keys are sorted first, so the order in which the extras are stored does not matter.
        Assert.Equal(["b", "d", "i", "l", "s"], received.Extras.Keys.Order(StringComparer.Ordinal));
        Assert.IsType<bool>(received.Extras["b"]);
        Assert.IsType<long>(received.Extras["l"]);
        Assert.Equal("text", im.GetIntentStringData("s"));
        // The defaults differ from the stored values, so a default can't pass for a successful
        // read.
        Assert.Equal(7, im.GetIntentIntData("i", -1));
        Assert.True(im.GetIntentBoolData("b", false));
        Assert.Equal(2.5, im.GetIntentDoubleData("d", -1));
        Assert.Equal(1L << 40, im.GetIntentLongData("l", -1));
        Assert.Equal(-1, im.GetIntentLongData("i", -1)); // an int is not a long, as on a device
        Assert.Empty(errors);
        // The float was never put in, so its key is missing: the default 42 comes back and one
        // code is raised. The long read of "i" above raised none, since that key exists with
        // another type.
        Assert.Equal(42, im.GetIntentIntData("f", 42, intent));
        Assert.Equal([IntentManager.KEY_NOT_PRESENT], errors);
        Assert.Same(intent.getNativeIntent(), im.GetNativeObject(intent));
    }

    [Fact]
    public void An_intent_takes_an_action_and_parses_a_uri()
    {
        var (t, _) = Start();
        using var __ = t;
        var intent = IntentManager.Instance.GetIntent();
        intent.setAction(intent.ACTION_VIEW);
        var uri = intent.parseUri("https://vyx.example/a?b=c")!;
        // Asks the Java object and not the wrapper, which shows that the action reached the native
        // intent.
        Assert.Equal("android.intent.action.VIEW", intent.getNativeIntent()!.Call<string>("getAction"));
        Assert.Equal(("https://vyx.example/a?b=c", "https"), (uri.ToString(), uri.Call<string>("getScheme")));
    }

    [Fact]
    public void Reading_from_an_app_started_without_an_intent_reports_both_errors_and_answers_the_default()
    {
        var (t, errors) = Start();
        using var _ = t;
        Assert.Null(IntentManager.Instance.GetIntentStringData("MODULE_NAME"));
        // A single read raises two codes in this order: first that there is no intent, then that
        // the key is missing.
        Assert.Equal([IntentManager.INTENT_NOT_RECEIVED, IntentManager.KEY_NOT_PRESENT], errors);
    }

    [Fact]
    public void The_start_intent_of_the_options_carries_its_stamp_in_seconds_of_the_runs_clock()
    {
        // An entry is written key:type=value, and without a type the value is a string. For the
        // long stamp, "now" becomes the current time in Unix seconds.
        var (t, errors) = Start(new HeadsetOptions { ManualCallbacks = true, StartIntent = ["MODULE_NAME=cypress", "UTC_TIME_STAMP:long=now", "TRIES:int=3"] });
        using var _ = t;
        var im = IntentManager.Instance;
        var now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
        Assert.Equal("cypress", im.GetIntentStringData("MODULE_NAME"));
        // The clock is read here after the run has started, so the difference is 0, or 1 if a
        // second has passed in between.
        Assert.InRange(now - im.GetIntentLongData("UTC_TIME_STAMP", -1), 0, 1);
        Assert.Equal(3, im.GetIntentIntData("TRIES", -1));
        Assert.Empty(errors);
        // "many" is not a number and "novalue" has no equals sign, and both give a
        // FormatException.
        Assert.Throws<FormatException>(() => AndroidIntent.FromExtras(["N:int=many"], 0));
        Assert.Throws<FormatException>(() => AndroidIntent.FromExtras(["novalue"], 0));
    }

    [Fact]
    public void A_launch_intent_brings_an_installed_package_to_the_front_and_one_for_an_unknown_package_fails_to_start()
    {
        var (t, _) = Start();
        using var __ = t;
        var im = IntentManager.Instance;
        im.LaunchIntent(im.GetLaunchIntentWithPackageName(PackageCatalogue.Camera)!);
        Assert.Equal(PackageCatalogue.Camera, t.Headset.Service<PackageStore>().Foreground);

        // Getting an intent for an unknown package succeeds. The failure comes only when it is
        // launched.
        var none = im.GetLaunchIntentWithPackageName("com.vyx.none");
        Assert.NotNull(none);
        Assert.Throws<JavaException>(() => im.LaunchIntent(none));
        var sneaky = im.GetIntentWithData(new Dictionary<string, object?>(), "../x", "x")!;
        Assert.Throws<JavaException>(() => im.LaunchIntent(sneaky));
        // Only the camera launch is recorded, as the two that threw leave no entry.
        Assert.Single(t.Headset.Service<IntentService>().Started);
    }

    [Fact]
    public void In_the_editor_the_client_answers_neutral_values_and_reports_nothing()
    {
        using var t = new SdkRun(Profile.Editor);
        t.Run.MakeCurrent();
        var im = IntentManager.Instance;
        var errors = 0;
        im.onError += _ => errors++;
        Assert.Null(im.GetIntentWithData(new Dictionary<string, object?> { ["a"] = 1 }, "p.q", "c"));
        Assert.Null(im.GetLaunchIntentWithPackageName("com.corvane.camera"));
        // The caller's default is ignored in the editor: true gives false, and 5 gives -1 in the
        // reads below.
        Assert.False(im.GetIntentBoolData("b", true));
        Assert.Equal("", im.GetIntentStringData("s"));
        Assert.Equal(-1, im.GetIntentIntData("i", 5));
        Assert.Equal(-1, im.GetIntentLongData("l", 5));
        Assert.Equal(-1, im.GetIntentDoubleData("d", 5));
        Assert.Equal(0, errors);
    }
}
