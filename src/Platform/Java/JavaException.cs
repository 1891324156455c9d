namespace Vyx.Java;

/// <summary>
/// A call the bridge cannot make: an unknown class, method or field, a value of the wrong kind, an
/// ambiguous overload. Exceptions thrown by the code behind a Java name pass through unchanged.
/// </summary>
public sealed class JavaException(string message) : Exception(message);
