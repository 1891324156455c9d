namespace Vyx.Media.Player;

/// <summary>in.corvane.mediaplayer.util.Constants: the stream-type hints and the protection schemes the library names.</summary>
public static class Constants
{
    /// <summary>Constants$Extension: what an item's extension hint says its address is.</summary>
    public static class Extension
    {
        public const string HLS = "m3u8";
        public const string DASH = "mpd";
        public const string SMOOTH_STREAMING = "ism";
    }

    /// <summary>Constants$DRMEnum: protection schemes by their identifiers.</summary>
    public static class DRMEnum
    {
        public static readonly JavaUuid NIL_UUID = new("00000000-0000-0000-0000-000000000000");
        public static readonly JavaUuid COMMON_PUSH_UUID = new("1077efec-c0b2-4d02-ace3-3c1e52e2fb4b");
        public static readonly JavaUuid WIDE_WINE_UUID = new("5d8a2c6e-41b7-4f0e-9c3a-7e6b1d2f8a90");
        public static readonly JavaUuid CLEAR_KEY_UUID = new("e2719d58-a985-b3c9-781a-b030af78d30e");
        public static readonly JavaUuid PLAYER_UUID = new("a3c5e7f9-2b4d-4f61-8a0c-1e3f5a7b9d2c");
    }
}

/// <summary>A java.util.UUID: equal to another of the same text.</summary>
public sealed class JavaUuid(string text) : IEquatable<JavaUuid>
{
    public string toString() => text;

    public bool Equals(JavaUuid? other) => other is not null && other.toString() == text;

    public override bool Equals(object? obj) => obj is JavaUuid u && Equals(u);

    public override int GetHashCode() => text.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => text;
}
