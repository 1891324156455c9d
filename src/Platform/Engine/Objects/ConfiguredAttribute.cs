namespace Vyx.Engine;

/// <summary>
/// Marks a non-public field (or, with <c>[field: Configured]</c>, an auto-property) as part of a
/// component's configuration: cloning copies it, like every public field. Everything else is run-time
/// state, which a clone gets fresh from its constructor.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true)]
public sealed class ConfiguredAttribute : Attribute;

/// <summary>Marks a public field as run-time state that cloning leaves at its initial value.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true)]
public sealed class RunStateAttribute : Attribute;
