using System.Security.Cryptography;
using System.Text;
using VYXSDK;

namespace EventhubServices.Shared;

/// <summary>The parameter JSON of analytics events and the signing of Event Hubs tokens.</summary>
public static class Utilities
{
    /// <summary>
    /// The parameters as one JSON object in the dictionary's order, each member written <c>"key" : value</c> and
    /// joined by a bare comma: <c>{"a" : "x","b" : true,"c" : 3}</c>. Texts are quoted and escaped, flags are
    /// true or false, numbers are written in the invariant culture (a NaN or infinity as null), an absent value as
    /// null, and anything else as its quoted text, so that no value can break the object or add members to it.
    /// An absent or empty dictionary gives "{}".
    /// </summary>
    public static string ConvertDictioneryToJson(IReadOnlyDictionary<string, object>? parameters)
    {
        var json = new StringBuilder("{");
        if (parameters is not null)
        {
            foreach (var (key, value) in parameters)
            {
                if (json.Length > 1) json.Append(',');
                JsonEscaping.AppendQuoted(json, key);
                json.Append(" : ");
                AppendValue(json, value);
            }
        }
        return json.Append('}').ToString();
    }

    static void AppendValue(StringBuilder json, object? value)
    {
        switch (value)
        {
            case null: json.Append("null"); break;
            case string text: JsonEscaping.AppendQuoted(json, text); break;
            case bool flag: json.Append(flag ? "true" : "false"); break;
            default:
                if (JsonEscaping.NumberText(value) is { } number) json.Append(number);
                else JsonEscaping.AppendQuoted(json, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
        }
    }

    /// <summary>The Base64 text of the HMAC-SHA256 of <paramref name="message"/>'s UTF-8 bytes under <paramref name="key"/>.</summary>
    public static string ComputeHmac256(byte[] key, string message) =>
        Convert.ToBase64String(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(message)));
}
