namespace Vyx.Media.Player;

/// <summary>Why an item could not play. <see cref="HttpStatus"/> is 0 unless a server answered with an error.</summary>
public sealed record PlayerError(string Message, PlayerErrorKind Kind, int HttpStatus, string Detail);

public enum PlayerErrorKind
{
    /// <summary>The file is missing, unreadable, or the server could not be reached.</summary>
    Source = 1,

    /// <summary>The data is no media this player can decode (a text file, a playlist, damage).</summary>
    Format = 2,

    /// <summary>The address is of a kind this player never opens.</summary>
    Address = 3,

    /// <summary>Protected media, which needs a decryption module this player has not got.</summary>
    Protected = 4,
}
