using System.Diagnostics;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Capture;

/// <summary>A launched rig on the simulated headset with a picture codec, and waits for the camera's own thread.</summary>
internal static class CameraRun
{
    public static SdkRun Launch(int deviceId = 2, Action? more = null)
    {
        var t = new SdkRun(null, new HeadsetOptions { ManualCallbacks = true, DeviceId = deviceId });
        t.Run.SetService<IImageCodec>(new Vyx.Desktop.SkiaImageCodec());
        t.Launch(more);
        t.Settle();
        return t;
    }

    public static CameraService Camera(this SdkRun t) => t.Headset.Service<CameraService>();

    /// <summary>Drains the service's reports until <paramref name="condition"/> holds, without moving the clock; real time,
    /// bounded. The bound is generous because the recorder's encoder is a real process that a loaded machine starves.</summary>
    public static void WaitService(this SdkRun t, Func<bool> condition, double seconds = 90)
    {
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            t.Drain();
            if (condition()) return;
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > seconds) throw new TimeoutException("the camera did not get there in time");
            Thread.Sleep(5);
        }
    }

    /// <summary>Reports, frames and real time until <paramref name="condition"/> holds; bounded.</summary>
    public static void WaitScene(this SdkRun t, Func<bool> condition, double seconds = 30)
    {
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            t.Settle();
            if (condition()) return;
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > seconds) throw new TimeoutException("the scene did not get there in time");
            Thread.Sleep(5);
        }
    }

    /// <summary>A raw image on an object of its own, for binding the preview.</summary>
    public static RawImage Widget(string name = "Preview") => new SceneObject(name).AddComponent<RawImage>();

    /// <summary>The seconds of video in <paramref name="file"/>, as ffprobe reads its container.</summary>
    public static double Duration(string file)
    {
        var info = new ProcessStartInfo("ffprobe") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-v", "error", "-show_entries", "format=duration", "-of", "default=noprint_wrappers=1:nokey=1", "file:" + file })
            info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        var text = p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(TimeSpan.FromSeconds(20)), "ffprobe did not finish");
        Assert.True(p.ExitCode == 0, "ffprobe could not read " + file + ": " + p.StandardError.ReadToEnd());
        return double.Parse(text.Trim(), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The width and height of the first video stream.</summary>
    public static string VideoSize(string file)
    {
        var info = new ProcessStartInfo("ffprobe") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { "-v", "error", "-select_streams", "v:0", "-show_entries", "stream=codec_name,width,height", "-of", "csv=p=0", "file:" + file })
            info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        var text = p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(TimeSpan.FromSeconds(20)), "ffprobe did not finish");
        return text.Trim();
    }
}
