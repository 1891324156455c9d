using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// The phone screen's metrics, read once per run at first use from the current activity's default display
/// on Android; all 0 elsewhere. Main thread.
/// </summary>
public static class DisplayMetricsAndroid
{
    public const int REFERENCE_DPI_ANDROID = 160;
    public const int REFERENCE_DPI_IOS = 163;
    public const int REFERENCE_DPI_NOT_SET = -1;

    sealed record Metrics(float Density, int DensityDPI, int HeightPixels, int WidthPixels, float ScaledDensity, float XDPI, float YDPI, int RealWidth, int RealHeight);

    static readonly RunStatic<Metrics?> metrics = new();

    static Metrics M => metrics.Value ??= Read();

    public static float Density => M.Density;
    public static int DensityDPI => M.DensityDPI;
    public static int HeightPixels => M.HeightPixels;
    public static int WidthPixels => M.WidthPixels;
    public static float ScaledDensity => M.ScaledDensity;
    public static float XDPI => M.XDPI;
    public static float YDPI => M.YDPI;
    public static int RealWidth => M.RealWidth;
    public static int RealHeight => M.RealHeight;

    public static int GetReferenceDPIForPlatform() =>
        Platforms.OnIPhone ? REFERENCE_DPI_IOS : Platforms.OnAndroid ? REFERENCE_DPI_ANDROID : REFERENCE_DPI_NOT_SET;

    static Metrics Read()
    {
        if (!Platforms.OnAndroid)
        {
            if (!Platforms.OnIPhone)
                Log.Warning("Reference DPI is not set for this platform, it should be added in the future. This might result in visual defects");
            return new Metrics(0, 0, 0, 0, 0, 0, 0, 0, 0);
        }
        var activity = EnginePlayer.CurrentActivity() ?? throw new JavaException("no current activity for the display metrics");
        var display = activity.Call<JavaObject>("getWindowManager").Call<JavaObject>("getDefaultDisplay");
        var m = new JavaObject("android.util.DisplayMetrics");
        display.Call("getMetrics", m);
        var size = new JavaObject("android.graphics.Point");
        display.Call("getRealSize", size);
        return new Metrics(m.Get<float>("density"), m.Get<int>("densityDpi"), m.Get<int>("heightPixels"), m.Get<int>("widthPixels"),
            m.Get<float>("scaledDensity"), m.Get<float>("xdpi"), m.Get<float>("ydpi"), size.Get<int>("x"), size.Get<int>("y"));
    }
}
