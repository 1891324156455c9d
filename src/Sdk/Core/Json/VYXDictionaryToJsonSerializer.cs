using System.Globalization;
using System.Text;
using System.Text.Json;

namespace VYXSDK;

/// <summary>
/// A dictionary of texts as a one-level JSON object without white space, <c>{"key1":"value1","key2":"value2"}</c>,
/// and back; an absent or empty dictionary is the empty text. Quotes, backslashes and control characters in keys
/// and values are escaped, so any text survives the round trip; a text without them is written as it stands.
/// The interaction service keeps the allowed gamepads in this form, and analytics parameters travel in it.
/// </summary>
public static class VYXDictionaryToJsonSerializer
{
    public static string ConvertDictionaryToJson(IReadOnlyDictionary<string, string>? dictionary)
    {
        if (dictionary is null || dictionary.Count == 0) return "";
        var json = new StringBuilder("{");
        foreach (var (key, value) in dictionary) AppendEntry(json, key, value);
        json[^1] = '}';
        return json.ToString();
    }

    /// <summary>Each value as its invariant text form, quoted; an absent value as an empty text.</summary>
    public static string ConvertDictionaryToJson(IReadOnlyDictionary<string, object>? dictionary)
    {
        if (dictionary is null || dictionary.Count == 0) return "";
        var json = new StringBuilder("{");
        foreach (var (key, value) in dictionary) AppendEntry(json, key, Convert.ToString(value, CultureInfo.InvariantCulture));
        json[^1] = '}';
        return json.ToString();
    }

    static void AppendEntry(StringBuilder json, string key, string? value)
    {
        JsonEscaping.AppendQuoted(json, key);
        json.Append(':');
        JsonEscaping.AppendQuoted(json, value);
        json.Append(',');
    }

    /// <summary>
    /// The entries of <paramref name="json"/>; never fails. A JSON object is read member by member (a value that is
    /// no text gives its JSON text; a repeated key keeps the last value). A text that is no JSON, such as one an
    /// earlier version wrote with a quote inside a value, is split at commas and colons as that version read it,
    /// and parts too short to hold a quoted key are skipped.
    /// </summary>
    public static Dictionary<string, string> ConvertJsonToDictionary(string? json)
    {
        var result = new Dictionary<string, string>();
        if (string.IsNullOrEmpty(json)) return result;
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return result;
            foreach (var member in document.RootElement.EnumerateObject())
                result[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText();
        }
        catch (JsonException)
        {
            result.Clear();
            SplitAsBefore(json, result);
        }
        return result;
    }

    static void SplitAsBefore(string json, Dictionary<string, string> into)
    {
        if (json.Length < 2) return;
        foreach (var part in json[1..^1].Split(','))
        {
            var pieces = part.Split(':');
            if (pieces.Length < 2 || pieces[0].Length < 2) continue;
            var value = pieces[1].Length >= 2 ? pieces[1][1..^1] : "";
            into[pieces[0][1..^1]] = value;
        }
    }
}
