using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Emits and moves particles in its object's local space: each is born on the emission shape, flies out at the
/// start speed, spins, and fades and shrinks along its life by the curves given. A <see cref="ParticleSystemRenderer"/>
/// on the same object draws them. Simulated in <see cref="Component.OnUpdate"/> on the scaled frame time times
/// <see cref="SimulationSpeed"/>; at most <see cref="MaxParticles"/> live at once, older ones are not replaced.
/// Main thread; a steady system allocates nothing.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    [field: Configured] public bool PlayOnWake { get; set; } = true;

    /// <summary>Keeps emitting for ever; otherwise it stops after <see cref="Duration"/> seconds.</summary>
    [field: Configured] public bool Looping { get; set; } = true;

    [field: Configured] public float Duration { get; set; } = 5;

    /// <summary>Seconds a particle lives.</summary>
    [field: Configured] public float StartLifetime { get; set; } = 2;

    /// <summary>Units a second, outward from the shape's centre.</summary>
    [field: Configured] public float StartSpeed { get; set; } = 1;

    /// <summary>Width and height of a particle, in local units.</summary>
    [field: Configured] public float StartSize { get; set; } = 0.1f;

    [field: Configured] public Color StartColor { get; set; } = Color.White;

    /// <summary>Particles born a second while playing.</summary>
    [field: Configured] public float RateOverTime { get; set; } = 20;

    [field: Configured] public int MaxParticles { get; set; } = 500;

    [field: Configured] public ParticleShape Shape { get; set; } = ParticleShape.Sphere;

    /// <summary>Radius of the emission shape.</summary>
    [field: Configured] public float ShapeRadius { get; set; } = 0.1f;

    /// <summary>Multiplies the simulation's time: 0 holds every particle where it is, 2 runs twice as fast.</summary>
    [field: Configured] public float SimulationSpeed { get; set; } = 1;

    /// <summary>Size along the normalised life (0 at birth, 1 at death), times <see cref="StartSize"/>; null keeps it.</summary>
    [field: Configured] public AnimationCurve? SizeOverLifetime { get; set; }

    /// <summary>Colour along the normalised life, times <see cref="StartColor"/>; null keeps it.</summary>
    [field: Configured] public Gradient? ColorOverLifetime { get; set; }

    public RotationBySpeedModule RotationBySpeed { get; } = new();

    /// <summary>Seeds the emission's randomness, so two runs of one scene look alike.</summary>
    [field: Configured] public int Seed { get; set; } = 1;

    Particle[] particles = [];
    int count;
    float emitCarry, playTime;
    bool playing;
    Random? random;

    public bool IsPlaying => playing;

    public int ParticleCount => count;

    /// <summary>The live particles, oldest first; valid until the next update.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        if (!playing) playTime = 0;
        playing = true;
    }

    /// <summary>Stops emitting; the particles alive live out their lives.</summary>
    public void Stop() => playing = false;

    public void Clear() => count = 0;

    /// <summary>Bears <paramref name="n"/> particles at once, whether playing or not.</summary>
    public void Emit(int n)
    {
        random ??= new Random(Seed);
        Fit(Math.Min(MaxParticles, count + n));
        for (var i = 0; i < n && count < MaxParticles; i++) particles[count++] = Born();
    }

    protected internal override void OnWake()
    {
        if (PlayOnWake) Play();
    }

    protected internal override void OnUpdate() => Simulate(Clock.DeltaTime);

    /// <summary>Moves the system on by <paramref name="seconds"/> of frame time (before <see cref="SimulationSpeed"/>).</summary>
    public void Simulate(float seconds)
    {
        var dt = seconds * MathF.Max(0, SimulationSpeed);
        if (dt <= 0) return;
        Age(dt);
        if (!playing) return;
        playTime += dt;
        if (!Looping && playTime >= Duration)
        {
            playing = false;
            return;
        }
        emitCarry += MathF.Max(0, RateOverTime) * dt;
        var n = (int)emitCarry;
        emitCarry -= n;
        if (n > 0) Emit(n);
    }

    void Age(float dt)
    {
        var spin = RotationBySpeed.Enabled ? RotationBySpeed.Z : 0;
        var w = 0;
        for (var i = 0; i < count; i++)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Position += p.Velocity * dt;
            p.Rotation += spin * dt;
            particles[w++] = p;
        }
        count = w;
    }

    Particle Born()
    {
        var r = random!;
        var direction = Shape == ParticleShape.Circle ? OnCircle(r) : OnSphere(r);
        var at = direction * ShapeRadius * MathF.Sqrt(r.NextSingle());
        return new Particle
        {
            Position = at,
            Velocity = direction * StartSpeed,
            Lifetime = MathF.Max(1e-3f, StartLifetime),
            Size = StartSize,
            Rotation = r.NextSingle() * MathF.Tau,
            Color = StartColor,
        };
    }

    static Vector3 OnSphere(Random r)
    {
        var z = r.NextSingle() * 2 - 1;
        var a = r.NextSingle() * MathF.Tau;
        var s = MathF.Sqrt(1 - z * z);
        return new Vector3(s * MathF.Cos(a), s * MathF.Sin(a), z);
    }

    static Vector3 OnCircle(Random r)
    {
        var a = r.NextSingle() * MathF.Tau;
        return new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
    }

    void Fit(int n)
    {
        if (particles.Length < n) Array.Resize(ref particles, Math.Max(n, Math.Min(MaxParticles, Math.Max(16, particles.Length * 2))));
    }

    /// <summary>The size of a particle now, after <see cref="SizeOverLifetime"/>.</summary>
    public float SizeOf(in Particle p) => p.Size * (SizeOverLifetime?.Evaluate(p.Age / p.Lifetime) ?? 1);

    /// <summary>The colour of a particle now, after <see cref="ColorOverLifetime"/>.</summary>
    public Color ColorOf(in Particle p) => ColorOverLifetime is { } g ? p.Color * g.Evaluate(p.Age / p.Lifetime) : p.Color;
}

/// <summary>Where particles are born: within a ball, or within a disc in the object's x-y plane flying outward in it.</summary>
public enum ParticleShape
{
    Sphere,
    Circle,
}

/// <summary>One particle, in the system's local space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds lived and to live.</summary>
    public float Age, Lifetime;

    public float Size;

    /// <summary>Turn about the view axis, in radians.</summary>
    public float Rotation;

    public Color Color;
}
