namespace Vyx.Media.Player;

/// <summary>core.DefaultMediaRenderer: the player draws into its texture (the core's frame buffer) through it; nothing to set.</summary>
public sealed class DefaultMediaRenderer(object? context)
{
    /// <summary>The activity it was made for.</summary>
    public object? Context { get; } = context;
}
