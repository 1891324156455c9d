/*
 * Checks the flat text form of a dictionary in both directions: exact output for plain texts, a
 * round trip for texts that need escaping, and lenient reading of malformed input. Write builds a
 * dictionary from pairs and passes it to the serializer, and the round trip feeds its result to
 * the reader.
 */
using VYXSDK;

namespace Vyx.Sdk.Tests.Analytics;

/// <summary>The flat dictionary form that keeps the allowed gamepads and carries text parameters.</summary>
public sealed class FlatJsonTests
{
    /// <summary>
    /// Keys must differ, since ToDictionary throws on a repeated one. Without arguments the
    /// serializer gets an empty dictionary.
    /// </summary>
    static string Write(params (string Key, string Value)[] entries) =>
        VYXDictionaryToJsonSerializer.ConvertDictionaryToJson(entries.ToDictionary(e => e.Key, e => e.Value));

    [Fact]
    public void Texts_within_the_old_limits_are_written_exactly_as_before()
    {
        Assert.Equal("""{"k":"v"}""", Write(("k", "v")));
        Assert.Equal("""{"Pad One":"Allowed","pad-2":"Allowed"}""", Write(("Pad One", "Allowed"), ("pad-2", "Allowed")));
        Assert.Equal("""{"k":""}""", Write(("k", "")));
        Assert.Equal("""{"ü✓":"ünïcode ✓"}""", Write(("ü✓", "ünïcode ✓")));
        // An empty or null dictionary gives empty text, not "{}". With object values, the number 5
        // is written as the quoted text "5" and null as an empty text.
        Assert.Equal("", Write());
        Assert.Equal("", VYXDictionaryToJsonSerializer.ConvertDictionaryToJson((IReadOnlyDictionary<string, string>?)null));
        Assert.Equal("""{"n":"5","none":""}""", VYXDictionaryToJsonSerializer.ConvertDictionaryToJson(new Dictionary<string, object> { ["n"] = 5, ["none"] = null! }));
    }

    [Theory]
    [InlineData("k", "v")]
    [InlineData("k", "")]
    [InlineData("Gamepad, \"Pro\": model 2", "Allowed")]
    [InlineData("C:\\pads\\one", "a,b:c")]
    [InlineData("tab\tline\nend\u0002", "\"")]
    public void Every_text_reads_back_as_it_was_written(string key, string value)
    {
        // The second entry shows that the reader finds the true end of the first value, even when
        // that value contains commas, colons or quotes.
        var back = VYXDictionaryToJsonSerializer.ConvertJsonToDictionary(Write((key, value), ("other", "Allowed")));
        Assert.Equal(new Dictionary<string, string> { [key] = value, ["other"] = "Allowed" }, back);
    }

    /// <summary>
    /// The reader keeps what it can instead of throwing. A missing closing brace loses the last
    /// value but keeps its key, a stray quote stays in the value, the later of two equal keys wins,
    /// and bare numbers or flags come back as text.
    /// </summary>
    [Theory]
    [InlineData(null, new string[0])]
    [InlineData("", new string[0])]
    [InlineData("{}", new string[0])]
    [InlineData("{", new string[0])]
    [InlineData("x", new string[0])]
    [InlineData("[\"a\"]", new string[0])]
    [InlineData("{\"a\"}", new string[0])]
    [InlineData("{\"a\":\"b\"", new[] { "a=" })]
    [InlineData("{\"a\":\"x\"y\",\"b\":\"c\"}", new[] { "a=x\"y", "b=c" })]
    [InlineData("{\"a\":\"1\",\"a\":\"2\"}", new[] { "a=2" })]
    [InlineData("{\"n\":5,\"t\":true}", new[] { "n=5", "t=true" })]
    [InlineData("{\"a\":}", new[] { "a=" })]
    public void Texts_outside_the_format_never_fail_the_reader(string? text, string[] expected)
    {
        var read = VYXDictionaryToJsonSerializer.ConvertJsonToDictionary(text);
        Assert.Equal(expected, read.Select(e => e.Key + "=" + e.Value));
    }
}
