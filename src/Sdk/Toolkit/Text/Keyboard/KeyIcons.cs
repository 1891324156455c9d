using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>The keyboard's own line icons, drawn on the toolkit's 24-unit grid like the rest.</summary>
public static class KeyIcons
{
    public static readonly Vyx.Engine.Icon Shift = new Vyx.Engine.Icon("key-shift", "M12 4l8 8h-4.5v7h-7v-7H4z");
    public static readonly Vyx.Engine.Icon CapsLock = new Vyx.Engine.Icon("key-caps-lock", "M12 3l8 8h-4.5v5.5h-7V11H4z M8.5 20.5h7");
    public static readonly Vyx.Engine.Icon BackSpace = new Vyx.Engine.Icon("key-back-space", "M9 6h11a1 1 0 0 1 1 1v10a1 1 0 0 1-1 1H9l-6-6z M12 9.5l5 5 M17 9.5l-5 5");
    public static readonly Vyx.Engine.Icon NewLine = new Vyx.Engine.Icon("key-new-line", "M19 5v7a2 2 0 0 1-2 2H6 M9.5 10.5L6 14l3.5 3.5");
}
