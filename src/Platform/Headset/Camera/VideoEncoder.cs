using System.Diagnostics;
using Vyx.Engine;

namespace Vyx.Headset;

/// <summary>
/// One MP4 being written by ffmpeg: raw RGBA frames (top row first) at a constant frame rate go to its
/// standard input, H.264 comes out. It is started with an argument list, never through a shell, and the
/// file is named as "file:" and an absolute path, so no name is read as an option or a protocol. Frames are
/// written on one thread (the camera's).
/// </summary>
internal sealed class VideoEncoder : IDisposable
{
    readonly Process process;
    readonly Stream input;
    readonly Lock errorGate = new();
    readonly Queue<string> errorLines = new();

    VideoEncoder(Process process)
    {
        this.process = process;
        input = process.StandardInput.BaseStream;
    }

    /// <summary>Frames written so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Starts ffmpeg writing <paramref name="file"/> (absolute; it must not exist). Throws when ffmpeg cannot start.</summary>
    public static VideoEncoder Start(string file, int width, int height, int fps)
    {
        var info = new ProcessStartInfo("ffmpeg")
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        string[] args =
        [
            "-hide_banner", "-loglevel", "error", "-n",
            "-f", "rawvideo", "-pix_fmt", "rgba", "-video_size", $"{width}x{height}", "-framerate", fps.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "-i", "pipe:0",
            "-an", "-c:v", "libx264", "-preset", "veryfast", "-pix_fmt", "yuv420p", "-movflags", "+faststart",
            "-f", "mp4", "file:" + Path.GetFullPath(file),
        ];
        foreach (var a in args) info.ArgumentList.Add(a);
        var process = Process.Start(info) ?? throw new InvalidOperationException("ffmpeg did not start");
        var encoder = new VideoEncoder(process);
        process.ErrorDataReceived += (_, e) => encoder.Remember(e.Data);
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        return encoder;
    }

    void Remember(string? line)
    {
        if (string.IsNullOrWhiteSpace(line)) return;
        lock (errorGate)
        {
            errorLines.Enqueue(line);
            if (errorLines.Count > 8) errorLines.Dequeue();
        }
    }

    /// <summary>What ffmpeg last complained of.</summary>
    public string Complaint
    {
        get
        {
            lock (errorGate) return string.Join(" / ", errorLines);
        }
    }

    /// <summary>One frame; throws <see cref="IOException"/> when ffmpeg has gone.</summary>
    public void Write(ReadOnlySpan<byte> rgba)
    {
        input.Write(rgba);
        Frames++;
    }

    /// <summary>Ends the input and waits, at most <paramref name="timeout"/>, for the file to be finished; true when ffmpeg succeeded.</summary>
    public bool Finish(TimeSpan timeout)
    {
        try
        {
            input.Flush();
            input.Close();
        }
        catch (IOException) { }
        if (!process.WaitForExit(timeout))
        {
            Log.Warning("camera: the video encoder did not finish in time and was stopped");
            Kill();
            return false;
        }
        process.WaitForExit(TimeSpan.FromSeconds(1)); // lets the error reader deliver its last lines
        return process.ExitCode == 0;
    }

    /// <summary>Stops the encoder this object started, leaving its file unfinished.</summary>
    public void Kill()
    {
        try
        {
            if (!process.HasExited) process.Kill();
        }
        catch (InvalidOperationException) { }
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
