using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vyx.Engine;

/// <summary>
/// Objects to JSON and back by field name: a class's public fields and its [Configured] private fields,
/// in declaration order (base class first), compact unless asked to be pretty. Enumerations are
/// integers; vectors, quaternions and colours are objects of "x", "y", "z", "w" and "r", "g", "b", "a".
/// Writing turns an absent text into "" and an absent list or record into an empty one; reading ignores
/// keys the class lacks, leaves fields whose key is absent at their defaults and turns absent lists and
/// records into empty ones. Properties are not data. Safe on any thread.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions compact = Options(false);
    static readonly JsonSerializerOptions pretty = Options(true);

    static JsonSerializerOptions Options(bool indented)
    {
        var o = new JsonSerializerOptions
        {
            TypeInfoResolver = FieldContract.Resolver,
            WriteIndented = indented,
            IndentSize = 4,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
            MaxDepth = 64,
        };
        foreach (var c in VectorConverters.All) o.Converters.Add(c);
        return o;
    }

    public static string ToJson(object? value, bool prettyPrint = false)
    {
        if (value is null) return "";
        return JsonSerializer.Serialize(value, value.GetType(), prettyPrint ? pretty : compact);
    }

    /// <summary>A new <typeparamref name="T"/> filled from the text; the default for an empty text.
    /// Text that is not JSON of that shape throws <see cref="ArgumentException"/>.</summary>
    public static T? FromJson<T>(string? json) => (T?)FromJson(json, typeof(T));

    public static object? FromJson(string? json, Type type)
    {
        if (string.IsNullOrWhiteSpace(json)) return null;
        try
        {
            return JsonSerializer.Deserialize(json, type, compact);
        }
        catch (JsonException e)
        {
            throw new ArgumentException($"JSON parse error: {e.Message}", nameof(json), e);
        }
    }

    /// <summary>Fills the fields of an existing object from the keys the text holds; the others keep their values.</summary>
    public static void FromJsonOverwrite(string? json, object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (string.IsNullOrWhiteSpace(json)) return;
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new ArgumentException("JSON parse error: not an object", nameof(json));
            FieldContract.Overwrite(doc.RootElement, target, compact);
        }
        catch (JsonException e)
        {
            throw new ArgumentException($"JSON parse error: {e.Message}", nameof(json), e);
        }
    }
}
