namespace Vyx.Java;

/// <summary>The static state of the engine's player class.</summary>
internal sealed class EnginePlayerStatics(JavaRegistry registry)
{
    public object? currentActivity => registry.CurrentActivity;
}
