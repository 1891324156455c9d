using System.Text.Json;
using System.Text.Json.Serialization;

namespace VYXSDK;

/// <summary>
/// The meeting room's credentials that the service sends with a start-casting request, as JSON whose keys are
/// these field names. A missing key leaves its field empty (0 for <see cref="userUid"/>); other keys are
/// ignored. <see cref="roomPIN"/> and <see cref="token"/> are credentials: never log or keep them.
/// </summary>
public sealed class RoomCreds
{
    public string? __v;
    public string? appId;
    public string? channel;

    /// <summary>ISO 8601 in the payload.</summary>
    public DateTime created_at;

    /// <summary>As text, unlike the other two times.</summary>
    public string? expired_at;

    public string? guestMeetingLink;
    public string? id;

    /// <summary>The room on the maker's meeting service.</summary>
    public string? zelparloId;

    public string? roomPIN;
    public string? sessionId;
    public string? streamingLink;
    public string? token;
    public string? topic;

    /// <summary>ISO 8601 in the payload.</summary>
    public DateTime updated_at;

    public uint userUid;
    public string? videoCode;

    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>The record, or null for an empty text or a JSON null; throws <see cref="JsonException"/> for anything else that is no such object.</summary>
    public static RoomCreds? Parse(string payload) =>
        string.IsNullOrWhiteSpace(payload) ? null : JsonSerializer.Deserialize<RoomCreds>(payload, options);
}
