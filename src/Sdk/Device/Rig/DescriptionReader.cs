using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace VYXSDK;

/// <summary>
/// Reads a device description into the renderer parameters. A readable text replaces the whole record: a
/// missing key reads as 0. A value that is no finite number (a word, "0.101f", true, null, an object where a
/// number belongs, 1e999) leaves its field at 0 and does not spoil the fields around it; a number written as
/// a text ("50") is read as the number. A text that is no JSON object is unreadable and changes nothing.
/// </summary>
internal static class DescriptionReader
{
    static readonly JsonDocumentOptions options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip, MaxDepth = 8 };

    /// <summary>False, with the reason in <paramref name="failure"/>, when the text is empty or no JSON object.</summary>
    public static bool TryRead(string? text, out VYXRendererConfigAbstract.RendererParameters read, out string? failure)
    {
        read = default;
        failure = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            failure = "the device description is empty";
            return false;
        }
        try
        {
            using var doc = JsonDocument.Parse(text, options);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                failure = $"the device description is a JSON {doc.RootElement.ValueKind}, not an object";
                return false;
            }
            read = Fill(doc.RootElement);
            return true;
        }
        catch (JsonException e)
        {
            failure = e.Message;
            return false;
        }
    }

    static VYXRendererConfigAbstract.RendererParameters Fill(JsonElement o) => new()
    {
        fieldOfView = Float(o, "fieldOfView"),
        sh_distortionScale = Vector4Of(o, "sh_distortionScale"),
        sh_distortionOffset = Vector4Of(o, "sh_distortionOffset"),
        sh_ipdOffset = Vector4Of(o, "sh_ipdOffset"),
        sh_ipdOffsetMin = Vector4Of(o, "sh_ipdOffsetMin"),
        sh_ipdOffsetMax = Vector4Of(o, "sh_ipdOffsetMax"),
        referenceScreenSize = Vector2Of(o, "referenceScreenSize"),
        currentScreenSize = Vector2Of(o, "currentScreenSize"),
        sh_rotationAngleLeft = Float(o, "sh_rotationAngleLeft"),
        sh_rotationAngleRight = Float(o, "sh_rotationAngleRight"),
        minIPDOffset = Float(o, "minIPDOffset"),
        maxIPDOffset = Float(o, "maxIPDOffset"),
        vr_distortion = Float(o, "vr_distortion"),
        vr_cubicDistortion = Float(o, "vr_cubicDistortion"),
        vr_ipdOffset = Vector2Of(o, "vr_ipdOffset"),
        vr_ipdOffsetMin = Vector2Of(o, "vr_ipdOffsetMin"),
        vr_ipdOffsetMax = Vector2Of(o, "vr_ipdOffsetMax"),
        screenBrightness = Int(o, "screenBrightness"),
        vr_scaleBarrelDistortion = Float(o, "vr_scaleBarrelDistortion"),
        vr_ipdRangeMin = Int(o, "vr_ipdRangeMin"),
        vr_ipdRangeMax = Int(o, "vr_ipdRangeMax"),
        ScreenResolution = Vector2Of(o, "ScreenResolution"),
        ScreenRealSize = Vector2Of(o, "ScreenRealSize"),
    };

    static float Float(JsonElement o, string key) => o.TryGetProperty(key, out var v) ? Number(v) : 0;

    /// <summary>A whole number; a fraction or one beyond the int range reads as 0.</summary>
    static int Int(JsonElement o, string key)
    {
        if (!o.TryGetProperty(key, out var v)) return 0;
        var d = NumberOf(v);
        return d is { } x && x == Math.Floor(x) && x >= int.MinValue && x <= int.MaxValue ? (int)x : 0;
    }

    static Vector2 Vector2Of(JsonElement o, string key) =>
        o.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Object ? new Vector2(Float(v, "x"), Float(v, "y")) : Vector2.Zero;

    static Vector4 Vector4Of(JsonElement o, string key) =>
        o.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Object
            ? new Vector4(Float(v, "x"), Float(v, "y"), Float(v, "z"), Float(v, "w"))
            : Vector4.Zero;

    static float Number(JsonElement v) => NumberOf(v) is { } d && float.IsFinite((float)d) ? (float)d : 0;

    static double? NumberOf(JsonElement v)
    {
        switch (v.ValueKind)
        {
            case JsonValueKind.Number:
                return v.TryGetDouble(out var d) && double.IsFinite(d) ? d : null;
            case JsonValueKind.String:
                return double.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && double.IsFinite(s) ? s : null;
            default:
                return null;
        }
    }
}
