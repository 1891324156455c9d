namespace Vyx.Headset;

/// <summary>
/// The platform's window manager and default display as the activity hands them out: the phone's screen is
/// the run's screen, its density the run's dots per inch.
/// </summary>
public sealed class WindowManager(SimulatedHeadset headset)
{
    public AndroidDisplay getDefaultDisplay() => new(headset);
}

public sealed class AndroidDisplay(SimulatedHeadset headset)
{
    /// <summary>Fills the caller's metrics with the screen as it is now.</summary>
    public void getMetrics(DisplayMetrics metrics)
    {
        ArgumentNullException.ThrowIfNull(metrics);
        var app = headset.Run.App;
        metrics.widthPixels = app.ScreenWidth;
        metrics.heightPixels = app.ScreenHeight;
        metrics.densityDpi = (int)MathF.Round(app.Dpi);
        metrics.density = app.Dpi / DisplayMetrics.DENSITY_DEFAULT;
        metrics.scaledDensity = metrics.density;
        metrics.xdpi = app.Dpi;
        metrics.ydpi = app.Dpi;
    }

    /// <summary>The whole screen, system bars included (there are none here).</summary>
    public void getRealSize(Point size)
    {
        ArgumentNullException.ThrowIfNull(size);
        size.x = headset.Run.App.ScreenWidth;
        size.y = headset.Run.App.ScreenHeight;
    }
}

/// <summary>The platform's display metrics record, filled by <see cref="AndroidDisplay.getMetrics"/>.</summary>
public sealed class DisplayMetrics
{
    public const int DENSITY_DEFAULT = 160;

    public float density;
    public int densityDpi;
    public int heightPixels;
    public int widthPixels;
    public float scaledDensity;
    public float xdpi;
    public float ydpi;
}

/// <summary>The platform's integer point.</summary>
public sealed class Point
{
    public int x;
    public int y;
}
