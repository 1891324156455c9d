namespace Vyx.Engine;

/// <summary>
/// Recording from the platform's microphones into clips, by device name (null or "" is the first device).
/// A looping recording writes round its clip without end. Main thread; the clip fills at each frame's start.
/// </summary>
public static class Microphone
{
    static AudioSystem S => AudioSystem.Current;

    public static string[] Devices => S.Backend.CaptureDevices;

    /// <summary>Starts recording <paramref name="lengthSec"/> seconds of mono at <paramref name="frequency"/> Hz into a
    /// new clip, which it answers; null, with a warning, when the device does not exist or cannot record.</summary>
    public static AudioClip? Start(string? device, bool loop, int lengthSec, int frequency)
    {
        var name = Resolve(device);
        if (name is null)
        {
            Log.Warning($"no microphone '{device}'");
            return null;
        }
        End(name);
        var capture = S.Backend.OpenCapture(name, frequency);
        if (capture is null)
        {
            Log.Warning($"microphone '{name}' cannot record");
            return null;
        }
        var clip = AudioClip.Create("Microphone", Math.Max(1, lengthSec) * frequency, 1, frequency);
        S.Recordings[name] = new AudioSystem.Recording(clip, capture, loop);
        return clip;
    }

    /// <summary>The frame of its clip that the recording will write next; 0 when it is not recording.</summary>
    public static int GetPosition(string? device) =>
        Resolve(device) is { } n && S.Recordings.TryGetValue(n, out var r) && r.Active ? r.Position : 0;

    public static bool IsRecording(string? device) =>
        Resolve(device) is { } n && S.Recordings.TryGetValue(n, out var r) && r.Active;

    public static void End(string? device)
    {
        if (Resolve(device) is not { } n || !S.Recordings.Remove(n, out var r)) return;
        if (r.Active) r.Capture.Dispose();
        r.Active = false;
    }

    static string? Resolve(string? device)
    {
        var devices = Devices;
        if (string.IsNullOrEmpty(device)) return devices.Length > 0 ? devices[0] : null;
        return Array.IndexOf(devices, device) >= 0 ? device : null;
    }
}
