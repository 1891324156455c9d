namespace VYXSDK;

// The recording-time limit. Times are whole seconds of the run's calendar clock, on the main thread.
public sealed partial class VYXCameraAPIAndroid
{
    /// <summary>Seconds a recording may run, pauses not counted.</summary>
    public float recordingTime = 1201;

    /// <summary>When the recording started through this bridge began; 0 when none was.</summary>
    public long recordingStartTime;

    /// <summary>While paused the moment of the pause; otherwise the length of all the recording's pauses so far. 0 after a stop.</summary>
    public long pausedTime;

    // Every pause of the recording counts, not only the last: a second pause must not give back the first one's length.
    long pausedBefore;
    bool paused;

    public override bool startRecording(string path)
    {
        if (!service.Present) return false;
        recordingStartTime = GetUnixTime();
        pausedTime = pausedBefore = 0;
        paused = false;
        return service.Answer(false, "startRecording", path);
    }

    public override bool stopRecording()
    {
        if (!service.Present) return false;
        recordingStartTime = 0;
        pausedTime = pausedBefore = 0;
        paused = false;
        return service.Answer(false, "stopRecording");
    }

    /// <summary>A pause while paused keeps the first pause's moment.</summary>
    public override bool pauseRecording()
    {
        if (!service.Present) return false;
        if (!paused)
        {
            pausedTime = GetUnixTime();
            paused = true;
        }
        return service.Answer(false, "pauseRecording");
    }

    /// <summary>A resume while not paused changes no time.</summary>
    public override bool resumeRecording()
    {
        if (!service.Present) return false;
        if (paused)
        {
            pausedBefore += GetUnixTime() - pausedTime;
            pausedTime = pausedBefore;
            paused = false;
        }
        return service.Answer(false, "resumeRecording");
    }

    public override bool IsRecordingTimeOver()
    {
        var elapsed = (float)(GetUnixTime() - recordingStartTime - pausedTime);
        if (elapsed > recordingTime && isRecording())
        {
            stopRecording();
            return true;
        }
        return false;
    }
}
