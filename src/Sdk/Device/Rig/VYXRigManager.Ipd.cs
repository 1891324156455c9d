using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The IPD. On the phone viewer it is a whole number of millimetres (62 by default); on the other headsets
/// it is the image offset that the eye passes apply to both eyes.
/// </summary>
public sealed partial class VYXRigManager
{
    /// <summary>The device's IPD; when it has none (−1) the default is written to it and answered. 0.012 without a device bridge.</summary>
    public float IPD
    {
        get
        {
            if (deviceAPI is not { } d) return 0.012f;
            var ipd = d.getIPD(null);
            if (ipd != -1) return ipd;
            var fallback = defaultIPDValue;
            d.setIPD(fallback, null);
            return fallback;
        }
    }

    public float defaultIPDValue
    {
        get
        {
            if (deviceAPI is not { } d) return 0.012f;
            return d.getDeviceId() switch
            {
                2 => d.DEVICE_DEFAULT_IPD,
                3 => 62,
                1 => -0.018f,
                _ => 0.012f,
            };
        }
    }

    public float GetDeviceIPD() => deviceAPI is { } d && d.getDeviceId() == 1 ? -0.018f : 0.012f;

    /// <summary><see cref="IPD"/> with a device bridge, −1 without.</summary>
    public float GetIPD() => deviceAPI is not null ? IPD : -1;

    /// <summary>Stores the value on the device (no user key); false without a device bridge.</summary>
    public bool SetIPD(float ipd) => deviceAPI is { } d && d.setIPD(ipd, null);

    /// <summary>
    /// An IPD in millimetres. On the glasses it moves the eye cameras apart (moveIPD / 1000 units) without
    /// writing the device. On the phone viewer it maps the accepted range onto the lens offsets, shifts both
    /// eye images and writes the device. False outside the range, in the editor, on other headsets, and when
    /// the range is empty (its ends equal), in which case nothing changes.
    /// </summary>
    public bool SetIPD(int moveIPD)
    {
        if (deviceAPI is not { } d)
        {
            Log.Error("VYXSDK-VYXRigManager-SetIPD()->>>>>>> deviceAPI is null");
            return false;
        }
        var id = d.getDeviceId();
        if (id == 2)
        {
            if (vyxRendererAbstract is { } r && r) r.UpdateEyeSeparation(moveIPD / 1000f);
            return true;
        }
        if (rendererConfig is not { } config) return false;
        ref var p = ref config.vyxRendererParameters;
        if (moveIPD > p.vr_ipdRangeMax || moveIPD < p.vr_ipdRangeMin || Application.IsEditor || id != 3) return false;
        if (p.vr_ipdRangeMax == p.vr_ipdRangeMin) return false;

        p.sh_ipdOffset.X = p.sh_ipdOffsetMin.X + (p.sh_ipdOffsetMax.X - p.sh_ipdOffsetMin.X) / (float)(p.vr_ipdRangeMax - p.vr_ipdRangeMin) * (moveIPD - p.vr_ipdRangeMin);
        if (vyxRendererAbstract is { } renderer && renderer)
        {
            renderer.leftRenderer?.material?.SetVector(VYXDistortionRenderer.IpdOffsetName, -p.sh_ipdOffset);
            renderer.rightRenderer?.material?.SetVector(VYXDistortionRenderer.IpdOffsetName, p.sh_ipdOffset);
        }
        return d.setIPD(moveIPD, null);
    }
}
