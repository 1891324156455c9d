using System.Numerics;
using Vyx.Engine;

namespace Vyx.Samples.AudioVisualiser;

/// <summary>
/// Drives the particle effect and the size of its object from the heard amplitude (<see cref="AudioSpectrumData"/>):
/// while <see cref="_OnMicEnable"/> the particles spin and run faster as the sound grows, the object settles at its
/// end scale and its material brightens; otherwise it settles back at its start scale.
/// </summary>
public sealed class AudioVoiceVisualizer : Component
{
    public const string AlphaProperty = "_AlphaM";

    public float _startSpeed = 1, _startSimSpeed = 1;
    public bool _useIntensity, _useSimSpeed, _OnMicEnable;
    public float _intensity = 1, _divider = 10;
    public float _startScale = 1, _endScale = 1;

    ParticleSystem? _ps;
    Renderer? look;

    /// <summary>Seconds since the component began updating; never reset.</summary>
    public float lerpTime { get; private set; }

    public float _lerpValue { get; private set; }

    public float _AlphaMultiFloat { get; private set; }

    protected override void OnStart()
    {
        _ps = GetComponent<ParticleSystem>();
        look = GetComponent<Renderer>();
        if (_ps is not null) _ps.RotationBySpeed.Enabled = true;
    }

    protected override void OnUpdate()
    {
        var amplitude = AudioSpectrumData._Amplitude;
        _AlphaMultiFloat = MathF.Round(amplitude * 10, MidpointRounding.ToEven);
        lerpTime += Clock.DeltaTime;
        var t = Maths.Clamp01(lerpTime);
        if (_OnMicEnable)
        {
            var a = _startSpeed * amplitude;
            if (_ps is not null)
            {
                _ps.RotationBySpeed.Z = _useIntensity ? _intensity * (a / _divider) : a / 10;
                if (_useSimSpeed) _ps.SimulationSpeed = _startSimSpeed * amplitude;
            }
            _lerpValue = _startScale + (_endScale - _startScale) * t;
            Transform.LocalScale = new Vector3(_lerpValue);
            if (_AlphaMultiFloat > 1 && look?.SharedMaterial is { } m) m.SetFloat(AlphaProperty, _AlphaMultiFloat);
        }
        else
        {
            _lerpValue = _endScale + (_startScale - _endScale) * t;
            Transform.LocalScale = new Vector3(_lerpValue);
        }
    }
}
