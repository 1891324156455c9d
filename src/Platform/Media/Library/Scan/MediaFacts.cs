namespace Vyx.Media.Library;

/// <summary>What a file's headers say: upright size, date taken (ms UTC) or null, duration, place.</summary>
public readonly record struct MediaFacts(long Width, long Height, long? TakenMs, long DurationMs, double? Latitude, double? Longitude);
