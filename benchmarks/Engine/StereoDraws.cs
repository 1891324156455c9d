using Vyx.App;
using Vyx.Harness;

namespace Vyx.Benchmarks;

/// <summary>What stereo costs in draw calls: a settled SDK scene drawn in 2D and side by side, every call of a frame counted.</summary>
internal static class StereoDraws
{
    public const string Scene = "toolkit";

    public static (int Mono, int Stereo) Census() => (Count(stereo: false), Count(stereo: true));

    static int Count(bool stereo)
    {
        using var app = TestApp.Start(Scene, new AppSettings { Stereo = stereo });
        app.Step(3);
        app.Frame();
        return app.Device.Draws.Count;
    }
}
