/*
 * Supplies fixed header names and values for requests; callers compile the constants into their
 * own code, so a changed value reaches another assembly only after rebuilding it.
 */
namespace EventhubServices.Shared;

/// <summary>Header names and values of the Event Hubs requests.</summary>
public static class Globals
{
    public static bool DebugFlag { get; } = false;

    public const string Accept = "Accept";
    public const string Content_Type = "Content-Type";
    public const string ApplicationJson = "application/json";
    public const string Authorization = "Authorization";
    public const string ErrorOccurred = "Error occurred";
    public const string LibraryVersion = "0.0.13";
}
