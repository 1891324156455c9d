namespace Vyx.Harness;

/// <summary>A test's step failed: a time-out, a thing not found, or an exception the test did not expect.</summary>
public sealed class HarnessFailure(string message) : Exception(message);
