/*
 * Reads and writes small numeric structs through one generic converter that treats a value as an
 * array of floats. Each entry of All supplies the component names, a function that builds the
 * value from the array and one that spreads it back. Json adds them to its options, where they
 * take precedence over the field-based shape.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vyx.Engine;

/// <summary>Vectors, quaternions and colours as JSON objects of lower-case component names; absent components read as 0 (alpha as 1).</summary>
internal static class VectorConverters
{
    public static readonly JsonConverter[] All =
    [
        new Components<Vector2>(["x", "y"], static c => new(c[0], c[1]), static (v, c) => { c[0] = v.X; c[1] = v.Y; }),
        new Components<Vector3>(["x", "y", "z"], static c => new(c[0], c[1], c[2]), static (v, c) => { c[0] = v.X; c[1] = v.Y; c[2] = v.Z; }),
        new Components<Vector4>(["x", "y", "z", "w"], static c => new(c[0], c[1], c[2], c[3]), static (v, c) => { c[0] = v.X; c[1] = v.Y; c[2] = v.Z; c[3] = v.W; }),
        new Components<Quaternion>(["x", "y", "z", "w"], static c => new(c[0], c[1], c[2], c[3]), static (v, c) => { c[0] = v.X; c[1] = v.Y; c[2] = v.Z; c[3] = v.W; }),
        new Components<Color>(["r", "g", "b", "a"], static c => new(c[0], c[1], c[2], c[3]), static (v, c) => { c[0] = v.R; c[1] = v.G; c[2] = v.B; c[3] = v.A; }, alphaDefault: true),
    ];

    /// <summary>
    /// The position in names is the index that make and split use, so all three must keep one
    /// order.
    /// </summary>
    sealed class Components<T>(string[] names, Func<float[], T> make, Action<T, float[]> split, bool alphaDefault = false) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException($"{typeof(T).Name} must be an object");
            var c = new float[names.Length];
            // Alpha must be the last name for this: {"r":1} reads as 1, 0, 0, 1.
            if (alphaDefault) c[^1] = 1;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                // The match is exact, so "X" gives -1 and is ignored; of a repeated component the
                // last value stays.
                var i = Array.IndexOf(names, reader.GetString());
                reader.Read();
                // Skip passes over a whole nested object or array, so its closing brace cannot end
                // the loop early.
                if (i >= 0) c[i] = reader.GetSingle();
                else reader.Skip();
            }
            return make(c);
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            var c = new float[names.Length];
            split(value, c);
            writer.WriteStartObject();
            for (var i = 0; i < names.Length; i++) writer.WriteNumber(names[i], c[i]);
            writer.WriteEndObject();
        }
    }
}
