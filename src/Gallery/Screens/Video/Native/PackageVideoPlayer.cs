namespace Vyx.Gallery;

/// <summary>The native video widget under the package player's name; the widget sample carries this one.</summary>
public sealed class PackageVideoPlayer : VYXNativeVideoPlayer;
