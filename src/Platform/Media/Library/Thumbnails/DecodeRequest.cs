using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vyx.Media.Library;

/// <summary>One job for the decoder child, a JSON line on its input: make <see cref="Target"/> from <see cref="Source"/>.</summary>
internal sealed record DecodeRequest(
    [property: JsonPropertyName("source")] string Source,
    [property: JsonPropertyName("video")] bool Video,
    [property: JsonPropertyName("target")] string Target,
    [property: JsonPropertyName("size")] int Size)
{
    public string ToLine() => JsonSerializer.Serialize(this, DecodeJson.Default.DecodeRequest);

    public static DecodeRequest? FromLine(string line) => JsonSerializer.Deserialize(line, DecodeJson.Default.DecodeRequest);
}

[JsonSerializable(typeof(DecodeRequest))]
internal sealed partial class DecodeJson : JsonSerializerContext;
