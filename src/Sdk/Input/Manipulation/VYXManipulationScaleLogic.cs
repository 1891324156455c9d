using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>How large a grabbed object gets: a uniform factor moved by horizontal touch differences within limits.</summary>
public class VYXManipulationScaleLogic
{
    public const float DEFAULT_MAX_SCALEFACTOR = 2, DEFAULT_MIN_SCALEFACTOR = 0.5f;

    public Vector3 startObjectScale;
    public float scaleFactor = -1, minScaleFactor, maxScaleFactor, scaleMultiplier;
    public bool isFirstTime = true;

    public virtual void Setup(Transform targetObject, float minFactor, float maxFactor)
    {
        startObjectScale = targetObject.LocalScale;
        minScaleFactor = minFactor;
        maxScaleFactor = maxFactor;
        validateScaleFactors();
        scaleMultiplier = maxScaleFactor - minScaleFactor;
    }

    public void validateScaleFactors()
    {
        if (minScaleFactor < 0) minScaleFactor = DEFAULT_MIN_SCALEFACTOR;
        if (maxScaleFactor < 0) maxScaleFactor = DEFAULT_MAX_SCALEFACTOR;
    }

    /// <summary>The first call in the component's life starts from half the squared length of the start scale
    /// (1.5 for a unit scale) when the difference is not negative.</summary>
    public virtual Vector3 Update(float touchValue)
    {
        if (isFirstTime)
        {
            if (touchValue >= 0) scaleFactor = startObjectScale.LengthSquared() * 0.5f;
            isFirstTime = false;
        }
        scaleFactor = Math.Clamp(scaleFactor + scaleMultiplier * touchValue, minScaleFactor, Math.Max(minScaleFactor, maxScaleFactor));
        return Vector3.One * scaleFactor;
    }
}
