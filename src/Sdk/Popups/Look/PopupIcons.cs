using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The popups' line icons, drawn like the engine's family (24-unit grid, 2-unit strokes), and the resource
/// paths under which the configuration names them: "Popups/Icons/" and the icon's name.
/// </summary>
public static class PopupIcons
{
    public const string Folder = "Popups/Icons/";

    public static readonly Icon Phone = new("phone", "M8 2.5h8a1.5 1.5 0 0 1 1.5 1.5v16a1.5 1.5 0 0 1-1.5 1.5H8A1.5 1.5 0 0 1 6.5 20V4A1.5 1.5 0 0 1 8 2.5z M11 18.5h2");
    public static readonly Icon System = new("system", "M7 7h10v10H7z M10 3v4 M14 3v4 M10 17v4 M14 17v4 M3 10h4 M3 14h4 M17 10h4 M17 14h4");
    public static readonly Icon App = new("app", "M5 3h14a2 2 0 0 1 2 2v14a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2V5a2 2 0 0 1 2-2z M12 7.5v8 M8.5 12l3.5 3.5 3.5-3.5");
    public static readonly Icon Exit = new("exit", "M14 4H6a1 1 0 0 0-1 1v14a1 1 0 0 0 1 1h8 M10 12h10 M17 8.5l3.5 3.5-3.5 3.5");
    public static readonly Icon Controller = new("controller", "M9 2.5h6a2 2 0 0 1 2 2v15a2 2 0 0 1-2 2H9a2 2 0 0 1-2-2v-15a2 2 0 0 1 2-2z M12 6.5a1.5 1.5 0 1 0 0 3a1.5 1.5 0 1 0 0-3 M12 13v.01 M12 16.5v.01");
    public static readonly Icon Gamepad = new("gamepad", "M7 8h10a4 4 0 0 1 4 4v1.5a3.5 3.5 0 0 1-6.3 2.1L14 14.5h-4l-.7 1.1A3.5 3.5 0 0 1 3 13.5V12a4 4 0 0 1 4-4z M7.5 10.5v3 M6 12h3 M15.5 11.5h.01 M17.5 13h.01");
    public static readonly Icon Glasses = new("glasses", "M2.5 10h19 M4 10v3.5a3 3 0 0 0 3 3h1.5a3 3 0 0 0 3-3 M12.5 13.5a3 3 0 0 0 3 3H17a3 3 0 0 0 3-3V10");
    public static readonly Icon Gaze = new("gaze", "M2.5 12C5 7.5 8.2 5.5 12 5.5C15.8 5.5 19 7.5 21.5 12C19 16.5 15.8 18.5 12 18.5C8.2 18.5 5 16.5 2.5 12z M12 9.5a2.5 2.5 0 1 0 0 5a2.5 2.5 0 1 0 0-5");
    public static readonly Icon Tracking = new("tracking", "M12 5a7 7 0 1 0 0 14a7 7 0 1 0 0-14 M12 2v4 M12 18v4 M2 12h4 M18 12h4");
    public static readonly Icon BatteryLow = new("battery-low", "M3 8h15a1 1 0 0 1 1 1v6a1 1 0 0 1-1 1H3a1 1 0 0 1-1-1V9a1 1 0 0 1 1-1z M22 11v2 M5.5 11v2");

    /// <summary>Every popup icon, with the engine's warning, battery, refresh and info.</summary>
    public static IReadOnlyList<Icon> All { get; } =
        [Phone, System, App, Exit, Controller, Gamepad, Glasses, Gaze, Tracking, BatteryLow, Icons.Warning, Icons.Battery, Icons.Refresh, Icons.Info];

    /// <summary>The icon rasterised for a 40 px icon at twice its size, so it stays crisp up close.</summary>
    public static Sprite Sprite(Icon icon) => IconSprites.Get(icon, (int)PopupLook.IconSize * 2);

    /// <summary>Registers every icon's sprite under <see cref="Folder"/>; once per run, before the first scene.</summary>
    public static void Register()
    {
        foreach (var icon in All)
        {
            var i = icon;
            Resources.Register(Folder + i.Name, () => Sprite(i));
        }
    }
}
