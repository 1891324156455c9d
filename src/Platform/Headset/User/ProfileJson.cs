/*
 * Turns a client's profile JSON into changes on a KeptProfile. Read parses the text, then takes
 * the fields in a fixed order, using Text for strings and the JSON getters for numbers. It stops
 * at the first bad field, and fields assigned before that stay changed in the profile, so a caller
 * that wants all or nothing must pass a copy. Absent fields keep their values.
 */
using System.Text.Json;
using static Vyx.Headset.UserConstants.ProfileConstants;

namespace Vyx.Headset;

/// <summary>The profile JSON that clients send, read by the service's key names and checked field by field.</summary>
internal static class ProfileJson
{
    /// <summary>Fills the fields present in <paramref name="json"/> into <paramref name="p"/>; the first bad field's error code, or null.</summary>
    public static (string code, string message)? Read(string? json, ProfileStore.KeptProfile p)
    {
        JsonDocument doc;
        // Null becomes empty text, which does not parse, so it gets the same error as malformed
        // JSON.
        try { doc = JsonDocument.Parse(json ?? ""); }
        catch (JsonException) { return (UserConstants.ERROR_JSON_PARSE_FAILED, "The profile data is not JSON"); }
        using var _ = doc;
        var o = doc.RootElement;
        if (o.ValueKind != JsonValueKind.Object) return (UserConstants.ERROR_JSON_PARSE_FAILED, "The profile data is not a JSON object");
        try
        {
            if (Text(o, KEY_PROFILE_NAME) is { } name) p.name = name.Trim();
            if (Text(o, KEY_NICK_NAME) is { } nick) p.nickname = nick;
            if (Text(o, KEY_ABOUT_ME) is { } about) p.aboutMe = about;
            if (Text(o, KEY_GENDER) is { } gender) p.gender = gender;
            if (Text(o, KEY_CONTACT_NUMBER) is { } contact) p.contactNo = contact;
            if (Text(o, KEY_DOB) is { } dob) p.dob = dob;
            // Empty text leaves the stored address alone, whereas the other string fields accept
            // it as a new value.
            if (Text(o, KEY_EMAIL) is { Length: > 0 } email)
            {
                if (!email.Contains('@', StringComparison.Ordinal)) return (ERROR_EMAIL_INVALID, "The e-mail address is not valid");
                p.email = email;
            }
            if (o.TryGetProperty(KEY_AGE, out var age))
            {
                // 0 and 150 pass; 30.5 makes GetInt32 throw FormatException, which the catch below
                // turns into a parse error.
                if (age.GetInt32() is < 0 or > 150) return (ERROR_AGE_RANGE, "The age is out of range");
                p.age = age.GetInt32();
            }
            if (o.TryGetProperty(KEY_IPD, out var ipd)) p.ipd = ipd.GetDouble();
            if (o.TryGetProperty(KEY_CONTROLLER_HANDEDNESS, out var hand)) p.handedness = hand.GetInt32();
            if (o.TryGetProperty(KEY_LOCATION, out var loc) && loc.ValueKind == JsonValueKind.Object)
            {
                // A missing coordinate falls back to the stored one, so a client can send only
                // one; both are checked before either is assigned.
                var lat = loc.TryGetProperty(KEY_LATITUDE, out var la) ? la.GetDouble() : p.latitude;
                var lon = loc.TryGetProperty(KEY_LONGITUDE, out var lo) ? lo.GetDouble() : p.longitude;
                if (lat is < -90 or > 90) return (ERROR_LATITUDE_INVALID, "The latitude is out of range");
                if (lon is < -180 or > 180) return (ERROR_LONGITUDE_INVALID, "The longitude is out of range");
                (p.latitude, p.longitude) = (lat, lon);
                if (Text(loc, KEY_ADDRESS) is { } address) p.address = address;
            }
            if (o.TryGetProperty(KEY_LANGUAGE_KNOWN_ARRAY, out var langs) && langs.ValueKind == JsonValueKind.Array)
            {
                // Collected apart so that one unsupported code leaves the old list intact; repeats
                // are dropped, and an empty array clears the list.
                var codes = new List<string>();
                foreach (var l in langs.EnumerateArray())
                {
                    var code = l.ValueKind == JsonValueKind.Object ? Text(l, KEY_LANGUAGE_CODE) : null;
                    if (code is null || !ProfileLanguages.All.ContainsKey(code)) return (ERROR_LANGUAGES_INVALID, "A language is not supported");
                    if (!codes.Contains(code)) codes.Add(code);
                }
                p.languages = codes;
            }
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            return (UserConstants.ERROR_JSON_PARSE_FAILED, "A profile field has the wrong kind of value");
        }
        return null;
    }

    /// <summary>
    /// Null means the key is absent; a present value that is not a string, JSON null included,
    /// throws and ends up as Read's wrong-kind error.
    /// </summary>
    static string? Text(JsonElement o, string key) =>
        o.TryGetProperty(key, out var v) ? v.ValueKind == JsonValueKind.String ? v.GetString() : throw new InvalidOperationException(key) : null;
}
