using System.Numerics;

namespace VYXSDK;

/// <summary>
/// Running mean and spread of the latest <c>maxSamples</c> 3D samples, at constant cost per sample. The spread
/// is the square root of the length of the per-axis variance. Read the public fields. One owner, main thread.
/// </summary>
public sealed class VectorRollingStatistics
{
    public float CurrentStandardDeviation;

    /// <summary>The spread before the latest sample minus the spread after it.</summary>
    public float StandardDeviationDeltaAfterLatestSample;

    /// <summary>How many spreads the latest sample lay from the mean before it was added.</summary>
    public float StandardDeviationsAwayOfLatestSample;

    public Vector3 Average;

    /// <summary>The smaller of the window and the samples added since the last reset.</summary>
    public float ActualSampleCount;

    /// <summary>The ring-buffer slot that the next sample overwrites.</summary>
    internal int currentSampleIndex;
    Vector3[]? samples;
    Vector3 cumulativeFrame;
    Vector3 cumulativeFrameSquared;
    int cumulativeFrameSamples;
    int maxSamples;

    /// <summary>A negative count throws.</summary>
    public void Init(int sampleCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(sampleCount);
        maxSamples = sampleCount;
        samples = new Vector3[sampleCount];
        Reset();
    }

    public void Reset()
    {
        ActualSampleCount = 0;
        currentSampleIndex = 0;
        cumulativeFrameSamples = 0;
        CurrentStandardDeviation = 0;
        StandardDeviationDeltaAfterLatestSample = 0;
        StandardDeviationsAwayOfLatestSample = 0;
        cumulativeFrame = cumulativeFrameSquared = Average = Vector3.Zero;
        if (samples is not null) Array.Clear(samples);
    }

    /// <summary>Does nothing before <see cref="Init"/> or with a window of 0.</summary>
    public void AddSample(Vector3 value)
    {
        if (maxSamples == 0 || samples is null) return;
        var old = samples[currentSampleIndex];
        cumulativeFrame -= old;
        cumulativeFrameSquared -= old * old;
        samples[currentSampleIndex] = value;
        cumulativeFrame += value;
        cumulativeFrameSquared += value * value;
        cumulativeFrameSamples++;
        ActualSampleCount = Math.Min(maxSamples, cumulativeFrameSamples);
        StandardDeviationsAwayOfLatestSample = CurrentStandardDeviation == 0 ? 0 : ((Average - value) / CurrentStandardDeviation).Length();
        Average = cumulativeFrame / ActualSampleCount;
        var variance = cumulativeFrameSquared / ActualSampleCount - Average * Average;
        var spread = MathF.Sqrt(variance.Length());
        StandardDeviationDeltaAfterLatestSample = CurrentStandardDeviation - spread;
        currentSampleIndex = (currentSampleIndex + 1) % maxSamples;
        CurrentStandardDeviation = spread;
    }
}
