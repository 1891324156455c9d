using System.Globalization;

namespace VYXUserSDKDemo;

/// <summary>What the screens show in place of a credential: a fixed row of dots, so neither its text nor its length shows.</summary>
public static class TokenMask
{
    public const string Dots = "••••••••••••";

    public static string Of(string? token) => string.IsNullOrEmpty(token) ? "(none)" : Dots;

    /// <summary>Milliseconds since the Unix epoch as a UTC date and time in the locale's general form.</summary>
    public static string GetTime(long milliseconds) =>
        DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime.ToString("G", CultureInfo.CurrentCulture);
}
