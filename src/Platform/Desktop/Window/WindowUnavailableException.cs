namespace Vyx.Desktop;

/// <summary>The window or its OpenGL 3.3 context could not be made; the message says what the program needs.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
