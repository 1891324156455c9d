using System.Numerics;

namespace Vyx.Engine;

/// <summary>What the device needs to place and light geometry for one pass.</summary>
public readonly record struct ViewState(
    Camera? Camera,
    Matrix4x4 View,
    Matrix4x4 Projection,
    Vector3 CameraPosition,
    Vector3 LightDirection,
    Color LightColor,
    Color Ambient,
    float Time);
