/*
 * Checks the JSON text made from event parameters, first by calling the converter directly and
 * last by sending an event through the manager to the simulated common service. The direct tests
 * fix the exact spacing and number format, then parse the output again to prove that keys and
 * values cannot change its structure. The culture test also covers the flat serializer, which must
 * ignore the current culture too.
 */
using System.Globalization;
using System.Text.Json;
using ParameterJson = EventhubServices.Shared.Utilities;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Analytics;

/// <summary>The parameter JSON that the Android transport hands to the common service.</summary>
public sealed class ParameterJsonTests
{
    /// <summary>
    /// The format puts a space on both sides of a colon and none after a comma. Flags are lower
    /// case, numbers are unquoted and a large long keeps all its digits. Unlike the flat form, an
    /// empty dictionary gives "{}".
    /// </summary>
    public static TheoryData<string, Dictionary<string, object>, string> Ordinary => new()
    {
        { "mixed", new() { ["a"] = "x", ["b"] = true, ["c"] = 3 }, """{"a" : "x","b" : true,"c" : 3}""" },
        { "battery", new() { ["xr-batteryPercentage"] = 30 }, """{"xr-batteryPercentage" : 30}""" },
        { "rig", new() { ["xr-rigType"] = "localRig" }, """{"xr-rigType" : "localRig"}""" },
        { "minutes", new() { ["xr-time"] = 1.5f }, """{"xr-time" : 1.5}""" },
        { "large and negative", new() { ["l"] = 638000000000L, ["d"] = -0.25, ["f"] = false }, """{"l" : 638000000000,"d" : -0.25,"f" : false}""" },
        { "empty", new(), "{}" },
    };

    [Theory]
    [MemberData(nameof(Ordinary))]
    public void Ordinary_values_keep_the_spacing_of_the_service_format(string name, Dictionary<string, object> parameters, string expected)
    {
        // The name only labels the case in the test results.
        _ = name;
        Assert.Equal(expected, ParameterJson.ConvertDictioneryToJson(parameters));
    }

    [Fact]
    public void Numbers_do_not_follow_the_current_culture()
    {
        // InvariantCulture is read-only, so a writable clone is changed. If the converter followed
        // it, 1.5 would become 1,5 and -2 would become ~2, neither of which is a JSON number.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NegativeSign = "~";
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.Equal("""{"t" : 1.5,"n" : -2}""", ParameterJson.ConvertDictioneryToJson(new Dictionary<string, object> { ["t"] = 1.5f, ["n"] = -2 }));
            Assert.Equal("""{"t":"2.5"}""", VYXDictionaryToJsonSerializer.ConvertDictionaryToJson(new Dictionary<string, object> { ["t"] = 2.5 }));
        }
        finally
        {
            // Restored even if an assertion throws, so that the altered culture does not leak into
            // later code on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Without escaping, the first value would close its own string and give {"focused" : "panel",
    /// "admin" : "yes","n" : 1}, which is valid JSON with a member too many. The member list
    /// checked below would then differ.
    /// </summary>
    [Theory]
    [InlineData("focused", "panel\", \"admin\" : \"yes")]
    [InlineData("key \"quoted\" : x", "C:\\media\\photo.jpg")]
    [InlineData("lines", "one\ntwo\tthree\u0001\r")]
    public void A_quote_backslash_or_control_character_cannot_break_the_object_or_add_members(string key, string value)
    {
        var json = ParameterJson.ConvertDictioneryToJson(new Dictionary<string, object> { [key] = value, ["n"] = 1 });
        using var parsed = JsonDocument.Parse(json);
        var members = parsed.RootElement.EnumerateObject().ToList();
        Assert.Equal([key, "n"], members.Select(m => m.Name));
        Assert.Equal(value, members[0].Value.GetString());
    }

    [Fact]
    public void Values_that_are_no_number_text_or_flag_are_quoted_texts_and_absent_or_infinite_ones_null()
    {
        // An enum is written by its name and an unknown object by its ToString text, both quoted
        // and escaped. JSON has no infinite number, so that value becomes null, as an absent one
        // does.
        var json = ParameterJson.ConvertDictioneryToJson(new Dictionary<string, object>
        {
            ["kind"] = DayOfWeek.Monday,
            ["odd"] = new Odd(),
            ["inf"] = double.PositiveInfinity,
            ["none"] = null!,
        });
        Assert.Equal("""{"kind" : "Monday","odd" : "1,\"x\" : 2","inf" : null,"none" : null}""", json);
        using var parsed = JsonDocument.Parse(json);
    }

    [Fact]
    public void An_event_whose_value_holds_quotes_reaches_the_service_as_the_object_it_was()
    {
        using var t = new SdkRun();
        t.Launch(rig: false);
        var m = VYXAnalyticsManager.Instance!;
        // The value passes through the manager and the converter and is parsed by the receiving
        // side. Single also requires that the launch without a rig recorded no event of its own.
        m.WriteEvent(m.EVENT_QVBSY_FOCUSENTER, new Dictionary<string, object> { [m.PARAMETERS_VUR_FOCUSEDSCENEOBJECT] = "Tile \"3\", row 2" });
        var recorded = t.Headset.Service<CommonService>().Analytics.Recorded.Single();
        Assert.NotNull(recorded.Parameters);
        Assert.Equal("Tile \"3\", row 2", recorded.Parameters!["xr-focusedSceneObject"]!.GetValue<string>());
        Assert.Single(recorded.Parameters);
    }

    sealed class Odd
    {
        /// <summary>
        /// Left unquoted, this text would read as the number 1 followed by a further member "x".
        /// </summary>
        public override string ToString() => "1,\"x\" : 2";
    }
}
