namespace VYXSDK;

/// <summary>The blend of <see cref="LineUtils.GetPointAlongSpline"/>; <c>Hermite</c> blends as <c>Bezeir</c>.</summary>
public enum InterpolationEnum
{
    Bezeir = 0,
    CatmullRom = 1,
    Hermite = 2,
}

/// <summary>How a line setting spreads its points.</summary>
public enum PointDistributionTypeEnum
{
    None = 0,
    Auto = 1,
    DistanceSingleValue = 2,
    DistanceCurveValue = 3,
}

public enum StepModeEnum
{
    Interpolated = 0,
    FromSource = 1,
}

public enum InterpolationModeEnum
{
    FromNumSteps = 0,
    FromLength = 1,
    FromCurve = 2,
}

public enum DistortionTypeEnum
{
    NormalizedLength = 0,
    Uniform = 1,
}

/// <summary>How <see cref="VYXLaserBase.GetRotation(float, RotationTypeEnum)"/> turns along a line.</summary>
public enum RotationTypeEnum
{
    None = 0,
    Velocity = 1,
    RelativeToOrigin = 2,
}
