namespace Vyx.Engine;

/// <summary>A component needs another component, on its object or in the scene, that is not there.</summary>
public sealed class MissingComponentException(string message) : Exception(message);
