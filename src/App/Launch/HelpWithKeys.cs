/*
 * Extends the command line's help: Invoke lets the wrapped standard action print first, then
 * appends the Keys table and the exit statuses. The table is plain text that binds nothing, so a
 * key whose behaviour changes needs its row edited by hand. Rows print in the order they are
 * declared.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;

namespace Vyx.App;

/// <summary>The usual help, followed by the keys the window answers to.</summary>
internal sealed class HelpWithKeys(HelpAction standard) : SynchronousCommandLineAction
{
    /// <summary>Only keys that do something today are listed.</summary>
    public static readonly (string Key, string Does)[] Keys =
    [
        ("Middle drag", "turns the head"),
        ("Esc held", "the controller's app button held: the IPD calibration opens, where the wheel moves the eyes' images; again: it closes"),
        ("F1", "the headset service is killed; again: it restarts"),
        ("Shift+F1", "the service's bind fails; again: it restarts"),
        ("Ctrl+F1", "the companion app is missing (the program is sent away and back)"),
        ("F2", "the glasses' display: one picture (2D) or a picture per eye side by side (3D)"),
        ("F3", "the glasses' mode: see-through (AR, black background) or VR (skybox)"),
        ("F4", "the controller goes off; again: back on"),
        ("Shift+F4", "the phone connects as the controller; again: it disconnects"),
        ("Ctrl+F4", "a gamepad is plugged in; again: unplugged"),
        ("F5", "voice: the panel opens and listens; type what you say, Enter ends"),
        ("F6", "the controller's battery: 20 %, 10 %, 5 %, then full"),
        ("F7", "tracking lost; again: found, the glasses reconnect"),
        ("Shift+F7", "point with the head; again: with the controller"),
        ("F8", "phone battery down: 20, 10, 5 %, then full"),
        ("Shift+F8", "F8 drains the compute unit's battery instead; again: the phone's"),
        ("F9", "charger in or out"),
        ("Shift+F9", "a notification arrives from the system"),
        ("Ctrl+F9", "the update server offers a newer version of every up-to-date module"),
        ("F10", "the user and app services die; again: they come back. Shift+F10: signed-in tokens expire"),
        ("Ctrl+F10", "storage access is refused and the scene starts again; again: access is granted"),
        ("F11", "full screen on and off"),
        ("F12", "the glasses report invalid firmware; Shift+F12: they cannot be opened"),
        ("Ctrl+F12", "the service is too old for this SDK (sent away and back); again: up to date"),
        ("--profile editor", "the mouse aims; Enter selects, Backspace back, H home, T trackpad, V voice, arrows swipe, J gaze select, Space head or controller"),
    ];

    /// <summary>
    /// The standard help has to run before the writes below, or the keys would come out above the
    /// usage text.
    /// </summary>
    public override int Invoke(ParseResult parseResult)
    {
        standard.Invoke(parseResult);
        // Taken from the invocation's configuration rather than from Console, so a caller that
        // redirects the help gets the keys in the same writer.
        var output = parseResult.InvocationConfiguration.Output;
        output.WriteLine("Keys:");
        // Pads keys to the longest one plus two spaces: "--profile editor" has 16 characters, so
        // the column is 18 wide and "F1" is followed by 16 spaces. Max throws on an empty table,
        // so Keys needs at least one row.
        var width = Keys.Max(k => k.Key.Length) + 2;
        foreach (var (key, does) in Keys) output.WriteLine($"  {key.PadRight(width)}{does}");
        output.WriteLine();
        // Typed out by hand: 1 and 2 repeat Launcher.Failed and ParseOutcome.BadArguments, so a
        // change there must be copied here.
        output.WriteLine("Exit status: 0 done, 1 failed while running, 2 bad arguments.");
        // Showing help counts as done, whatever status the standard action returned.
        return 0;
    }
}
