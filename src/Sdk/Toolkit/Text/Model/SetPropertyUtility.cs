using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>Assigns a setting only when the value differs, and tells whether it did; the fields' setters run their
/// side effects only then.</summary>
public static class SetPropertyUtility
{
    /// <summary>False when all four components are exactly equal.</summary>
    public static bool SetColor(ref Color currentValue, Color newValue)
    {
        if (currentValue.R == newValue.R && currentValue.G == newValue.G && currentValue.B == newValue.B && currentValue.A == newValue.A) return false;
        currentValue = newValue;
        return true;
    }

    /// <summary>False when the values are equal by value (bools, characters, numbers, enumerations).</summary>
    public static bool SetStruct<T>(ref T currentValue, T newValue) where T : struct
    {
        if (EqualityComparer<T>.Default.Equals(currentValue, newValue)) return false;
        currentValue = newValue;
        return true;
    }

    /// <summary>False when both are none, or when the current value is present and equal to the new one.</summary>
    public static bool SetClass<T>(ref T? currentValue, T? newValue) where T : class
    {
        if (currentValue is null && newValue is null || currentValue is not null && currentValue.Equals(newValue)) return false;
        currentValue = newValue;
        return true;
    }
}
