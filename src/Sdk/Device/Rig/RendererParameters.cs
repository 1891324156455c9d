using System.Numerics;

namespace VYXSDK;

public abstract partial class VYXRendererConfigAbstract
{
    /// <summary>
    /// The optics of one headset, as its device description gives them (each field a key of the same name),
    /// plus the screen sizes computed after every read. Units: degrees for angles, millimetres for the
    /// integer IPD range, pixels of one eye for <see cref="ScreenResolution"/>, inches for <see cref="ScreenRealSize"/>.
    /// </summary>
    public struct RendererParameters
    {
        public float fieldOfView;
        public Vector4 sh_distortionScale;
        public Vector4 sh_distortionOffset;
        public Vector4 sh_ipdOffset;
        public Vector4 sh_ipdOffsetMin;
        public Vector4 sh_ipdOffsetMax;
        public Vector2 referenceScreenSize;
        public Vector2 currentScreenSize;
        public float sh_rotationAngleLeft;
        public float sh_rotationAngleRight;
        public float minIPDOffset;
        public float maxIPDOffset;
        public float vr_distortion;
        public float vr_cubicDistortion;
        public Vector2 vr_ipdOffset;
        public Vector2 vr_ipdOffsetMin;
        public Vector2 vr_ipdOffsetMax;
        public int screenBrightness;
        public float vr_scaleBarrelDistortion;
        public int vr_ipdRangeMin;
        public int vr_ipdRangeMax;
        public Vector2 ScreenResolution;
        public Vector2 ScreenRealSize;

        /// <summary>What every configuration starts with, before a description was read.</summary>
        public static RendererParameters Constructed() => new()
        {
            sh_rotationAngleLeft = 1,
            sh_rotationAngleRight = 1,
            maxIPDOffset = 0.12f,
            vr_ipdOffset = new Vector2(0.05f, -0.23f),
        };
    }
}
