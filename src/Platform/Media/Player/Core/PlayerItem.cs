namespace Vyx.Media.Player;

/// <summary>
/// One entry of a playlist: a local file (absolute path or file: URL) or an http(s) address, with what is
/// needed to open it. Items are compared by reference: the same address may stand in a playlist twice.
/// </summary>
public sealed class PlayerItem(string address)
{
    public string Address { get; } = address;

    public string Title { get; init; } = "";

    public bool IsLive { get; init; }

    /// <summary>Protected media; this player cannot decrypt and reports an error when it comes to play one.</summary>
    public bool IsProtected { get; init; }

    /// <summary>Extra request headers for an http(s) address, name and value each.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>An external subtitle track (a file or http(s) address), or null.</summary>
    public string? SubtitleAddress { get; init; }

    public string? SubtitleLanguage { get; init; }

    public override string ToString() => Title.Length > 0 ? $"{Title} ({Address})" : Address;
}
