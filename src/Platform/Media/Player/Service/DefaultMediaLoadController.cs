namespace Vyx.Media.Player;

/// <summary>core.DefaultMediaLoadController: how far ahead the player reads; the core keeps its own policy.</summary>
public sealed class DefaultMediaLoadController;
