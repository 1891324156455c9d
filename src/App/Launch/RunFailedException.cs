namespace Vyx.App;

/// <summary>The run stopped on an error; its stack is in the log, and the message is the one line for the terminal.</summary>
internal sealed class RunFailedException(string message) : Exception(message);
